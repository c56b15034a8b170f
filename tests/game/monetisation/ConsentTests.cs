/*
 * Checks how the consent answer steers recording and cross promotion, and how callbacks get back
 * to the main thread. Most tests ask through ShowGdpr, directly or by SdkRun.Answering, then press
 * a caption or let a condition or platform settle the answer. Results are read from the four
 * records (game, events, attribution, social), from windows found in the scene, or from callbacks
 * collected in a list. Relaunch keeps the stored answer and counters, which is how rules for one
 * install are told apart from rules for one run.
 */
using System.Threading;
using Parapet.Services;
using Quillmar.NuboSDK;
using QuillmarCrossPromotion.NativeSDK;

namespace Parapet.Game.Tests;

public sealed class ConsentTests
{
    [Fact]
    public void The_install_is_reported_once_and_a_session_once_a_run_however_often_consent_is_given()
    {
        // Consent is given twice in the first run and once in the second, yet the expected lines
        // show one install and two sessions. The launch number goes from 1 to 2 because it
        // survives the relaunch.
        using var run = new SdkRun().Answering(true).Answering(true);
        run.Relaunch();
        run.Answering(true);

        Assert.Equal(
            ["design name=FirstAppLaunch", "design name=AppLaunch value=1", "design name=AppLaunch value=2"],
            run.Recorded("game").Where(line => line.Contains("AppLaunch")));
        Assert.Equal(
            ["af_app_install2 af_install=", "af_app_session af_session=", "af_app_session af_session="],
            run.Recorded("attribution").Where(line => line.StartsWith("af_app")));
        Assert.Equal(["activation", "activation"], run.Recorded("social"));
        // The number of banners is left open here; what matters is that both services hear of the
        // same ones.
        Assert.Equal(
            run.Recorded("game").Count(line => line.Contains("type=Banner")),
            run.Recorded("attribution").Count(line => line.Contains("BANNER")));
    }

    [Fact]
    public void A_later_refusal_stops_the_events_at_once_and_everything_from_the_next_launch()
    {
        using var run = new SdkRun().Answering(true).Answering(false);
        // Events builds a new list on each read, so this snapshot cannot grow along with the
        // record.
        var events = run.Events;
        LevelAnalytics.Instance.SendRewardedNotAvailable();
        Assert.Equal(events, run.Events);

        var before = Everything();
        run.Relaunch();
        // Gives the services time to start, so that launch, session or banner lines would show up
        // if the stored refusal were ignored.
        run.Wait(3);
        LevelAnalytics.Instance.SendRewardedNotAvailable();
        QuillmarSDK.Analytics.LevelStarted("Level");
        Assert.Equal(before, Everything());

        List<string> Everything() => [.. new[] { "game", "events", "attribution", "social" }.SelectMany(run.Recorded)];
    }

    /// <summary>
    /// With 0 the request comes before the library has started and has to be kept until it has;
    /// with 1 it comes afterwards. Either way the callback must run exactly once.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Where_consent_does_not_apply_it_is_given_without_a_window_before_or_after_the_library_starts(float askAt)
    {
        using var run = new SdkRun(conditions => conditions.ConsentApplies = false);
        run.Wait(askAt);
        var continued = 0;

        QuillmarSDK.CrossPromo.ShowGdpr(() => continued++);
        run.Wait(1);

        Assert.Equal(1, continued);
        Assert.Null(Scenes.Find<ConsentWindow>());
        Assert.Contains("design name=AppLaunch value=1", run.Recorded("game"));
    }

    [Theory]
    [InlineData(NativePlatform.Editor, true)]
    [InlineData(NativePlatform.Ios, false)]
    public void On_a_platform_without_the_library_the_consent_step_ends_at_once(NativePlatform platform, bool stored)
    {
        using var run = new SdkRun(conditions => conditions.Platform = platform);
        var continued = false;

        QuillmarSDK.CrossPromo.ShowGdpr(() => continued = true);

        // No frame is stepped in between, so the callback has to run inside ShowGdpr itself. The
        // stored value still differs: true in the editor, false on the other platform.
        Assert.True(continued);
        Assert.Equal(stored, QuillmarSDK.CrossPromo.GetGdprValue());
    }

    [Fact]
    public void Of_two_requests_before_an_answer_only_the_second_continues_on_the_main_thread()
    {
        using var run = new SdkRun();
        List<(string, int)> continued = [];

        QuillmarSDK.CrossPromo.ShowGdpr(() => continued.Add(("first", Environment.CurrentManagedThreadId)));
        QuillmarSDK.CrossPromo.ShowGdpr(() => continued.Add(("second", Environment.CurrentManagedThreadId)));
        run.Press(ConsentWindow.RefuseCaption);
        run.Wait(1);

        // The second request replaces the first one's callback, and one press leaves no window
        // behind. The test's own thread is the one that steps frames, so its id stands for the
        // main thread.
        Assert.Equal([("second", Environment.CurrentManagedThreadId)], continued);
        Assert.Null(Scenes.Find<ConsentWindow>());
    }

    [Fact]
    public void A_promotion_asks_for_consent_first_and_refuses_to_open_twice()
    {
        using var run = new SdkRun();
        List<string> heard = [];
        QuillmarPromo.onGDPRResult += answer => heard.Add($"consent {answer.HasBeenAccepted}");
        QuillmarPromo.onPromotionResult += result => heard.Add($"result {result.PromotionResult}");

        QuillmarSDK.CrossPromo.ShowInterstitial(() => heard.Add("closed"));
        run.Press(ConsentWindow.RefuseCaption);
        run.Wait(1);
        // Passes no callback, so the two "closed" entries belong to the first and third calls. The
        // third comes one second after this one and has to be turned down while its own callback
        // still runs.
        QuillmarSDK.CrossPromo.ShowInterstitial(null);
        run.Wait(1);
        QuillmarSDK.CrossPromo.ShowInterstitial(() => heard.Add("closed"));
        // Waits a full ad length, so anything reported late would also land in the list.
        run.Wait(AdWindow.InterstitialLength);

        Assert.Equal(["consent False", "result 4", "closed", "result 0", "result 5", "closed"], heard);
    }

    [Fact]
    public void Only_a_square_placed_by_fractions_of_the_screen_is_shown()
    {
        using var run = new SdkRun();

        QuillmarSDK.CrossPromo.ShowSquare(new Vector2(720, 1365));
        // Gives the library time to start, so the missing square cannot be put down to a request
        // that is still waiting.
        run.Wait(1);
        Assert.Null(Scenes.Find<PromotionSquare>());

        QuillmarSDK.CrossPromo.ShowSquare(0.25f, 0.125f);
        // Fractions are taken of a 1080 by 1920 screen: 0.25 * 1080 = 270 and 0.125 * 1920 = 240.
        Assert.Equal(new Vector2(270, 240), Scenes.Find<PromotionSquare>()!.Position);
    }

    [Fact]
    public void Once_the_library_has_started_a_second_start_continues_at_once_without_asking_it()
    {
        using var run = new SdkRun();
        run.Wait(1);
        // Counted before the second start, by when the library has started by itself; an equal
        // count afterwards proves that no new request went out.
        var asked = run.Logged.Count(entry => entry.Message.Contains("Android requesting quillmar crosspromo."));
        var continued = false;

        QuillmarPromo.Initialize(() => continued = true);

        Assert.True(continued);
        Assert.Equal(1, asked);
        Assert.Equal(asked, run.Logged.Count(entry => entry.Message.Contains("Android requesting quillmar crosspromo.")));
    }

    [Fact]
    public void Queued_work_runs_in_order_of_arrival_and_what_it_queues_waits_a_frame()
    {
        using var run = new SdkRun();
        var executer = MainThreadExecuter.Instance;
        List<int> ran = [];
        var worker = new Thread(() => executer.RunInUpdate(() => ran.Add(1)));
        worker.Start();
        // Joining the worker before queueing more fixes the order of arrival; otherwise 1 could
        // land anywhere among the later entries.
        worker.Join();
        // Throws in the middle of the queue: the entries behind it must still run in the same
        // frame, with the error only logged.
        executer.RunInUpdate(() => throw new InvalidOperationException("broken callback"));
        // Runs in the first frame, but the 3 it queues must wait for a later one. That gives [1,
        // 2] after one step and [1, 2, 3] after the next two.
        executer.RunInUpdate(() => executer.RunInUpdate(() => ran.Add(3)));
        executer.RunInUpdate(() => ran.Add(2));

        run.Step();
        Assert.Equal([1, 2], ran);
        run.Step(2);
        Assert.Equal([1, 2, 3], ran);
        run.ExpectError("broken callback");
    }
}
