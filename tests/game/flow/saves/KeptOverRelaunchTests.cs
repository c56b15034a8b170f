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
}
