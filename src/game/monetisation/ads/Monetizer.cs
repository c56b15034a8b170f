/*
 * Decides whether a full-screen ad may run, hands it to the ads facade and turns the answer into
 * events, analytics and game callbacks. PlayInterstitial either skips the ad or waits for
 * InterstitialClosed, and both ways run AtInterstitialEnd, so a caller fills that slot before the
 * call. PlayRewardedVideo stores the reward until RewardedVideoClosed pays it or drops it. A
 * successful ad of either kind restarts the one timer that paces interstitials. OnFrame polls
 * whether a video is available, and PlayRewardedVideo goes by that polled value.
 */
using System.Globalization;
using Quillmar.NuboSDK;
using QuillmarTools.Core.DesignPatterns;
using QuillmarTools.EasyRemoteConfigs;
using static QuillmarTools.EasyFirebases.EasyFirebase;

/// <summary>The game's ad policy: paces interstitials, runs rewarded videos and reports every step.</summary>
public sealed class Monetizer : Singleton<Monetizer>
{
    /// <summary>The places where a rewarded video is offered; analytics report the member's name.</summary>
    public enum RewardVideoType
    {
        Retry,
        RerollSkillBonus,
        UnlockAdditionalSkill,
        MoreMoneyForBossReward,
        EndLevelMoneyMultiplier,
        ArsenalUpgrade,
        OfflineEarning,
        Chestroom,
    }

    [RemoteConfig("minAdTime", "The minimum time between two full screen ad")]
    public static float minTimeBetweenAds = 30;

    [RemoteConfig("minInterLvl", "The minimum level to play inter")]
    public static int minLevelToPlayInterstitial = 3;

    /// <summary>What follows the interstitial step; it runs once, whatever the outcome.</summary>
    public Action? AtInterstitialEnd;

    /// <summary>
    /// Starts at zero on Clock.PreciseTime, so pacing applies before any ad was shown: with a
    /// minimum of 30, a first attempt at 20 is too soon and one at 30 passes.
    /// </summary>
    private double lastAdShowTime;
    private Action? onRewardedVideoShown;
    /// <summary>
    /// The value of the last poll, false until OnFrame has first seen a video.
    /// </summary>
    private bool rewardedAvailable;
    private RewardVideoType lastRvType;

    public event Action? OnFullScreenAdStart;
    public event Action? OnFullScreenAdEnd;
    public event Action<bool>? OnRewardedVideoAvailabilityChange;

    public double timeSinceLastAdShown => Clock.PreciseTime - lastAdShowTime;
    public bool IsMinAdTimeElapsed => timeSinceLastAdShown >= minTimeBetweenAds;

    public bool IsInterstitialAvailable() => QuillmarSDK.Advertisement.IsInterstitialAvailable();

    public bool IsRewardedVideoAvailable() => QuillmarSDK.Advertisement.IsRewardedVideoAvailable();

    public void ResetAdTimer() => lastAdShowTime = Clock.PreciseTime;

    /// <summary>
    /// The event is sent from the callback and not here, because the facade may first have to wait
    /// for the back end.
    /// </summary>
    public void ShowBanner() => QuillmarSDK.Advertisement.ShowBanner(BannerShown);

    public void HideBanner()
    {
        QuillmarSDK.Advertisement.HideBanner();
        LevelAnalytics.Instance.SendBannerEvent(AdsStatus.Hide);
    }

    public void PlayInterstitial()
    {
        if (!IsMinAdTimeElapsed)
        {
            // A skipped ad must still run the slot, or whatever the game placed behind the
            // interstitial would not go on.
            Continuation.RunOnce(ref AtInterstitialEnd);
            var elapsed = timeSinceLastAdShown.ToString(CultureInfo.InvariantCulture);
            Log.Info("too soon to show interstitial, time since last ad = " + elapsed);
        }
        else if (!IsInterstitialAvailable())
        {
            Continuation.RunOnce(ref AtInterstitialEnd);
            Log.Info("interstitial is not available");
        }
        else
        {
            QuillmarSDK.Advertisement.ShowInterstitial(InterstitialClosed);
            ShowFullScreenAds();
            LevelAnalytics.Instance.SendInterstitialEvent(AdsStatus.Show);
        }
    }

    /// <summary>Shows a video; the reward runs only when it was watched to its end.</summary>
    public void PlayRewardedVideo(RewardVideoType type, Action? atVideoConsumptionEnd)
    {
        // Here the callback is neither stored nor run, so the caller gets no answer beyond the
        // log.
        if (!rewardedAvailable)
        {
            Log.Error("the rv was not available, you should check before letting player click on it");
            return;
        }

        // The facade answers with a bool alone, so the type is kept for the closing analytics
        // event.
        lastRvType = type;
        onRewardedVideoShown = atVideoConsumptionEnd;
        QuillmarSDK.Advertisement.ShowRewardedVideo(RewardedVideoClosed);
        ShowFullScreenAds();
        LevelAnalytics.Instance.SendRewardedVideoEvent(type, AdsStatus.Click);
    }

    /// <summary>Lets a video that is running end without its reward.</summary>
    public void ForgoReward() => onRewardedVideoShown = null;

    /// <summary>The facade's answer to an interstitial step.</summary>
    public void InterstitialClosed(bool success)
    {
        CloseFullScreenAds();
        // A failed interstitial leaves the timer alone, so it does not delay the next attempt.
        if (success)
            ResetAdTimer();
        LevelAnalytics.Instance.SendInterstitialEvent(success ? AdsStatus.Completed : AdsStatus.Canceled);
        // Runs last, when the end event has been raised and the timer restarted, so an action that
        // asks for another interstitial meets the new pacing.
        Continuation.RunOnce(ref AtInterstitialEnd);
    }

    /// <summary>The facade's answer to a rewarded video; only a video watched to its end pays.</summary>
    public void RewardedVideoClosed(bool success)
    {
        CloseFullScreenAds();
        if (success)
        {
            ResetAdTimer();
            // Null after ForgoReward: the video then still counts as completed and restarts the
            // timer, but pays nothing.
            onRewardedVideoShown?.Invoke();
        }
        LevelAnalytics.Instance.SendRewardedVideoEvent(lastRvType, success ? AdsStatus.Completed : AdsStatus.Canceled);
        onRewardedVideoShown = null;
    }

    public void ShowFullScreenAds()
    {
        Log.Info("Full screen ad shown");
        OnFullScreenAdStart?.Invoke();
    }

    public void CloseFullScreenAds()
    {
        Log.Info("Full screen ad closed");
        OnFullScreenAdEnd?.Invoke();
    }

    protected override void OnFrame()
    {
        var available = IsRewardedVideoAvailable();
        // Only changes are announced, so a new listener has to ask for the present state itself,
        // as RewardedDisplay does when enabled.
        if (available == rewardedAvailable)
            return;
        OnRewardedVideoAvailabilityChange?.Invoke(available);
        rewardedAvailable = available;
    }

    private static void BannerShown() => LevelAnalytics.Instance.SendBannerEvent(AdsStatus.Show);
}
