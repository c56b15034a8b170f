/*
 * Checks what the SDK records and which settings it takes from the remote file, by driving a bare
 * SdkRun and comparing recorded text lines. A test sets service conditions, answers or skips the
 * consent window, calls the SDK's instances, then reads back the "events" or "game" record. Time
 * moves through Step and Wait, so stamps and durations come out as fixed numbers. The instances
 * and settings are static, so the run has to be built before they are touched.
 */
using Parapet.Services;
using Quillmar.NuboSDK;
using QuillmarTools.EasyFirebases;
using QuillmarTools.EasyReviews;

namespace Parapet.Game.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void Events_sent_before_the_service_is_ready_keep_their_order_and_their_stamps()
    {
        // The start takes 20 seconds and the waits come to 3 + 3 + 5 + 10 = 21, so the first two
        // events must be held until the last wait. The failed fetch keeps a report of remote
        // values from taking seq_id 0.
        using var run = new SdkRun(conditions =>
            (conditions.EventAnalyticsStart.Delay, conditions.RemoteConfigurationFetch.Fails) = (20, true));
        run.Answering(false).Answering(true);
        var events = EasyFirebase.Instance;

        events.EventShopEnter().Send();
        // A single frame of 5 seconds moves the stamp only from 6 to 7, so a long frame does not
        // count in full as play time. The price of 0 in the next event is left out of its line.
        run.Step(frameTime: 5);
        events.EventShopBuy("hat", "gems", 0).Send();
        Assert.Empty(run.Recorded("events"));
        run.Wait(10);
        events.EventRoas("day").Send();

        Assert.Equal(
            [
                "custom_shop seq_id=0 sess_playtime=6 status=Enter",
                "custom_shop seq_id=1 sess_playtime=7 status=Buy object_id=hat currency=gems",
                "roas_day",
            ],
            run.Recorded("events"));
    }

    [Fact]
    public void Setting_the_clock_back_takes_no_play_time_away()
    {
        using var run = new SdkRun().Answering(true);
        var before = PlayTime();

        run.ShiftWallClock(TimeSpan.FromHours(-1));
        run.Step();

        Assert.Equal(before, PlayTime());

        // Parameter 1 is the play time stamp, behind seq_id at 0. The event is built but not sent,
        // so probing records nothing.
        static object PlayTime() => EasyFirebase.Instance.EventCustom("probe").parameters[1].Value;
    }

    [Fact]
    public void The_banner_test_is_reported_once_a_run()
    {
        using var run = new SdkRun().Answering(true);

        LevelAnalytics.Instance.SendBannerAbTestEvent(true);
        // The first call settles the variant; this one must neither add an event nor change
        // "enable".
        LevelAnalytics.Instance.SendBannerAbTestEvent(false);

        Assert.Equal(["custom_abtest ab_name=banner ab_variant=enable"], run.Events);
    }

    [Fact]
    public void After_a_failed_dependency_check_no_event_is_sent()
    {
        // Consent is given, so the failed check alone has to account for the empty record.
        using var run = new SdkRun(conditions => conditions.EventAnalyticsStart.Fails = true).Answering(true);

        EasyFirebase.Instance.EventShopEnter().Send();

        Assert.Empty(run.Recorded("events"));
        run.ExpectError("Unavailable");
    }

    [Fact]
    public void A_level_tracker_is_found_again_and_times_its_level_in_real_seconds()
    {
        using var run = new SdkRun(conditions => conditions.ConsentApplies = false);
        QuillmarSDK.CrossPromo.ShowGdpr();
        run.Step(8, frameTime: 0.25f);
        var earlier = run.Recorded("game").Count;

        // Both calls for 7 must reach the same tracker, or the start time would be lost. A number
        // is padded to four digits (7 gives Level_0007) while text is kept as it is (7b gives
        // Level_7b). The 95.5 seconds pass in one frame and count in full.
        QuillmarSDK.Analytics.GetLevel(7).ProgressionStart();
        run.Step(frameTime: 95.5f);
        QuillmarSDK.Analytics.GetLevel(7).ProgressionComplete();
        QuillmarSDK.Analytics.GetLevel("7b").Skip();

        Assert.Equal(
            [
                "progression status=Start level=Level_0007",
                "progression status=Complete level=Level_0007 score=0",
                "design name=Time:Level_0007 value=95.5",
                "design name=Skip:Level_7b value=0",
            ],
            run.Recorded("game").Skip(earlier).Where(line => line.Contains("Level_")));
    }

    [Fact]
    public void The_frame_rate_report_weighs_full_rings_against_the_rest()
    {
        using var run = new SdkRun().Answering(true);
        var analytics = LevelAnalytics.Instance;
        // Sets the frame length before measuring starts, so no shorter frame can enter the
        // extremes. 1/8 and 1/16 are exact in binary and give rates of exactly 8 and 16.
        run.Step(frameTime: 1f / 8);

        analytics.StartPerformanceLoop();
        run.Step(199, frameTime: 1f / 8);
        run.Step(50 * 2, frameTime: 1f / 16);
        analytics.StopPerformanceLoop();
        // Frames after the stop must not reach the report; at the usual 60 a second they would
        // lift max_fps above 16.
        run.Step(10);
        analytics.SendPerformanceReport();

        Assert.Equal(
            "custom_performance level_index=1 max_fps=16 min_fps=8 "
            + "under_medium_treshold_count=50 under_critical_treshold_count=200 average_fps=10",
            run.Events[^1]);
    }

    /// <summary>
    /// The defaults 30, 3 and false stay where a value does not parse: 2.5 is no whole number, 1 is
    /// no boolean, and JSON cut short changes nothing. Quoted numbers and "TRUE" are accepted, and
    /// the comma in "12,5" is read as a group separator, giving 125.
    /// </summary>
    [Theory]
    [InlineData("""{ "minAdTime": 12.5, "minInterLvl": "5", "useArms": "TRUE" }""", 12.5f, 5, true)]
    [InlineData("""{ "minAdTime": "12,5", "minInterLvl": 2.5, "useArms": 1 }""", 125, 3, false)]
    [InlineData("""{ "useArms": true }""", 30, 3, true)]
    [InlineData("""{ "minAdTime": 1 """, 30, 3, false)]
    public void Remote_values_are_applied_without_consent_where_they_parse(string json, float adTime, int level, bool arms)
    {
        using var run = new SdkRun(remoteConfig: json);

        run.Wait(0.5f);

        Assert.Equal(
            (adTime, level, arms),
            (Monetizer.minTimeBetweenAds, Monetizer.minLevelToPlayInterstitial, PlayerWeapon.useArmsForWeapons));
    }

    [Fact]
    public void A_change_of_the_remote_file_is_applied_and_reported_once()
    {
        using var run = new SdkRun().Answering(true);

        SdkRun.WriteRemoteConfig(run.DataFolder, """{ "worldMap": 2, "interBefore": "maybe" }""");
        run.Wait(5);

        Assert.Equal(2, LevelController.worldMapDecor);
        // Sorted because the order of parameters is not part of the check. The raw "maybe" is
        // reported although it is no boolean, next to the defaults in force.
        Assert.Equal(
            ["EasyRemoteConfig", "interBefore=maybe", "minAdTime=30", "minInterLvl=3", "useArms=False", "worldMap=2"],
            Assert.Single(run.Events).Split(' ').Order(StringComparer.Ordinal));
        Assert.Single(run.Recorded("game"), "design name=EasyRemoteConfig:worldMap:2");
    }

    [Theory]
    [InlineData(RatingWindow.DismissCaption)]
    [InlineData("Rate 4")]
    public void The_rating_prompt_opens_only_when_prepared_and_only_once(string answer)
    {
        using var run = new SdkRun();
        Assert.Equal(0, PromptsAfterAsking());
        Assert.Equal(1, PromptsAfterAsking());
        run.Press(answer);
        run.Wait(2);
        Assert.Equal(0, PromptsAfterAsking());

        int PromptsAfterAsking()
        {
            // Asked twice in a row so that a second window would show in the count. The first
            // round only prepares the prompt and gives 0, the next gives 1, and after either
            // answer it is 0 again.
            EasyReview.Instance.Show();
            EasyReview.Instance.Show();
            run.Wait(1);
            return Scenes.FindAll<RatingWindow>().Count;
        }
    }
}
