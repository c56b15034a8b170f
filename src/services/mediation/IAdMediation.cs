namespace Parapet.Services;

/// <summary>Loads and shows ads by unit identifier; every event arrives on the main thread.</summary>
public interface IAdMediation
{
    event Action? Initialized;
    event Action? BannerLoaded;
    event Action? BannerLoadFailed;

    /// <summary>The banner is on screen, in answer to <see cref="ShowBanner"/>.</summary>
    event Action? BannerExpanded;

    event Action? InterstitialDisplayed;
    event Action? InterstitialHidden;
    event Action? InterstitialFailedToDisplay;
    event Action? RewardedDisplayed;

    /// <summary>The video was watched to its end. Comes before <see cref="RewardedHidden"/>.</summary>
    event Action? RewardReceived;

    event Action? RewardedHidden;
    event Action? RewardedFailedToDisplay;

    void SetKey(string key);
    void Initialize();
    void SetUserConsent(bool consent);

    /// <summary>Makes and loads the banner, hidden, at the bottom centre of the screen.</summary>
    void CreateBanner(string unit);

    void ShowBanner(string unit);
    void HideBanner(string unit);

    void LoadInterstitial(string unit);
    bool IsInterstitialReady(string unit);
    void ShowInterstitial(string unit);

    void LoadRewarded(string unit);
    bool IsRewardedReady(string unit);
    void ShowRewarded(string unit);

    /// <summary>What one showing of the unit's ad pays.</summary>
    double RevenueOf(string unit);

    void ShowDebugger();
}
