/*
 * Follows the game from launch to launch: consent, session counting, the loading screen and saved
 * options. The tests press captions as a player would and restart with Relaunch, so that what they
 * read afterwards has gone through the save files. A relaunch with crash set stands for an end
 * without a proper quit.
 */
using Parapet.Services;

namespace Parapet.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void Only_the_first_launch_waits_for_consent_and_each_launch_is_one_session()
    {
        using var game = new TestGame(new GameSetup());
        game.Wait(5);
        // After five seconds without an answer the game is still in the first scene, on the splash
        // screen.
        Assert.Equal(0, Scenes.CurrentIndex);
        Assert.NotNull(Scenes.Find<SplashScreen>());

        game.Press(ConsentWindow.RefuseCaption);
        game.WaitForLevel().StartFight().Win().GoToNextLevel();
        // Going on to a second level within one launch must not count as another session.
        Assert.Equal(1, game.SavedPlayer.SessionCount);

        game.Engine.Quit();
        game.Relaunch();
        // Nobody answers a consent window after the relaunch, yet the second session is counted.
        Assert.Equal(2, game.SavedPlayer.SessionCount);
    }

    [Fact]
    public void The_loading_screen_fills_its_bar_at_launch_and_stays_away_between_levels()
    {
        using var game = TestGame.AtFailScreen();
        var screen = SceneLoader.INSTANCE!.LoadingScreen!;
        Assert.InRange(screen.progressBar!.FillAmount, 0.95f, 1);
        var failed = game.Level;

        game.Press("RETRY");
        // Ends at whichever comes first, the new level or the loading screen. The screen being
        // inactive afterwards proves that the level came without it.
        game.WaitUntil(() => game.Level != failed || screen.SceneObject.IsActive);

        Assert.False(screen.SceneObject.IsActive);
    }

    [Fact]
    public void Options_are_saved_at_once_and_hold_after_a_crash()
    {
        using var game = TestGame.AtTapToStart();

        game.Press("Options");
        game.Press("Sound");
        game.Press("Haptics");
        // The presses on the options must not pass through to the level and start the fight.
        Assert.False(game.Level.playerStartPlaying);
        // Crashes with no wait after the last press, so only options written at the press itself
        // can survive.
        game.Relaunch(crash: true);
        game.Press("Options");
        game.Wait(0.5f);

        Assert.True(QuillmarTools.SoundManager.SoundManager.Instance.IsMuted);
        Assert.True(Haptics.IsDisable);
        // The toggle is on when sound is muted, so on here means that the sound is off.
        Assert.True(game.FindControl("Sound") is Toggle { IsOn: true });
        Assert.True(game.FindControl("Haptics") is Toggle { IsOn: true });
    }
}
