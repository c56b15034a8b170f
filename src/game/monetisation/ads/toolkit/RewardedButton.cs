/*
 * Plays a rewarded video on a click and hands the result to a scene event, and follows the
 * availability of videos while enabled. Subclasses show that state by overriding the two empty
 * hooks; one that overrides OnEnable or OnDisable must call the base, which pairs the
 * subscriptions.
 */
namespace QuillmarTools.NuboAds;

/// <summary>A button that plays a rewarded video through the <see cref="AdsManager"/> and reports the result.</summary>
public class RewardedButton : Component
{
    public SceneEvent OnClickBeforeRewarded = new();
    public ClickAfterRewardedEvent OnClickAfterRewarded = new();

    public virtual void OnClick()
    {
        // Raised on every click, even with no video ready; the event for the result then stays
        // silent.
        OnClickBeforeRewarded.Invoke();
        if (AdsManager.Instance.IsRewardedVideoAvailable)
            AdsManager.Instance.ShowRewardedVideo(OnClickAfterRewarded.Invoke);
    }

    public void DebugOnRewardedVideoAvailable() => OnRewardedVideoAvailable();

    public void DebugOnRewardedVideoNotAvailable() => OnRewardedVideoNotAvailable();

    protected override void OnEnable()
    {
        if (AdsManager.Instance.IsRewardedVideoAvailable)
            OnRewardedVideoAvailable();
        else
            OnRewardedVideoNotAvailable();
        AdsManager.Instance.OnRewardedVideoAvailable += OnRewardedVideoAvailable;
        AdsManager.Instance.OnRewardedVideoNotAvailable += OnRewardedVideoNotAvailable;
    }

    protected override void OnDisable()
    {
        // The manager outlives scenes, so a handler left on it would go on calling a disabled
        // button.
        AdsManager.Instance.OnRewardedVideoAvailable -= OnRewardedVideoAvailable;
        AdsManager.Instance.OnRewardedVideoNotAvailable -= OnRewardedVideoNotAvailable;
    }

    protected virtual void OnRewardedVideoAvailable() { }

    protected virtual void OnRewardedVideoNotAvailable() { }
}
