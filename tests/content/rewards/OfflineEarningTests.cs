/*
 * Checks the money offered for time spent away: its sum, the video that multiplies it, and what
 * outlives a quit or a crash. BackAfter launches a game and relaunches it after a simulated
 * absence, and Offered reads the sum on screen. The tests then press buttons, relaunch again and
 * compare the saved player's money, so that a sum paid twice or lost shows up as a wrong balance.
 */
using System.Globalization;

namespace Parapet.Content.Tests;

public sealed class OfflineEarningTests
{
    /// <summary>
    /// The absence lies between two launches, so that the second has an earlier time of play to
    /// count from. The caller disposes the game.
    /// </summary>
    private static TestGame BackAfter(double minutes, int level = 0)
    {
        var game = TestGame.Launched(new GameSetup { Level = level });
        game.Relaunch(away: TimeSpan.FromMinutes(minutes));
        return game;
    }

    /// <summary>
    /// Null covers both a missing menu and one that is not displayed.
    /// </summary>
    private static string? Offered(TestGame game) =>
        game.Menus.OfflineEarningMenu is { IsDisplayed: true } menu ? menu.reward_txt.Text : null;

    /// <summary>
    /// The offer begins somewhere between 4.5 and 6 minutes, and a clock set back by an hour earns
    /// nothing. At six minutes, level 7 raises the sum from 150 to 250.
    /// </summary>
    [Theory]
    [InlineData(4.5, 0, null)]
    [InlineData(-60, 0, null)]
    [InlineData(6, 0, "+150")]
    [InlineData(6, 7, "+250")]
    [InlineData(180, 7, "+500")]
    public void The_sum_grows_with_the_minutes_away_and_the_level(double minutes, int level, string? shown)
    {
        using var game = BackAfter(minutes, level);
        Assert.Equal(shown, Offered(game));
    }

    [Fact]
    public void Declining_pays_the_plain_sum_once_however_often_it_is_pressed_and_stops_the_gauge()
    {
        using var game = BackAfter(minutes: 20);
        var gauge = game.Menus.OfflineEarningMenu.rvMultliplier;

        game.Press("No thanks", times: 3);
        game.WaitUntil(() => game.Level.isStarted);
        game.StartFight();
        // Read once the fight runs, so that a gauge still swinging would have moved on after the
        // next 0.3 seconds.
        var position = gauge.animationTime;
        game.Wait(0.3f);

        Assert.Equal(150, game.SavedPlayer.money);
        Assert.Equal(position, gauge.animationTime);
    }

    [Fact]
    public void A_claim_is_not_offered_again_after_a_crash()
    {
        using var game = BackAfter(minutes: 20);
        game.Press("No thanks");
        game.WaitUntil(() => game.Level.isStarted);
        Assert.Equal(150, game.SavedPlayer.money);

        game.Relaunch(crash: true);

        Assert.False(game.Menus.OfflineEarningMenu.IsShownOrAlmost);
        Assert.Equal(150, game.Money);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_offer_left_by_a_quit_before_its_claim_comes_back(bool crash)
    {
        using var game = BackAfter(minutes: 20);
        Assert.True(game.Menus.OfflineEarningMenu.IsShownOrAlmost);
        game.Wait(2);

        game.Relaunch(crash: crash);

        Assert.Equal("+150", Offered(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_watched_before_a_quit_is_owed_once_at_the_next_launch_with_only_the_claim_left(bool crash)
    {
        using var game = BackAfter(minutes: 20);
        var gauge = game.Menus.OfflineEarningMenu.rvMultliplier;
        // Around the gauge's middle the factor is 5, so the plain 150 becomes 750.
        game.WaitUntil(() => game.CanPress(gauge.minigameButton) && MathF.Abs(gauge.animationTime - 0.5f) < 0.02f);
        game.WatchVideo("Multiply");
        Assert.Equal(750, game.SavedPlayer.unclaimedOfflineMoney);

        game.Relaunch(crash: crash);
        Assert.Equal("+750", Offered(game));
        game.Wait(1);
        Assert.Null(game.FindControl("Multiply"));
        game.Press("CLAIM");
        Assert.Equal((750, 0), (game.SavedPlayer.money, game.SavedPlayer.unclaimedOfflineMoney));
        Assert.Equal(Clock.Now, game.SavedPlayer.LastTimePlayed, TimeSpan.FromSeconds(1));

        game.Relaunch(crash: true);
        Assert.Equal((null, 750), (Offered(game), game.Money));
        game.Relaunch(away: TimeSpan.FromMinutes(20));
        Assert.Equal("+150", Offered(game));
    }

    /// <summary>
    /// Six minutes of play are as long as an absence that earns an offer, so counting from the
    /// launch would show one in the 360-second row.
    /// </summary>
    [Theory]
    [InlineData(false, 75, 30)]
    [InlineData(false, 360, 30)]
    [InlineData(true, 75, 0)]
    public void After_a_kill_the_time_away_counts_from_the_last_stamp_and_not_from_the_launch(
        bool saveBeforeKill, int played, int mostAway)
    {
        using var game = BackAfter(minutes: 4);
        Assert.Null(Offered(game));
        game.GetReady().Wait(played);
        if (saveBeforeKill)
            game.Level.LevelSuccess();

        game.Relaunch(crash: true);

        // The game stamps the time it is played at with every save, and twice a minute between saves.
        var logged = game.Logged.Last(entry => entry.Message.StartsWith("Time since last play : ")).Message;
        // The number stands between the separator and the first comma; three seconds of slack are
        // added to each row's bound.
        Assert.InRange(double.Parse(logged.Split(" : ")[1].Split(",")[0], CultureInfo.InvariantCulture), 0, mostAway + 3);
        Assert.Null(Offered(game));
    }

    [Theory]
    [InlineData(true, 750)]
    [InlineData(false, 150)]
    public void A_whole_video_multiplies_by_where_the_gauge_was_stopped(bool watched, int paid)
    {
        using var game = BackAfter(minutes: 20);
        var gauge = game.Menus.OfflineEarningMenu.rvMultliplier;
        game.WaitUntil(() => game.CanPress(gauge.minigameButton) && MathF.Abs(gauge.animationTime - 0.5f) < 0.02f);

        game.WatchVideo("Multiply", watched);
        Assert.Equal("奖励 X5", gauge.finalBonus_txt.Text);
        // The second press must add nothing, and a video closed early leaves the plain 150
        // although the gauge still reads X5.
        game.Press("CLAIM", times: 2);

        Assert.Equal(paid, game.SavedPlayer.money);
    }
}
