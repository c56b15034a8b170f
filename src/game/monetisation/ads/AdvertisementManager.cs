/*
 * Passes the game's ad requests on to the internal manager and looks after the backdrop behind the
 * banner. OnCreate copies the backdrop from the resources, sets its height and hides it; if the
 * resource is missing, banner requests still go through and only the backdrop is absent.
 * ShowBanner starts a coroutine that waits for the back end to report itself initialized. The
 * backdrop follows BannerDisplayed, which is set here and by the back ends as well.
 */
using Quillmar.Internal;

namespace Quillmar.NuboSDK.Advertisement;

/// <summary>The public ads facade; it owns the backdrop of the banner.</summary>
public sealed class AdvertisementManager : Component
{
    public const string BackgroundResource = "BannerBackground";

    public SceneObject? BannerBackground { get; private set; }

    public bool BannerDisplayed
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            BannerBackground?.SetActive(value);
        }
    }

    public void Initialize() => QuillmarInternal.Advertisement.Initialize();

    public bool IsInterstitialAvailable() => QuillmarInternal.Advertisement.IsInterstitialAvailable();

    public bool IsRewardedVideoAvailable() => QuillmarInternal.Advertisement.IsRewardedVideoAvailable();

    public void ShowInterstitial(Action<bool>? onShown) => QuillmarInternal.Advertisement.ShowInterstitial(onShown);

    public void ShowRewardedVideo(Action<bool>? onFinished) => QuillmarInternal.Advertisement.ShowRewardedVideo(onFinished);

    public void ShowBanner(Action? onShown = null) => Run(ShowBannerWhenReady(onShown));

    /// <summary>The colour is not used: the backdrop keeps its own.</summary>
    public void ShowBanner(Action? onShown, Color color) => ShowBanner(onShown);

    public void HideBanner()
    {
        QuillmarInternal.Advertisement.HideBanner(null);
        BannerDisplayed = false;
    }

    public void ShowTestSuite() => QuillmarInternal.Advertisement.ShowTestSuite();

    protected override void OnCreate()
    {
        BannerBackground = Resources.Load<SceneObject>(BackgroundResource)?.Copy();
        if (BannerBackground == null)
            return;
        BannerBackground.KeepAcrossLoads();
        var backdrop = BannerBackground.GetInChildren<Image>()!.UiRect;
        backdrop.Height = QuillmarInternal.ConfigurationConstants.BannerHeight;
        // Hidden to agree with BannerDisplayed, which starts as false; its setter ignores an
        // unchanged value and would not correct a mismatch.
        BannerBackground.SetActive(false);
    }

    private IEnumerable<Pause> ShowBannerWhenReady(Action? onShown)
    {
        // Lets ShowBanner be called before the back end is ready; the wait has no time limit.
        while (!QuillmarInternal.Advertisement.IsSdkInitialized())
            yield return Pause.NextFrame;

        QuillmarInternal.Advertisement.ShowBanner(() =>
        {
            onShown?.Invoke();
            BannerDisplayed = true;
        });
    }
}
