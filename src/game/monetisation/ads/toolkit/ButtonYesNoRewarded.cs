/*
 * Hides the "no" and reveals it again through RevealNo at each enabling, while the click methods
 * pass the player's choice on to the public scene events.
 */
namespace QuillmarTools.NuboAds;

/// <summary>An offer of a rewarded video whose "no" appears only after a moment.</summary>
public sealed class ButtonYesNoRewarded : Component
{
    private const float FadeDuration = 0.25f;

    public AlphaGroup noButtonCanvasGroup = null!;
    public float noButtonDelay = 1;
    public SceneEvent OnNo = new();
    public SceneEvent OnYesBeforeRewarded = new();
    public ClickAfterRewardedEvent OnYesAfterRewarded = new();

    public void OnClickNo() => OnNo.Invoke();

    public void OnClickYesBeforeRewarded() => OnYesBeforeRewarded.Invoke();

    public void OnClickYesAfterRewarded(bool watched) => OnYesAfterRewarded.Invoke(watched);

    protected override void OnEnable() => Run(RevealNo());

    private IEnumerable<Pause> RevealNo()
    {
        // A fade left from an earlier showing would go on raising the alpha that is cleared next.
        Tween.StopAll(noButtonCanvasGroup);
        noButtonCanvasGroup.Alpha = 0;
        noButtonCanvasGroup.Interactable = false;
        yield return Pause.RealSeconds(noButtonDelay);
        noButtonCanvasGroup.TweenAlpha(1, FadeDuration);
        // Clicks count from the start of the fade: with the default delay from 1 second, with full
        // opacity at 1.25.
        noButtonCanvasGroup.Interactable = true;
    }
}
