/*
 * Checks what bonuses do to the player's stats, health, weapons and money, and which of them end
 * up in the saves. Two tests start the real game and add bonuses through the player, then compare
 * live stats with saved data; the last needs no more than a bare engine, since it reads a weapon
 * bonus directly.
 */
using Parapet.Content;

namespace Parapet.Game.Tests;

public sealed class BonusTests
{
    [Fact]
    public void One_time_and_weapon_bonuses_act_once_and_only_lasting_skills_are_kept_for_the_world()
    {
        using var game = TestGame.AtTapToStart(new GameSetup
        {
            Level = 4,
            Player = save => save.UnlockWeapon(WeaponType.Gatling, 2),
            WorldRun = run => run.health.health = 2000,
        });
        var (bonus, stats) = (game.Player.playerBonus, game.Player.stats);

        bonus.AddBonus(Bonuses.Heal);
        bonus.AddBonus(new DamageBonus { oneTimeBonus = true });
        bonus.AddBonus(new WeaponBonus { weaponType = WeaponType.Gatling });
        // The weapon bonus leaves the one-time damage in force at 1.25; it is gone once the Reload
        // skill has been added.
        Assert.Equal(1.25f, stats.damageMultiplier.value);
        bonus.AddBonus(Bonuses.SkillTable.GetAssetFromType(SkillBonusType.Reload)!);

        Assert.Equal((1f, 0.75f), (stats.damageMultiplier.value, stats.reloadSpeedMultiplier.value));
        Assert.Equal(PlayerHealth.FullHealth, game.SavedWorld.health.health);
        Assert.Equal([SkillBonusType.Reload], game.SavedWorld.worldUnlockedBonus);
        // The weapon enters the world at the level 2 held in the player's save.
        Assert.Equal(2, game.SavedWorld.GetWeaponItem(WeaponType.Gatling)?.level);

        var reload = Bonuses.SkillTable.GetAssetFromType(SkillBonusType.Reload)!;
        bonus.RemoveBonus(new WeaponBonus { weaponType = WeaponType.Gatling });
        bonus.RemoveBonus(reload);
        Assert.Equal(1f, stats.reloadSpeedMultiplier.value);
        Assert.Empty(game.WorldSave.worldUnlockedBonus);
        // Removing a skill undoes its effect and its record, but a weapon once given stays owned.
        Assert.True(game.WorldSave.OwnWeapon(WeaponType.Gatling));
    }

    [Fact]
    public void Coins_from_a_bonus_reach_the_counter_with_their_flight_and_are_saved_at_once()
    {
        using var game = TestGame.AtTapToStart(new GameSetup { Level = 4, Money = 50 });
        var counter = game.Menus.CurrencyMenu.currencyDisplay.TxtDisplay!;

        game.Player.playerBonus.AddBonus(Bonuses.Coins);
        // The save already holds 50 + 200 while the coins are in flight, so leaving early loses
        // nothing. The counter catches up later.
        Assert.Equal(250, game.SavedPlayer.money);
        game.Wait(0.3f);
        Assert.Equal("50", counter.Text);

        game.Wait(2.5f);
        Assert.Equal("250", counter.Text);
    }

    [Fact]
    public void A_weapon_bonus_reads_its_cards_from_the_nearest_upgrade()
    {
        using var engine = new TestEngine(new GameDefinition { Code = typeof(TestEngine).Assembly });
        var bonus = new WeaponBonus { title = "Gatling" };
        Assert.Equal(("", 0), (bonus.GetTitle(0), bonus.GetMoneyValue(0)));
        engine.ExpectError("upgrades list is empty");

        bonus.PrefillUpgrades();
        bonus.upgrades[0].moneyValue = 10;
        bonus.upgrades[3].moneyValue = 40;

        Assert.Equal((4, "Gatling"), (bonus.upgrades.Count, bonus.upgrades[2].title));
        // Levels outside the list are held to its ends: -3 reads entry 0, worth 10, and 9 reads
        // entry 3, worth 40.
        Assert.Equal((10, 40), (bonus.GetMoneyValue(-3), bonus.GetMoneyValue(9)));
    }
}
