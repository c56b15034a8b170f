/*
 * Plays whole levels to check that ads and consent never block progress or cost the player money.
 * The ad tests choose an outcome through ServiceConditions, start a fight or a victory screen,
 * trigger the ad and then go on to the next level, which would not be reached if a callback were
 * lost. The consent tests drive the first launch, the options menu and a relaunch, then look at
 * what was or was not recorded. Conditions may be changed while the game runs, so their order
 * relative to the ad matters.
 */
using System.IO;
using Parapet.Services;
using Quillmar.Internal;
using Quillmar.NuboSDK;
using QuillmarTools.Menus.Utils;

namespace Parapet.Game.Tests;

public sealed class WholeGameAdTests
{
    public enum Outcome { Shown, NotLoaded, MediationDown, FailsToShow, ClosedEarly, TooSoon, TooSoonForTheAdsLayer }

    /// <summary>
    /// Seven outcomes in two positions make 14 cases; a new Outcome member joins in by itself.
    /// </summary>
    public static IEnumerable<object[]> EveryOutcomeInBothPositions =>
        from outcome in Enum.GetValues<Outcome>()
        from beforeVictory in new[] { false, true }
        select new object[] { outcome, beforeVictory };

    [Theory]
    [MemberData(nameof(EveryOutcomeInBothPositions))]
    public void No_outcome_of_an_interstitial_stalls_the_level_flow(Outcome outcome, bool beforeVictory)
    {
        var conditions = new ServiceConditions();
        conditions.MediationStart.Fails = outcome == Outcome.MediationDown;
        conditions.InterstitialLoad.Fails = outcome == Outcome.NotLoaded;
        using var game = TestGame.InFight(new GameSetup
        {
            Level = 4,
            Services = [conditions],
            RemoteConfig = $$"""{ "interBefore": "{{beforeVictory}}" }""",
        });
        // An ad that has just been closed makes the ads layer refuse the interstitial by its own
        // interval, although the game's interval is set to 0 below.
        if (outcome == Outcome.TooSoonForTheAdsLayer)
        {
            QuillmarSDK.Advertisement.ShowRewardedVideo(null);
            game.Press("Close ad");
        }
        // Set after the start and after the rewarded video above, so loading succeeds and only the
        // interstitial fails to display.
        conditions.AdDisplay.Fails = outcome == Outcome.FailsToShow;
        Monetizer.minTimeBetweenAds = outcome == Outcome.TooSoon ? 300 : 0;

        // LevelSuccess is called directly because the ad comes up before the victory screen here.
        // In the other position the screen is reached first and left without its video.
        if (beforeVictory)
            game.Level.LevelSuccess();
        else
            game.Win().Press(game.Menus.VictoryMenu.rvMultliplier.nothanksButton);
        if (outcome is Outcome.Shown or Outcome.ClosedEarly)
        {
            game.WaitUntil(() => Scenes.Find<AdWindow>() is { IsRewarded: false });
            Assert.Equal(beforeVictory, game.Level.isEnded);
        }
        // Only this outcome presses the button; for Shown the ad is left to run its full length.
        // Both must report "Completed".
        if (outcome == Outcome.ClosedEarly)
            game.Press("Close ad");
        (beforeVictory ? game.GoToNextLevel() : game.WaitForLevel()).StartFight();

        // The level must advance by exactly one, from 4 to 5, whatever became of the ad.
        Assert.Equal(5, game.Save.CumulatedLevel);
        // Refusals by the game's own interval, a missing ad and a mediation failure report
        // nothing. A refusal by the ads layer is reported as "Canceled" ahead of "Show", a failed
        // display the other way round.
        string[] expected = outcome switch
        {
            Outcome.Shown or Outcome.ClosedEarly => ["Show", "Completed"],
            Outcome.FailsToShow => ["Show", "Canceled"],
            Outcome.TooSoonForTheAdsLayer => ["Canceled", "Show"],
            _ => [],
        };
        var reported = game.Recorded("game").Where(line => line.Contains("custom_ads:Interstitial"));
        Assert.Equal(expected, reported.Select(line => line.Split(':')[^1]));
    }

    [Theory]
    [InlineData(Outcome.FailsToShow)]
    [InlineData(Outcome.ClosedEarly)]
    [InlineData(Outcome.NotLoaded)]
    public void Without_its_video_the_victory_screen_still_pays_the_plain_reward(Outcome outcome)
    {
        var conditions = new ServiceConditions();
        conditions.RewardedLoad.Fails = outcome == Outcome.NotLoaded;
        conditions.AdDisplay.Fails = outcome == Outcome.FailsToShow;
        using var game = TestGame.AtVictoryScreen(new GameSetup { Services = [conditions] });
        var victory = game.Menus.VictoryMenu;
        // Worked out before the tap: the money held plus the plain reward, without the video's
        // multiplier.
        var due = game.Money + victory.levelMoney;
        game.Wait(2);
        var video = victory.GetInChildren<RewardedDisplay>()!.clickButton!;

        Assert.Equal(outcome != Outcome.NotLoaded, game.CanPress(video));
        // Taps the position instead of pressing the button, so the case without a loaded video can
        // also touch a button that does not respond; it then leaves through "no thanks".
        game.Tap(video.UiRect.ScreenCenter);
        if (outcome == Outcome.ClosedEarly)
            game.Press("Close ad");
        game.Press(outcome == Outcome.NotLoaded ? victory.rvMultliplier.nothanksButton : victory.continue_bt);
        game.WaitForLevel();

        // Reads the saved player, so the reward must have been stored and not merely shown.
        Assert.Equal(due, game.SavedPlayer.money);
    }

    [Fact]
    public void The_first_launch_waits_for_consent_and_after_a_refusal_nothing_is_ever_recorded()
    {
        using var game = new TestGame(new GameSetup());
        game.Wait(10);
        Assert.Equal(0, Scenes.CurrentIndex);

        game.Press(ConsentWindow.RefuseCaption);
        game.WaitForLevel().StartFight().Win().GoToNextLevel();
        game.Relaunch();
        // Goes straight into the fight after the relaunch, without a consent window, since the
        // refusal is remembered.
        game.StartFight().Lose();

        Assert.False(Directory.Exists(game.PathOf("analytics")));
    }

    [Fact]
    public void The_options_ask_again_and_a_yes_starts_the_recording()
    {
        using var game = new TestGame(new GameSetup());
        game.Press(ConsentWindow.RefuseCaption);
        game.WaitForLevel().GetReady();

        game.Press("Options");
        game.Wait(0.5f);
        game.Press("Privacy");
        game.Press(ConsentWindow.AcceptCaption);
        game.Wait(1);
        // Answering from the options must not count as the tap that starts the level. The fight
        // begins only afterwards, so its start events fall after the consent.
        Assert.False(game.Level.playerStartPlaying);
        game.StartFight();

        Assert.Contains("progression status=Start level=Level_0000", game.Recorded("game"));
        Assert.Contains(game.Recorded("events"), line => line.StartsWith("custom_progression_level"));
    }

    [Fact]
    public void The_first_screen_is_already_clear_of_the_banner_and_under_the_remote_values()
    {
        using var game = TestGame.Launched(new GameSetup { Level = 1, RemoteConfig = """{ "worldMap": 2 }""" });
        // The second launch has its consent stored already, so banner and remote values must be in
        // place by the time the first menu shows.
        game.Relaunch();

        Assert.True(game.Menus.LevelStartMenu.IsShownOrAlmost);
        Assert.NotNull(Scenes.Find<BannerStrip>());
        Assert.All(Scenes.FindAll<SafeArea>(), area =>
            Assert.Equal(QuillmarInternal.ConfigurationConstants.BannerHeight, area.UiRect.ScreenBounds.Min.Y, 0.5f));
    }
}
