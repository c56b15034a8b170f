using QuillmarTools.Chestroom;

namespace Parapet.Playtest.Tests;

public sealed class QuitTests
{
    /// <summary>The way leads through the chest room, the victory, the boss rewards and the arsenal.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_at_any_moment_between_two_fights_keeps_what_was_won_and_leads_back_to_a_fight(bool crash)
    {
        var setup = new GameSetup { Level = PlayerSave.LevelsPerWorld - 1, Money = 900, Keys = 3 };
        for (var (seconds, isFighting) = (0f, false); !isFighting; seconds += 1.7f)
        {
            using var game = TestGame.InFight(setup);
            var player = new Player(game, Skill.Skilled, new Random(1));
            game.Level.LevelSuccess();
            var end = Clock.Time + seconds;
            player.GoOnUntil(() => (isFighting = game.Level.playerStartPlaying) || Clock.Time >= end);
            var held = crash ? Holdings.InFiles(game.DataFolder) : Holdings.InGame(game);
            // A kill takes back the key of a chest that is still opening, since its prize was never given.
            var keys = crash ? Preferences.GetInt(ChestroomManager.KeysPreference) : ChestroomManager.NbKeys;

            game.Relaunch(crash: crash);

            Assert.Empty(held.Missing(Holdings.InGame(game)));
            Assert.Equal((1, 0, keys), (game.Save.WorldToLoad, game.Save.LevelToLoad, ChestroomManager.NbKeys));
            Assert.Equal(PlayerHealth.FullHealth, game.WorldSave.health.health);
            player.GoToFight();
        }
    }
}
