/*
 * Keeps one ads component across scene loads and puts it between the game and the SDK's
 * advertisement facade. Poll copies the facade's state into three flags and raises an event when
 * one changes; the show methods decide by those flags and do not ask the SDK again. Interstitials
 * and rewarded videos both go through ShowFullScreen, which covers and freezes the game, makes the
 * request and answers the caller's callback. Since the events tell only of changes, a listener has
 * to read the matching property when it subscribes.
 */
using Quillmar.Internal;
using Quillmar.NuboSDK;
using QuillmarTools.Menus.Utils;

namespace QuillmarTools.NuboAds;

/// <summary>Polls the ads facade for the toolkit's buttons, and tells the safe areas when the banner takes its room.</summary>
public sealed class AdsManager : Component
{
    public bool showBannerAtStart = true;
    public bool sendEvent = true;

    /// <summary>Seconds between two interstitials.</summary>
    public int showAdsEvery = 30;

    public LoadingAdsBackground? loadingAdsBackground;

    private bool isBannerDisplayed, isInterstitialAvailable, isRewardedVideoAvailable;
    private bool bIsBannerDisplayed, bIsInterstitialAvailable, bIsRewardedVideoAvailable;
    /// <summary>
    /// Unix seconds at which the last full-screen request was answered, or of the first frame
    /// before that. Rewarded videos move it too, so they also hold back the next interstitial.
    /// </summary>
    private long lastAdsAt;

    public event Action? OnBannerDisplayed;

    /// <summary>Never raised: the room made for the banner is not given back.</summary>
    public Action? OnBannerNotDisplayed;

    public event Action? OnInterstitialAvailable;
    public event Action? OnInterstitialNotAvailable;
    public event Action? OnRewardedVideoAvailable;
    public event Action? OnRewardedVideoNotAvailable;

    public static AdsManager Instance { get; private set; } = null!;

    public bool IsBannerDisplayed => isBannerDisplayed;
    public bool IsInterstitialAvailable => isInterstitialAvailable;
    public bool IsRewardedVideoAvailable => isRewardedVideoAvailable;
    public float bannerDisplayDuration { get; private set; }
    public int interstitialNumber { get; private set; }
    public int rewardedNumber { get; private set; }

    private static long UnixTime => (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    public void ShowBanner()
    {
        // The flag changes at the next poll, not here, so it tells what the SDK last reported and
        // not what was last asked for.
        if (!isBannerDisplayed)
            QuillmarSDK.Advertisement.ShowBanner();
    }

    public void HideBanner()
    {
        if (isBannerDisplayed)
            QuillmarSDK.Advertisement.HideBanner();
    }

    public IEnumerable<Pause> DelayBannerShow()
    {
        yield return Pause.Seconds(10);
        ShowBanner();
    }

    public void ShowInterstitial(Action<bool>? callback) => ShowInterstitial(false, callback);

    public void ShowInterstitial(bool force, Action<bool>? callback)
    {
        // With lastAdsAt at 100 and a gap of 30, a call is refused up to second 130 and passes
        // from 131. Force skips the gap but not the availability check.
        if (!isInterstitialAvailable || (!force && lastAdsAt + showAdsEvery >= UnixTime))
        {
            callback?.Invoke(false);
            return;
        }
        // Counts the requests passed on, before their outcome is known; refused calls are not
        // counted.
        interstitialNumber++;
        ShowFullScreen(QuillmarSDK.Advertisement.ShowInterstitial, callback);
    }

    public void ShowRewardedVideo(Action<bool>? callback)
    {
        if (!isRewardedVideoAvailable)
        {
            callback?.Invoke(false);
            return;
        }
        rewardedNumber++;
        ShowFullScreen(QuillmarSDK.Advertisement.ShowRewardedVideo, callback);
    }

    public void FreezeGame(bool freeze) => Clock.TimeScale = freeze ? 0 : 1;

    protected override void OnCreate()
    {
        if (Instance.IsAlive())
            SceneObject.Destroy();
        else
            Instance = this;
        SceneObject.KeepAcrossLoads();
    }

    protected override void OnFirstFrame()
    {
        // Treats the start like an ad, so the first unforced interstitial has to wait out the gap
        // as well.
        lastAdsAt = UnixTime;
        if (showBannerAtStart)
            ShowBanner();
        Run(Poll());
    }

    private void ShowFullScreen(Action<Action<bool>> request, Action<bool>? callback)
    {
        // The overlay goes up first: a request that is refused at once must take it down again, not be followed by it.
        if (loadingAdsBackground != null)
        {
            // Closing the overlay answers false, and the SDK's later result then finds no callback
            // left to call.
            loadingAdsBackground.Activate(() => Answer(false));
            FreezeGame(true);
        }

        request(success =>
        {
            lastAdsAt = UnixTime;
            // The caller is answered while the overlay is still up and game time still stands.
            Answer(success);
            loadingAdsBackground?.Deactivate();
            FreezeGame(false);
        });

        void Answer(bool success)
        {
            // Takes the callback out before calling it, so the close button and the SDK's answer
            // together reach the caller only once.
            var waiting = callback;
            callback = null;
            waiting?.Invoke(success);
        }
    }

    private IEnumerable<Pause> Poll()
    {
        var ads = QuillmarSDK.Advertisement;
        while (true)
        {
            bIsBannerDisplayed = ads.BannerDisplayed;
            // Changed must come first, as it also stores the polled value; the second test then
            // drops the change to hidden.
            if (Changed(ref isBannerDisplayed, bIsBannerDisplayed) && isBannerDisplayed)
            {
                OnBannerDisplayed?.Invoke();
                SafeArea.AdsHeightChanged(QuillmarInternal.ConfigurationConstants.BannerHeight);
            }
            if (isBannerDisplayed)
                bannerDisplayDuration += Clock.DeltaTime;

            bIsInterstitialAvailable = ads.IsInterstitialAvailable();
            if (Changed(ref isInterstitialAvailable, bIsInterstitialAvailable))
                (isInterstitialAvailable ? OnInterstitialAvailable : OnInterstitialNotAvailable)?.Invoke();

            bIsRewardedVideoAvailable = ads.IsRewardedVideoAvailable();
            if (Changed(ref isRewardedVideoAvailable, bIsRewardedVideoAvailable))
                (isRewardedVideoAvailable ? OnRewardedVideoAvailable : OnRewardedVideoNotAvailable)?.Invoke();

            yield return Pause.Seconds(1);
        }
    }

    /// <summary>
    /// Stores the new value before the caller raises its event, so a listener that reads the
    /// property sees the new state. The flags start false, so a first poll of false raises nothing.
    /// </summary>
    private static bool Changed(ref bool known, bool polled)
    {
        var changed = known != polled;
        known = polled;
        return changed;
    }
}
