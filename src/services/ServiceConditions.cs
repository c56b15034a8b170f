namespace Parapet.Services;

/// <summary>How the local services behave; hand one in at boot, or change the current one while the game runs.</summary>
public sealed class ServiceConditions
{
    public static ServiceConditions Current => field ??= Engine.Service<ServiceConditions>() ?? new ServiceConditions();

    /// <summary>On failure the library reports an error and starts all the same, since the consent step waits for it.</summary>
    public ServiceStep PromotionStart { get; } = new(0.05f);

    public ServiceStep PromotionLoad { get; } = new(0.3f);
    public ServiceStep MediationStart { get; } = new(0.2f);
    public ServiceStep BannerLoad { get; } = new(0.3f);
    public ServiceStep InterstitialLoad { get; } = new(1);
    public ServiceStep RewardedLoad { get; } = new(0.6f);

    /// <summary>Putting a loaded full-screen ad on screen. Only a failure takes the delay to be reported.</summary>
    public ServiceStep AdDisplay { get; } = new(0.1f);

    public ServiceStep EventAnalyticsStart { get; } = new(0.1f);
    public ServiceStep SocialStart { get; } = new(0.2f);

    /// <summary>Shorter than the loading screen, so that the values are in place before the first level.</summary>
    public ServiceStep RemoteConfigurationFetch { get; } = new(0.2f);

    public ServiceStep ReviewRequest { get; } = new(0.5f);
    public ServiceStep ReviewLaunch { get; } = new(0.2f);

    /// <summary>False stands for a country where no consent has to be asked for.</summary>
    public bool ConsentApplies { get; set; } = true;

    public NativePlatform Platform { get; set; } = NativePlatform.Android;

    public IReadOnlyList<ServiceStep> Steps =>
    [
        PromotionStart, PromotionLoad, MediationStart, BannerLoad, InterstitialLoad, RewardedLoad, AdDisplay,
        EventAnalyticsStart, SocialStart, RemoteConfigurationFetch, ReviewRequest, ReviewLaunch,
    ];
}
