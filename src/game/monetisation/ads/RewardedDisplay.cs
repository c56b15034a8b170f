/// <summary>Lets a rewarded button be pressed only while a video is available.</summary>
public sealed class RewardedDisplay : Component
{
    public Button? clickButton;
    public SceneObject? unavailableRVDisplay;

    private Monetizer? monetizer;

    /// <summary>Keeps the button off even while a video is available.</summary>
    public bool OverrideDisableButtonInteraction { get; set; }

    public void ChangeAvailability(bool available)
    {
        clickButton?.Interactable = available && !OverrideDisableButtonInteraction;
        unavailableRVDisplay?.SetActive(!available);
        if (!available)
            LevelAnalytics.Instance.SendRewardedNotAvailable();
    }

    protected override void OnEnable()
    {
        monetizer = Monetizer.Instance;
        monetizer.OnRewardedVideoAvailabilityChange += ChangeAvailability;
        ChangeAvailability(monetizer.IsRewardedVideoAvailable());
    }

    // Asking for the instance here would create a new one while the game shuts down.
    protected override void OnDisable() => monetizer?.OnRewardedVideoAvailabilityChange -= ChangeAvailability;
}
