namespace Parapet.Game.Tests;

public sealed class WeaponHudTests
{
    [Fact]
    public void After_a_reload_of_the_scene_the_slot_the_crosshair_and_the_kill_count_follow_the_new_level()
    {
        using var game = TestGame.AtVictoryScreen().GoToNextLevel().GetReady().StartFight();
        game.WaitUntil(() => Scenes.Find<Menus.KillCountMenu>() is not null);
        var weapon = game.Player.playerWeapon.currentWeapon;
        var slot = game.Menus.WeaponChoiceMenu.weaponSlots.First(each => each.associatedWeapon == weapon);

        weapon.Fire();
        EnemyCrowdChecker.IncrementKill();
        game.Step(4);

        Assert.Equal($"{weapon.MagazineSize - 1}", slot.innerCard.ammoTxt.Text);
        Assert.True(game.Menus.crosshairMenu.crosshair.crosshair.Transform.LocalScale.X > 1);
        Assert.StartsWith("1 ", Scenes.Find<Menus.KillCountMenu>()!.killCount!.Text);
    }

    [Fact]
    public void Firing_an_empty_weapon_twice_blinks_its_slot_once_while_the_reload_fills_it()
    {
        using var game = TestGame.InFight();
        var (weapon, slot) = (game.Player.playerWeapon.currentWeapon, game.Menus.WeaponChoiceMenu.weaponSlots[0]);
        (weapon.magazineSize, weapon.reloadCooldown) = (1, 4);
        weapon.ForceReload();
        weapon.Fire();
        game.Step();

        weapon.Fire();
        game.Wait(0.9f);
        weapon.Fire();
        Assert.True(slot.reloadingMessage.IsActive);
        Assert.Equal(0.4f, slot.cGroup.Alpha, 0.05f);

        game.Wait(0.4f);
        Assert.Equal((false, 1), (slot.reloadingMessage.IsActive, slot.cGroup.Alpha));
        Assert.Equal(1.3f / 4, slot.innerCard.fillCooldownImg.FillAmount, 0.01f);
    }
}
