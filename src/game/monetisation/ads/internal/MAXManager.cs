/*
 * Runs ads through the events of the mediation service. Initialize subscribes the lasting handlers
 * and starts the service; when that reports ready, OnSDKInitialized sets IsInitialized, creates
 * the banner and loads an interstitial and a video. The lasting handlers load the next ad when one
 * is hidden and report to analytics. Each show request adds handlers of its own, which remove
 * themselves when they answer. Without a configuration Initialize stops early, so IsInitialized
 * stays false and banner requests keep waiting in the facade.
 */
using System.Globalization;
using Parapet.Services;
using Quillmar.Internal.Configuration;
using Quillmar.NuboSDK;
using QuillmarCrossPromotion.NativeSDK;
using Log = Parapet.Runtime.Log;

namespace Quillmar.Internal.Advertisement;

/// <summary>The back end over the ad mediation: it keeps one ad of each kind loaded and answers each request once.</summary>
public sealed class MAXManager : AdvertisementBase, IDisposable
{
    private static IAdMediation Mediation => OutsideServices.Mediation;

    /// <summary>
    /// Looked up at each use and null when the settings asset is missing, which Initialize tests
    /// before it subscribes to anything.
    /// </summary>
    private GameConfiguration? Configuration => ConfigurationType == ConfigType.Android
        ? QuillmarInternal.ConfigurationObject?.AndroidConfiguration
        : QuillmarInternal.ConfigurationObject?.IosConfiguration;

    private string SdkKey => Configuration?.MediationAppId ?? "";
    private string BannerId => Configuration?.BannerId ?? "";
    private string InterstitialId => Configuration?.InterstitialId ?? "";
    private string RewardedId => Configuration?.RewardedVideoId ?? "";

    public override void Initialize()
    {
        if (Configuration == null)
        {
            Log.Warning($"The resource \"{QuillmarInternal.SettingsResource}\" is missing, so there will be no ads.");
            return;
        }

        // Subscribing comes before Mediation.Initialize, so the ready event is heard even if it is
        // raised during that call.
        Mediation.Initialized += OnSDKInitialized;
        Mediation.InterstitialHidden += LoadInterstitial;
        Mediation.RewardedHidden += LoadRewarded;
        Mediation.BannerLoaded += ReportBanner;
        Mediation.BannerLoadFailed += ReportBannerFailure;
        Mediation.InterstitialDisplayed += ReportInterstitial;
        Mediation.RewardedDisplayed += ReportRewarded;

        Mediation.SetKey(SdkKey);
        Mediation.Initialize();
        Mediation.SetUserConsent(QuillmarPromo.GetGdprValue());
    }

    /// <summary>
    /// Undoes the subscriptions of Initialize one by one, so a handler added there needs its
    /// removal here. Handlers of a request still in progress are not covered.
    /// </summary>
    public void Dispose()
    {
        Mediation.Initialized -= OnSDKInitialized;
        Mediation.InterstitialHidden -= LoadInterstitial;
        Mediation.RewardedHidden -= LoadRewarded;
        Mediation.BannerLoaded -= ReportBanner;
        Mediation.BannerLoadFailed -= ReportBannerFailure;
        Mediation.InterstitialDisplayed -= ReportInterstitial;
        Mediation.RewardedDisplayed -= ReportRewarded;
        GC.SuppressFinalize(this);
    }

    public override bool IsInterstitialAvailable() => Mediation.IsInterstitialReady(InterstitialId);

    public override bool IsRewardedVideoAvailable() => Mediation.IsRewardedReady(RewardedId);

    public override void ShowInterstitial(Action<bool>? onShown)
    {
        if (!IsInterstitialAvailable())
        {
            Log.Info("Interstitial is not ready");
            onShown?.Invoke(false);
            return;
        }

        // Both outcomes are subscribed before the show, so a failure raised during the call still
        // reaches the caller.
        Mediation.InterstitialHidden += Succeed;
        Mediation.InterstitialFailedToDisplay += Fail;
        Mediation.ShowInterstitial(InterstitialId);

        void Succeed() => Answer(true);
        void Fail() => Answer(false);
        void Answer(bool shown)
        {
            // Both handlers go before the callback runs. If they stayed, the closing of a later
            // interstitial would answer this caller a second time.
            Mediation.InterstitialHidden -= Succeed;
            Mediation.InterstitialFailedToDisplay -= Fail;
            onShown?.Invoke(shown);
        }
    }

    public override void ShowRewardedVideo(Action<bool>? onFinished)
    {
        if (!IsRewardedVideoAvailable())
        {
            onFinished?.Invoke(false);
            return;
        }

        // The first of these three events settles the answer. A reward followed by the hide gives
        // true once, as the hide finds Fail already removed; a hide with no reward before it gives
        // false.
        Mediation.RewardReceived += Succeed;
        Mediation.RewardedHidden += Fail;
        Mediation.RewardedFailedToDisplay += Fail;
        Mediation.ShowRewarded(RewardedId);

        void Succeed() => Answer(true);
        void Fail() => Answer(false);
        void Answer(bool rewarded)
        {
            Mediation.RewardReceived -= Succeed;
            Mediation.RewardedHidden -= Fail;
            Mediation.RewardedFailedToDisplay -= Fail;
            onFinished?.Invoke(rewarded);
        }
    }

    public override void ShowBanner(Action? onShown)
    {
        Mediation.ShowBanner(BannerId);
        // The backdrop appears with the request, without waiting for the banner to expand.
        QuillmarSDK.Advertisement.BannerDisplayed = true;
        Mediation.BannerExpanded += Expanded;

        // Removes itself, so onShown runs at most once for each request.
        void Expanded()
        {
            Mediation.BannerExpanded -= Expanded;
            onShown?.Invoke();
        }
    }

    public override void HideBanner(Action? onHidden)
    {
        // The callback does not wait for the service. BannerDisplayed is left as it is, because
        // the facade's HideBanner clears it.
        Mediation.HideBanner(BannerId);
        onHidden?.Invoke();
    }

    public override void ShowTestSuite() => Mediation.ShowDebugger();

    public override void RefreshUserConsent(bool consent)
    {
        Mediation.SetUserConsent(consent);
        LoadAll();
        // The banner is shown after its next load and without a callback; the handler then leaves,
        // so later loads do not show it again.
        Mediation.BannerLoaded += Loaded;

        void Loaded()
        {
            Mediation.BannerLoaded -= Loaded;
            ShowBanner(null);
        }
    }

    private void OnSDKInitialized()
    {
        // This flag releases the facade's waiting banner requests.
        IsInitialized = true;
        LoadAll();
    }

    private void LoadAll()
    {
        Mediation.CreateBanner(BannerId);
        LoadInterstitial();
        LoadRewarded();
    }

    /// <summary>
    /// Serves both the first load and, as the handler of InterstitialHidden, each reload after an
    /// ad closes.
    /// </summary>
    private void LoadInterstitial() => Mediation.LoadInterstitial(InterstitialId);

    private void LoadRewarded() => Mediation.LoadRewarded(RewardedId);

    private static void ReportBanner() => QuillmarInternal.Analytics.BannerLoaded("");

    private static void ReportBannerFailure() => Log.Error("[QuillmarNubo MAXManager] MaxBannerLoadedFailed");

    private void ReportInterstitial() => QuillmarInternal.Analytics.InterstitialShowed(RevenueOf(InterstitialId));

    private void ReportRewarded() => QuillmarInternal.Analytics.RewardVideoValidated(RevenueOf(RewardedId));

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every device: 0.05 is sent as
    /// "0.05" and not as "0,05".
    /// </summary>
    private static string RevenueOf(string unit) => Mediation.RevenueOf(unit).ToString(CultureInfo.InvariantCulture);
}
