/*
 * Tests when ads may be shown, how requests are answered and what is reported, with ads simulated
 * by SdkRun. Requests enter at different levels: Monetizer holds the game's policy, AdsManager is
 * the toolkit's manager with its own spacing and freezing of time, and the SDK's advertisement
 * manager lies below them. Answering settles the consent question, WatchAd plays an open ad to its
 * end, and the recorded events show what was reported. At each level a caller must be answered
 * once, even when no ad appears, or the game would hang.
 */
using Parapet.Services;
using Quillmar.Internal;
using Quillmar.Internal.Advertisement;
using Quillmar.NuboSDK;
using QuillmarTools.NuboAds;
using QuillmarTools.NuboAds.RewardedButtons;

namespace Parapet.Game.Tests;

public sealed class AdTests
{
    /// <summary>
    /// Counts callbacks. xUnit makes a new instance for each test, so it starts at 0.
    /// </summary>
    private int continued;

    [Fact]
    public void Interstitials_wait_for_thirty_seconds_of_game_time_after_launch_and_after_each_ad()
    {
        using var run = new SdkRun().Answering(true);
        Assert.False(InterstitialStepShowsAnAd());

        run.Wait(28);
        Assert.True(InterstitialStepShowsAnAd());
        // This one comes from the refused step, which let the game go on at once. The step that
        // did show an ad waits until it has been watched.
        Assert.Equal(1, continued);
        run.WatchAd();
        Assert.Equal(2, continued);

        // At half speed 58 seconds are 29 seconds of game time, one too few; 3 more bring it to
        // 30.5.
        Clock.TimeScale = 0.5f;
        run.Wait(58);
        Assert.False(InterstitialStepShowsAnAd());
        run.Wait(3);
        Assert.True(InterstitialStepShowsAnAd());

        // The steps that came too early never reached the ads layer, so they left no status.
        Assert.Equal(["show", "completed", "show"], StatusesOf(run, "interstitial"));
        Assert.Contains("af_ads_watched af_placement=INTERSTITIAL af_revenue=0.008", run.Recorded("attribution"));
    }

    [Fact]
    public void A_video_closed_early_gives_nothing_and_holds_back_interstitials_in_the_ads_layer_only()
    {
        using var run = new SdkRun().Answering(true);
        run.Wait(30);

        Monetizer.Instance.PlayRewardedVideo(Monetizer.RewardVideoType.Retry, () => Assert.Fail("Rewarded"));
        run.Press("Close ad");
        run.WatchAd();

        // The policy finds that enough time has passed and lets the request through. The refusal
        // therefore comes from the layer below, and the game still goes on.
        Assert.True(Monetizer.Instance.IsMinAdTimeElapsed);
        Assert.False(InterstitialStepShowsAnAd());
        Assert.Equal(1, continued);
        Assert.Equal(["click", "canceled"], StatusesOf(run, "rewarded"));
        // A request refused by the ads layer is reported, unlike one stopped by the policy, and
        // its canceled comes before its show.
        Assert.Equal(["canceled", "show"], StatusesOf(run, "interstitial"));
    }

    [Fact]
    public void A_watched_video_rewards_once_and_its_button_is_off_until_the_next_has_loaded()
    {
        using var run = new SdkRun().Answering(true);
        var button = LiveButton();
        var spinner = button.AddRect("Spinner").SceneObject;
        button.SceneObject.Add(new RewardedDisplay { clickButton = button, unavailableRVDisplay = spinner });
        button.Clicked.Add(() => Monetizer.Instance.PlayRewardedVideo(Monetizer.RewardVideoType.Chestroom, () => continued++));

        // Three quick presses must lead to one click, one ad and one reward.
        run.Press(button, times: 3);
        run.WatchAd();
        // The next video has not loaded yet, so the button is off and the spinner takes over until
        // the wait below is done.
        Assert.Equal((false, true), (button.Interactable, spinner.IsActive));
        run.Wait(2);

        Assert.Equal((true, false), (button.Interactable, spinner.IsActive));
        Assert.Equal(1, continued);
        Assert.Equal(["click", "completed"], StatusesOf(run, "rewarded"));
        Assert.Single(run.Events, "unavailableRV_ads");
    }

    [Fact]
    public void A_video_that_is_not_ready_answers_false()
    {
        // Consent is not answered here, so no video is ready and the answer comes back within the
        // call.
        using var run = new SdkRun();
        List<bool> answers = [];

        QuillmarSDK.Advertisement.ShowRewardedVideo(answers.Add);

        Assert.Equal([false], answers);
    }

    [Fact]
    public void Asking_the_policy_for_a_video_while_none_is_available_is_an_error_and_reports_nothing()
    {
        using var run = new SdkRun(conditions => conditions.RewardedLoad.Fails = true).Answering(true);

        Monetizer.Instance.PlayRewardedVideo(Monetizer.RewardVideoType.Retry, () => Assert.Fail("Rewarded"));

        run.ExpectError("the rv was not available");
        // Not even a click is reported, since no ad could have followed it.
        Assert.Empty(StatusesOf(run, "rewarded"));
    }

    [Fact]
    public void Without_a_back_end_every_request_is_logged_and_refused()
    {
        using var run = new SdkRun();
        var ads = new AdvertisementManager(backEnd: null);
        // The two queries give the first two answers and the two requests below the others, each
        // with its own log entry.
        List<bool> answers = [ads.IsInterstitialAvailable(), ads.IsRewardedVideoAvailable()];

        ads.ShowInterstitial(answers.Add);
        ads.ShowRewardedVideo(answers.Add);

        Assert.Equal([false, false, false, false], answers);
        Assert.Equal(4, run.Logged.Count(entry => entry.Message.StartsWith("Advertisement configuration")));
    }

    /// <summary>
    /// The settings are the one resource among the three that the ads cannot do without. In all
    /// three cases the launch is still reported.
    /// </summary>
    [Theory]
    [InlineData(QuillmarInternal.SettingsResource, false)]
    [InlineData(QuillmarInternal.ConstantsResource, true)]
    [InlineData(Quillmar.NuboSDK.Advertisement.AdvertisementManager.BackgroundResource, true)]
    public void A_missing_resource_costs_at_most_the_ads(string resource, bool hasAds)
    {
        using var run = new SdkRun(missingResource: resource).Answering(true);

        Assert.Equal(hasAds, Scenes.Find<BannerStrip>() != null);
        Assert.Equal(hasAds, Monetizer.Instance.IsRewardedVideoAvailable());
        Assert.Equal(!hasAds, run.HasLogged("there will be no ads"));
        Assert.Contains("design name=AppLaunch value=1", run.Recorded("game"));
    }

    [Fact]
    public void Hiding_the_banner_is_answered()
    {
        using var run = new SdkRun().Answering(false);

        QuillmarInternal.Advertisement.HideBanner(() => continued++);

        Assert.Equal(1, continued);
        Assert.Null(Scenes.Find<BannerStrip>());
    }

    /// <summary>
    /// The wall clock is moved without game time passing, so a manager that measured game time
    /// would refuse the interstitial in both cases.
    /// </summary>
    [Theory]
    [InlineData(29, false)]
    [InlineData(31, true)]
    public void Both_managers_space_interstitials_on_the_wall_clock(int secondsSinceTheVideo, bool shown)
    {
        using var run = new SdkRun().Answering(false);
        AdsManager.Instance.ShowRewardedVideo(null);
        run.WatchAd();
        run.ShiftWallClock(TimeSpan.FromSeconds(secondsSinceTheVideo));

        AdsManager.Instance.ShowInterstitial(null);
        Assert.Equal(shown ? 1 : 0, AdsManager.Instance.interstitialNumber);
        // Forcing skips the toolkit manager's own spacing, which leaves the manager below to
        // refuse the ad by itself.
        if (!shown)
            AdsManager.Instance.ShowInterstitial(force: true, null);

        Assert.Equal(shown, Scenes.Find<AdWindow>() != null);
    }

    [Fact]
    public void Banner_requests_wait_for_a_slow_mediation_and_each_is_answered_once()
    {
        using var run = new SdkRun(conditions => conditions.MediationStart.Delay = 5);
        // The mediation takes 5 seconds to start, so both requests made now have to be kept until
        // then.
        var ads = QuillmarSDK.Advertisement;

        ads.ShowBanner(() => continued++);
        ads.ShowBanner(() => continued++);
        run.Wait(4);
        Assert.False(ads.BannerBackground!.IsActive);
        run.Wait(3);
        // A request without a callback, made once the banner is up, must not answer the earlier
        // callers again.
        ads.ShowBanner();
        run.Wait(1);

        Assert.Equal(2, continued);
        Assert.True(ads.BannerBackground.IsActive && AdsManager.Instance.IsBannerDisplayed);
        ads.HideBanner();
        Assert.False(ads.BannerBackground.IsActive);
    }

    [Fact]
    public void The_toolkit_manager_freezes_the_game_for_an_ad_and_answers_once_when_its_overlay_is_closed()
    {
        using var run = new SdkRun().Answering(false);
        var overlay = AddOverlay();
        List<bool> answers = [];

        AdsManager.Instance.ShowRewardedVideo(answers.Add);
        Assert.Equal(0, Clock.TimeScale);
        overlay.ButtonClose();
        // Closing the overlay has already answered false. The ad that now ends must not give a
        // second answer, even though it was watched in full.
        run.WatchAd();

        Assert.Equal([false], answers);
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void An_ad_that_is_refused_at_once_leaves_the_game_unfrozen()
    {
        using var run = new SdkRun().Answering(false);
        var overlay = AddOverlay();
        // The video just watched makes the next interstitial come too early, and force does not
        // get past the manager below.
        AdsManager.Instance.ShowRewardedVideo(null);
        run.WatchAd();
        List<bool> answers = [];

        AdsManager.Instance.ShowInterstitial(force: true, answers.Add);

        Assert.Equal([false], answers);
        // The refusal arrives during the call, so neither the freeze nor the overlay may be left
        // on after it.
        Assert.Equal((1, false), (Clock.TimeScale, overlay.SceneObject.IsActive));
    }

    [Fact]
    public void The_toolkit_button_spins_in_steps_until_a_video_is_there_however_often_it_was_shown()
    {
        using var run = new SdkRun(conditions => conditions.RewardedLoad.Delay = 3);
        var button = LiveButton();
        var icon = button.AddBox("Icon", Color.White);
        var rewarded = button.SceneObject.Add(new RewardedButtonSwitchSprite
        {
            button = button,
            image = icon,
            imageProgression = button.AddBox("Progress", Color.White),
            rotateVideoNotAvailable = true,
        });
        button.Clicked.Add(rewarded.OnClick);
        rewarded.OnClickAfterRewarded.Add(watched => continued += watched ? 1 : 0);
        // Showing the button a second time must not start a second spin, which would turn the icon
        // further than the 90 degrees expected below.
        button.SceneObject.SetActive(false).SetActive(true);

        run.Wait(0.3f);
        Assert.Equal(90, icon.UiRect.Angle, 0.01f);
        run.WaitUntil(() => button.Interactable);
        run.Wait(0.3f);
        // Once a video is there the icon stands upright again and no longer turns.
        Assert.Equal(0, icon.UiRect.Angle);

        run.Press(button);
        run.WatchAd();
        Assert.Equal(1, continued);
    }

    [Fact]
    public void The_no_of_an_offer_cannot_be_pressed_in_its_first_second()
    {
        using var run = new SdkRun();
        var no = LiveButton();
        var offer = no.SceneObject.Add(new ButtonYesNoRewarded { noButtonCanvasGroup = no.SceneObject.Add<AlphaGroup>() });

        // The offer is tried just before and well after its first second; by the end the button
        // must also be fully opaque.
        run.Wait(0.9f);
        Assert.False(run.CanPress(no));
        run.Wait(0.5f);
        Assert.True(run.CanPress(no));
        Assert.Equal(1, offer.noButtonCanvasGroup.Alpha);
    }

    [Theory]
    [InlineData("HIDE", true, 3)]
    [InlineData("FAIL", false, 0)]
    public void The_debug_panel_succeeds_after_its_timer_or_fails_at_once(string button, bool expected, int seconds)
    {
        using var run = new SdkRun();
        List<bool> answers = [];

        new DebugAdvertisementManager().ShowRewardedVideo(answers.Add);
        run.Press(button);

        Assert.Equal([expected], answers);
        // HIDE can be pressed about three seconds in, when the timer has run out, while FAIL needs
        // no wait.
        Assert.Equal(seconds, Clock.Time, 0.2f);
        Assert.Null(Scenes.Find<DebugInterstitial>());
    }

    /// <summary>
    /// A line starts like "custom_ads type=rewarded status=click", so the third word holds the
    /// status and its prefix is cut off. The order of the events is kept.
    /// </summary>
    private static IEnumerable<string> StatusesOf(SdkRun run, string type) => run.Events
        .Where(line => line.StartsWith($"custom_ads type={type} "))
        .Select(line => line.Split(' ')[2]["status=".Length..]);

    private static Button LiveButton()
    {
        var canvas = Canvas.Overlay("Screen");
        Scenes.Add(canvas.SceneObject);
        return canvas.AddChild("Watch", new Button());
    }

    /// <summary>
    /// The object is switched off before the component is added, so the overlay starts out hidden.
    /// The assignment's value is the component, which goes to the caller as well as to the manager.
    /// </summary>
    private static LoadingAdsBackground AddOverlay() =>
        AdsManager.Instance.loadingAdsBackground = SceneObject.Create("Overlay").SetActive(false).Add<LoadingAdsBackground>();

    private bool InterstitialStepShowsAnAd()
    {
        // A handler is added on each call. The counts that the tests expect hold because handlers
        // already run are dropped; otherwise a second step would count twice.
        Monetizer.Instance.AtInterstitialEnd += () => continued++;
        Monetizer.Instance.PlayInterstitial();
        return Scenes.Find<AdWindow>() != null;
    }
}
