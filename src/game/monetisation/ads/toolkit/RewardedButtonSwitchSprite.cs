/*
 * Draws the availability that RewardedButton reports and, apart from that, a bar that empties over
 * time. The base OnEnable calls one of the two availability overrides at once, so sprite,
 * clickability and spinner are set before the bar is handled. Both overrides call ShowAvailability
 * first, because it stops the old spinner before the angle is reset or a new spinner starts.
 */
namespace QuillmarTools.NuboAds.RewardedButtons;

/// <summary>A rewarded button whose icon becomes a stepping spinner while no video is available.</summary>
public sealed class RewardedButtonSwitchSprite : RewardedButton
{
    /// <summary>Which way the spinner's angle runs: up to 360 degrees, or down to −360.</summary>
    public enum RotationDirections
    {
        Right,
        Left,
    }

    public Button button = null!;
    public Image image = null!;
    public Sprite? spriteVideoAvailable;
    public Sprite? spriteVideoNotAvailable;
    public bool rotateVideoNotAvailable;

    /// <summary>Seconds for one turn.</summary>
    public float rotateSpeed = 1;

    /// <summary>Steps in one turn.</summary>
    public int rotateStep = 8;

    public RotationDirections rotationDirection;
    public Image imageProgression = null!;
    public bool autoProgression;
    public float autoProgressionDuration = 3;
    public bool showProgression;

    [NotCopied] private Tween? rotationTween;
    [NotCopied] private Tween? progressionTween;

    public void StartProgression(float duration)
    {
        // Set so that an OnEnable coming after this call does not hide the bar again.
        showProgression = true;
        imageProgression.SceneObject.SetActive(true);
        imageProgression.FillAmount = 1;
        progressionTween?.Stop();
        progressionTween = imageProgression.TweenFill(0, duration);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!showProgression)
            imageProgression.SceneObject.SetActive(false);
        if (autoProgression)
            StartProgression(autoProgressionDuration);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Lets the next OnEnable hide the bar, unless StartProgression is called before it or
        // autoProgression starts it anew.
        showProgression = false;
        progressionTween?.Stop();
    }

    protected override void OnRewardedVideoAvailable()
    {
        ShowAvailability(true);
        image.UiRect.Angle = 0;
    }

    protected override void OnRewardedVideoNotAvailable()
    {
        ShowAvailability(false);
        if (!rotateVideoNotAvailable)
            return;
        var turn = rotationDirection == RotationDirections.Right ? 360 : -360;
        rotationTween = Tween.Value(0, turn, rotateSpeed, TurnInSteps).Loop().OwnedBy(this);
    }

    private void ShowAvailability(bool available)
    {
        image.Sprite = available ? spriteVideoAvailable : spriteVideoNotAvailable;
        button.Interactable = available;
        // A spinner left from an earlier showing could otherwise never be stopped.
        rotationTween?.Stop();
    }

    private void TurnInSteps(float angle)
    {
        // With 8 steps a step is 45 degrees: 100 becomes 90, and −100 becomes −135, as Floor
        // rounds down and not towards zero. rotateStep must not be 0.
        var step = 360f / rotateStep;
        image.UiRect.Angle = MathF.Floor(angle / step) * step;
    }
}
