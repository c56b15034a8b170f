/*
 * Answers ad requests without any outside service. Interstitials and videos always count as
 * available, and each request opens its own copy of a panel from the resources. The panel's
 * buttons decide the answer, which travels through OnInterstitialClosed to the caller. Banners
 * have no picture here: showing or hiding one sets the facade's BannerDisplayed and runs the
 * callback at once.
 */
using Quillmar.NuboSDK;

namespace Quillmar.Internal.Advertisement;

/// <summary>A back end that needs no ad service: every ad is a panel that succeeds or fails on demand.</summary>
public sealed class DebugAdvertisementManager : AdvertisementBase
{
    public const string PanelResource = "Debug/DebugInterstitial";
    /// <summary>
    /// Seconds before the panel's close button can be pressed.
    /// </summary>
    private const float HideTimer = 3;

    public override void Initialize() => Log.Info("Debug advertisement manager in use, nothing to initialize");

    public override bool IsInterstitialAvailable() => true;

    public override bool IsRewardedVideoAvailable() => true;

    public override void ShowInterstitial(Action<bool>? onShown) => ShowPanel(isRewarded: false, onShown);

    public override void ShowRewardedVideo(Action<bool>? onFinished) => ShowPanel(isRewarded: true, onFinished);

    public override void ShowBanner(Action? onShown) => SetBanner(true, onShown);

    public override void HideBanner(Action? onHidden) => SetBanner(false, onHidden);

    public override void ShowTestSuite() => Log.Warning("Editor cannot show mediation test");

    public override void RefreshUserConsent(bool consent) =>
        Log.Warning("Mediation GDPR updated, re-fetching Banners/Inters/Rewarded!");

    private static void SetBanner(bool displayed, Action? onDone)
    {
        QuillmarSDK.Advertisement.BannerDisplayed = displayed;
        onDone?.Invoke();
    }

    private static void ShowPanel(bool isRewarded, Action<bool>? onClosed)
    {
        // The resource must exist and its copy must carry a DebugInterstitial, since both are used
        // without a check.
        var panel = Resources.Load<SceneObject>(PanelResource)!.Copy().Get<DebugInterstitial>()!;
        panel.Initialize(HideTimer, isRewarded);
        // The caller hears the outcome first, and then the panel is destroyed.
        panel.OnInterstitialClosed = success =>
        {
            onClosed?.Invoke(success);
            panel.SceneObject.Destroy();
        };
    }
}
