/*
 * Loads and shows ads through the mediation service in a windowless engine, and compares the
 * events it raises, in order, with the expected list. The constructor subscribes before it
 * initializes and then waits a second, and xUnit builds a new instance for each case, so every
 * test starts with an empty list. Failures are switched on and off through
 * ServiceConditions.Current, and frames are stepped until the result shows.
 */
namespace Parapet.Services.Tests;

public sealed class MediationTests : IDisposable
{
    private const string Unit = "unit";

    /// <summary>
    /// Must stay above the mediation field: initializers run in textual order, and the engine has
    /// to be booted first.
    /// </summary>
    private readonly TestEngine run = new();
    private readonly IAdMediation ads = OutsideServices.Mediation;
    private readonly List<string> heard = [];

    public MediationTests()
    {
        ads.BannerLoadFailed += () => heard.Add("banner failed");
        ads.BannerExpanded += () => heard.Add("banner shown");
        ads.RewardedDisplayed += () => heard.Add("displayed");
        ads.RewardReceived += () => heard.Add("reward");
        ads.RewardedHidden += () => heard.Add("hidden");
        ads.RewardedFailedToDisplay += () => heard.Add("failed");
        ads.SetKey("key");
        ads.Initialize();
        run.Wait(1);
    }

    /// <summary>
    /// Also fails the test if an unexpected error was logged.
    /// </summary>
    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(false, new[] { "displayed", "reward", "hidden" })]
    [InlineData(true, new[] { "displayed", "hidden" })]
    public void Only_a_video_watched_to_its_end_rewards(bool closeEarly, string[] expected)
    {
        LoadVideo();
        ads.ShowRewarded(Unit);
        if (closeEarly)
            run.Press("Close ad", times: 2);
        // The wait covers the full video even after an early close, so a late reward would still
        // be heard.
        run.Wait(AdWindow.RewardedLength + 2);

        Assert.Equal(expected, heard);
        Assert.Null(Scenes.Find<AdWindow>());
        Assert.False(ads.IsRewardedReady(Unit));
    }

    [Fact]
    public void A_full_screen_ad_takes_all_input_even_while_the_game_is_frozen()
    {
        var screen = Canvas.Overlay("Game", sortingOrder: 100);
        var button = screen.AddChild("Play", new Button()).Stretch();
        Scenes.Add(screen.SceneObject);
        LoadVideo();
        // With game time at a standstill, the ad can only end if it runs on real time.
        Clock.TimeScale = 0;

        ads.ShowRewarded(Unit);
        // No frame has been stepped yet, so the ad must cover the button within the call itself.
        Assert.False(run.CanPress(button));

        run.WaitUntil(() => heard.Contains("hidden"));
        Assert.True(run.CanPress(button));
    }

    [Fact]
    public void A_load_that_failed_is_tried_again_and_an_ad_that_failed_to_show_is_replaced()
    {
        ServiceConditions.Current.RewardedLoad.Fails = true;
        ads.LoadRewarded(Unit);
        run.Wait(10);
        Assert.False(ads.IsRewardedReady(Unit));

        ServiceConditions.Current.RewardedLoad.Fails = false;
        // LoadRewarded is not called again, so the retry has to come from the mediation itself.
        run.WaitUntil(() => ads.IsRewardedReady(Unit));

        ServiceConditions.Current.AdDisplay.Fails = true;
        ads.ShowRewarded(Unit);
        // The failed ad is gone at once, and the wait below passes only when a replacement has
        // loaded unasked.
        Assert.False(ads.IsRewardedReady(Unit));
        run.WaitUntil(() => ads.IsRewardedReady(Unit));
        Assert.Equal(["failed"], heard);
    }

    [Fact]
    public void A_video_cannot_open_over_an_interstitial()
    {
        ads.LoadInterstitial(Unit);
        LoadVideo();
        // Both ads are ready before either is shown, so the failure below cannot come from a
        // missing video.
        run.WaitUntil(() => ads.IsInterstitialReady(Unit));

        ads.ShowInterstitial(Unit);
        ads.ShowRewarded(Unit);
        run.Wait(1);

        Assert.Equal(["failed"], heard);
        Assert.False(Assert.Single(Scenes.FindAll<AdWindow>()).IsRewarded);
    }

    [Fact]
    public void A_banner_that_failed_to_load_is_asked_for_again_at_the_next_show()
    {
        ServiceConditions.Current.BannerLoad.Fails = true;
        ads.CreateBanner(Unit);
        run.Wait(1);
        ServiceConditions.Current.BannerLoad.Fails = false;

        // The failed load left no banner, so this call must load one as well as show it.
        ads.ShowBanner(Unit);
        run.Wait(1);
        Assert.Equal(["banner failed", "banner shown"], heard);
        Assert.NotNull(Scenes.Find<BannerStrip>());

        ads.HideBanner(Unit);
        Assert.Null(Scenes.Find<BannerStrip>());
    }

    [Fact]
    public void The_debugger_follows_the_state_of_the_ads()
    {
        ads.ShowDebugger();
        run.Step(2);
        Assert.DoesNotContain("Ready", run.Texts);

        // The window stays open while the video loads, so its text has to change in place.
        LoadVideo();
        run.Step();
        Assert.Contains("Ready", run.Texts);

        run.Press("CLOSE");
        run.WaitUntil(() => Scenes.Find<DebuggerWindow>() == null);
    }

    /// <summary>
    /// Needs RewardedLoad.Fails to be off, or the wait times out after 30 seconds.
    /// </summary>
    private void LoadVideo()
    {
        ads.LoadRewarded(Unit);
        run.WaitUntil(() => ads.IsRewardedReady(Unit));
    }
}
