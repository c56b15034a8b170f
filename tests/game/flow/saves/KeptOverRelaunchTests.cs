using System.IO;

namespace Parapet.Game.Tests;

/// <summary>What the player was given comes back after a quit, clean or not, and is never given twice.</summary>
public sealed class KeptOverRelaunchTests
{
    private const string WithMap = """{"worldMap":2}""";

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, null)]
    [InlineData(false, WithMap)]
    [InlineData(true, WithMap)]
    public void A_weapon_picked_on_a_worlds_first_level_stays_in_the_run(bool crash, string? remoteConfig)
    {
        using var game = TestGame.Launched(new GameSetup { World = 1, RemoteConfig = remoteConfig });
        game.StartFight();
        var picked = game.WorldSave.worldUnlockedWeapons[^1].weapon;
        Assert.NotEqual(WeaponType.Cannon, picked);

        game.Relaunch(crash: crash);
        // With the map the level waits on it, and its START leads on to the run's weapons.
        game.GetReady();

        Assert.False(game.Menus.BonusChoiceMenu.IsDisplayed);
        Assert.Equal([WeaponType.Cannon, picked], game.WorldSave.GetUnlockWeaponList());
        Assert.Equal([WeaponType.Cannon, picked], game.SavedWorld.GetUnlockWeaponList());
    }

    [Fact]
    public void A_retry_of_a_worlds_first_level_keeps_the_weapon_picked_there()
    {
        using var game = TestGame.InFight(new GameSetup { World = 1 });
        var picked = game.WorldSave.worldUnlockedWeapons[^1].weapon;

        game.Lose().Press("RETRY");
        game.WaitForLevel().GetReady();

        Assert.Equal([WeaponType.Cannon, picked], game.SavedWorld.GetUnlockWeaponList());
    }

    [Fact]
    public void A_kill_between_the_two_writes_of_a_worlds_end_leaves_the_next_world_a_run_of_its_own()
    {
        using var game = TestGame.InFight(new GameSetup
        {
            Level = 7,
            WorldRun = run =>
            {
                run.health.health = 1000;
                run.worldUnlockedBonus = [SkillBonusType.Damage];
                run.levelSaves = [.. Enumerable.Range(0, 8).Select(_ => new LevelSave { bonusChoiceDone = true })];
            },
        });
        var beatenRun = File.ReadAllText(game.PathOf(TestGame.WorldFile));
        game.Win();

        // The player file has moved on to the next world, and the kill came before the beaten world's run was deleted.
        game.Relaunch(crash: true, meanwhile: () => File.WriteAllText(game.PathOf(TestGame.WorldFile), beatenRun));
        game.Press("CONTINUE");
        game.WaitUntil(() => game.Level is { isStarted: true } && !game.Menus.BossRewardMenu.IsDisplayed);

        Assert.Equal((1, 0), (game.Save.LastWorld, game.Save.LastLevel));
        Assert.Equal((PlayerHealth.FullHealth, 0), (game.WorldSave.health.health, game.WorldSave.worldUnlockedBonus.Count));
        Assert.True(game.Menus.BonusChoiceMenu.IsShownOrAlmost);
    }
}
