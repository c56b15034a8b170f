using System.IO;
using QuillmarTools.Chestroom;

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

    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.3f, true)]
    [InlineData(0.8f, false)]
    [InlineData(0.8f, true)]
    [InlineData(1.3f, true)]
    [InlineData(3f, false)]
    [InlineData(3f, true)]
    [InlineData(null, false)]
    public void A_key_seen_dropping_after_the_win_is_kept_by_any_quit_and_counted_once(float? quitAfter, bool crash)
    {
        // The valley's seventh level sends a key carrier, which the win's clear-out kills.
        using var game = TestGame.InFight(new GameSetup { Level = 6 });
        game.WaitUntil(() =>
        {
            game.WorldSave.health.SetDefaultHealth();
            return Scenes.FindAll<ReleaseKeyOnDeath>().Exists(carrier => carrier.OwnKey);
        }, timeout: 60);

        game.Level.LevelSuccess();
        game.Wait(quitAfter ?? 0.3f);
        Assert.True(ReleaseKeyOnDeath.KeyIsDropping || quitAfter is not (null or < 2));
        if (quitAfter is not null)
        {
            game.Relaunch(crash: crash);
            Assert.Equal((0, 7), (game.Save.LastWorld, game.Save.LastLevel));
        }
        else
        {
            // Counted as it falls, the key is shown only as its flight reaches the strip.
            Assert.Equal(1, ChestroomManager.NbKeys);
            Assert.DoesNotContain(game.Menus.CurrencyMenu.GetAllInChildren<Toggle>(), key => key.IsOn);
        }

        game.Wait(4);
        Assert.Equal((1, 1), (ChestroomManager.NbKeys, Preferences.GetInt(ChestroomManager.KeysPreference)));
        Assert.Equal([true, false, false], game.Menus.CurrencyMenu.GetAllInChildren<Toggle>().Select(key => key.IsOn));
    }
}
