namespace Quillmar.Internal.Advertisement;

/// <summary>Passes ad requests to the back end, and keeps interstitials apart on the wall clock.</summary>
public sealed class AdvertisementManager : AdvertisementBase
{
    private readonly AdvertisementBase _advertisement = new MAXManager();

    // Universal time, so that a change of time zone or to winter time does not hold the ads back.
    private DateTime _lastInterstitialShowed = DateTime.MinValue;

    public bool IsSdkInitialized() => _advertisement.IsInitialized;

    public override void Initialize() => _advertisement.Initialize();

    public override bool IsInterstitialAvailable() => _advertisement.IsInterstitialAvailable();

    public override bool IsRewardedVideoAvailable() => _advertisement.IsRewardedVideoAvailable();

    public override void ShowInterstitial(Action<bool>? onShown)
    {
        if ((Clock.UtcNow - _lastInterstitialShowed).TotalSeconds < QuillmarInternal.ConfigurationConstants.InterstitialDelay)
            onShown?.Invoke(false);
        else
            _advertisement.ShowInterstitial(ThenRestartSpacing(onShown));
    }

    public override void ShowRewardedVideo(Action<bool>? onFinished) =>
        _advertisement.ShowRewardedVideo(ThenRestartSpacing(onFinished));

    public override void ShowBanner(Action? onShown) => _advertisement.ShowBanner(() =>
    {
        QuillmarInternal.Analytics.BannerLoaded("");
        onShown?.Invoke();
    });

    public override void HideBanner(Action? onHidden) => _advertisement.HideBanner(onHidden);

    public override void ShowTestSuite() => _advertisement.ShowTestSuite();

    public override void RefreshUserConsent(bool consent) => _advertisement.RefreshUserConsent(consent);

    private Action<bool> ThenRestartSpacing(Action<bool>? onAnswer) => success =>
    {
        onAnswer?.Invoke(success);
        _lastInterstitialShowed = Clock.UtcNow;
    };
}
