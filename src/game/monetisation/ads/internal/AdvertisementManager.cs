/*
 * Stands between the public facade and a single back end, and is itself written as a back end.
 * Each request first goes through BackEnd, which logs a message when there is none; interstitials
 * and videos are then answered with false, while banner requests end without a callback. An
 * interstitial must also keep its distance from the last full-screen answer, a time that
 * interstitials and videos both restart through ThenRestartSpacing.
 */
namespace Quillmar.Internal.Advertisement;

/// <summary>Passes ad requests to the back end, and keeps interstitials apart on the wall clock.</summary>
/// <param name="backEnd">Without one, every request is logged and refused.</param>
public sealed class AdvertisementManager(AdvertisementBase? backEnd) : AdvertisementBase
{
    private const string NotPresent = "Advertisement configuration not present";
    private const string NoPresent = "Advertisement configuration no present";

    private readonly AdvertisementBase? _advertisement = backEnd;

    // Universal time, so that a change of time zone or to winter time does not hold the ads back.
    private DateTime _lastInterstitialShowed = DateTime.MinValue;

    public AdvertisementManager() : this(new MAXManager()) { }

    /// <summary>
    /// With a delay of 30, an answer at 12:00:00 blocks a request at 12:00:20 and lets one at
    /// 12:00:30 through. The starting value of DateTime.MinValue lets the first one pass.
    /// </summary>
    private bool IsTooSoon =>
        (Clock.UtcNow - _lastInterstitialShowed).TotalSeconds < QuillmarInternal.ConfigurationConstants.InterstitialDelay;

    /// <summary>
    /// Reads the back end's flag; this object's own IsInitialized is not set here.
    /// </summary>
    public bool IsSdkInitialized() => _advertisement is { IsInitialized: true };

    public override void Initialize() => BackEnd()?.Initialize();

    public override bool IsInterstitialAvailable() => BackEnd()?.IsInterstitialAvailable() ?? false;

    public override bool IsRewardedVideoAvailable() => BackEnd()?.IsRewardedVideoAvailable() ?? false;

    public override void ShowInterstitial(Action<bool>? onShown)
    {
        if (BackEnd() is { } ads && !IsTooSoon)
            ads.ShowInterstitial(ThenRestartSpacing(onShown));
        else
            onShown?.Invoke(false);
    }

    public override void ShowRewardedVideo(Action<bool>? onFinished)
    {
        if (BackEnd(NoPresent) is { } ads)
            ads.ShowRewardedVideo(ThenRestartSpacing(onFinished));
        else
            onFinished?.Invoke(false);
    }

    public override void ShowBanner(Action? onShown) => BackEnd()?.ShowBanner(() =>
    {
        QuillmarInternal.Analytics.BannerLoaded("");
        onShown?.Invoke();
    });

    public override void HideBanner(Action? onHidden) => BackEnd()?.HideBanner(onHidden);

    public override void ShowTestSuite() => BackEnd(NoPresent)?.ShowTestSuite();

    public override void RefreshUserConsent(bool consent) => BackEnd()?.RefreshUserConsent(consent);

    private AdvertisementBase? BackEnd(string logIfMissing = NotPresent)
    {
        if (_advertisement == null)
            Log.Info(logIfMissing);
        return _advertisement;
    }

    /// <summary>
    /// Spacing counts from the back end's answer, not from the request, and a false answer restarts
    /// it too. The time is taken after the caller's callback has run.
    /// </summary>
    private Action<bool> ThenRestartSpacing(Action<bool>? onAnswer) => success =>
    {
        onAnswer?.Invoke(success);
        _lastInterstitialShowed = Clock.UtcNow;
    };
}
