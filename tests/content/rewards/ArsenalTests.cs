/*
 * Drives the arsenal menu, where money or a video buys a random weapon upgrade, and checks the
 * result in the saved player. Most tests enter through InArsenal, which launches at level 4 with a
 * chosen purse and opens the menu. Prices are checked through the money left over, so the starting
 * sums are picked around the first price of 150.
 */
using static WeaponType;

namespace Parapet.Content.Tests;

public sealed class ArsenalTests
{
    private static TestGame InArsenal(int money, Action<PlayerSave>? player = null)
    {
        var game = TestGame.Launched(new GameSetup { Level = 4, Money = money, Player = player });
        game.Press("Arsenal");
        game.Wait(0.5f);
        return game;
    }

    private static ArsenalUI Arsenal(TestGame game) => game.Menus.ArsenalMenu.arsenal;

    [Fact]
    public void Two_levels_pay_for_the_tutorial_upgrade_which_raises_the_gatling_for_the_run()
    {
        // The purse is what the first two levels pay, so the test also fails if those levels stop
        // covering the first upgrade.
        var earned = Campaign.LevelsOf(0).Take(2).Sum(level => level.earnedMoney);
        using var game =
            TestGame.Launched(new GameSetup { Level = 2, Money = earned, WorldRun = run => run.Carry(Cannon, Gatling) });
        Assert.True(game.Menus.ShowArsenalMenu.notificationPanel.IsActive);
        Assert.Null(game.FindControl("Weapon 1"));

        game.Press("Arsenal");
        // The second press lands while the first upgrade is still rolling and must not buy
        // another: only 150 leaves the purse and the upgrade count stays at 1.
        game.Press("UPGRADE", times: 2);
        game.Press("close");
        game.StartFight();

        var saved = game.SavedPlayer;
        Assert.Equal((earned - 150, 1, 1), (saved.money, saved.upgradeCount, saved.TotalWeaponLevels()));
        Assert.Equal(1, saved.GetHighestWeaponLevelOf(Gatling));
        Assert.Equal(1, game.Player.playerWeapon.weaponList[(int)Gatling].CurrentWeaponLevel);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_whole_video_buys_an_upgrade_and_leaves_the_price(bool watched, int levels)
    {
        // One coin short of the first price, so the paid button is absent and only the video can
        // give a level.
        using var game = InArsenal(money: 149);
        Assert.Null(game.FindControl("UPGRADE"));

        game.WatchVideo("FREE", watched);
        game.Press("close");

        var saved = game.SavedPlayer;
        Assert.Equal((levels, 149, 0), (saved.TotalWeaponLevels(), saved.money, saved.upgradeCount));
    }

    [Fact]
    public void A_roll_cannot_be_closed_and_quitting_during_it_keeps_what_was_paid_for()
    {
        using var game = InArsenal(money: 150);
        game.Press("UPGRADE");

        Assert.DoesNotContain(game.Pressable, control => control.Transform.IsWithin(game.Menus.ArsenalMenu.Transform));
        game.Menus.ArsenalMenu.Close();
        Assert.True(game.Menus.ArsenalMenu.IsShownOrAlmost);
        // Relaunches with the roll still running; the purse of 150 must be spent and the level
        // already granted.
        game.Relaunch();

        Assert.Equal((0, 1), (game.Money, game.Save.TotalWeaponLevels()));
    }

    [Fact]
    public void Upgrades_fall_only_on_owned_weapons_below_the_top_and_stop_when_there_are_none()
    {
        using var game = InArsenal(money: 9000, save =>
        {
            save.Own(3, Cannon, Gatling);
            save.Own(2, WeaponType.Nuke, Laser);
        });
        var grid = Arsenal(game).slotContainer.GetAllInChildren<ArsenalSlot>();
        Assert.Equal([Cannon, Gatling, WeaponType.Nuke, Laser, FlameThrower, AirBombing],
            grid.Select(slot => slot.currentAsset.weaponType));

        game.Press("UPGRADE");
        game.Press("UPGRADE");
        game.Wait(3);
        game.Press(grid[3].button);

        // Cannon and Gatling start at level 3, so the two upgrades can only go to Nuke and Laser,
        // taking both from 2 to 3.
        Assert.Equal([3, 3, 3, 3], game.SavedPlayer.unlockedWeapons.Select(item => item.level));
        // The second upgrade costs more than the first: 150, then 370, which leaves 8480.
        Assert.Equal(9000 - 150 - 370, game.SavedPlayer.money);
        Assert.Equal("等级 3", Arsenal(game).selectionOverview.weaponlevelText.Text);
        Assert.Null(game.FindControl("UPGRADE") ?? game.FindControl("FREE"));
    }

    [Fact]
    public void The_video_button_stays_off_while_no_video_can_be_loaded()
    {
        var services = new Services.ServiceConditions { RewardedLoad = { Fails = true } };
        using var game = TestGame.Launched(new GameSetup { Level = 4, Services = [services] });

        game.Press("Arsenal");
        game.Wait(1);

        Assert.NotNull(game.FindControl("close"));
        Assert.Null(game.FindControl("FREE"));
    }
}
