/*
 * Follows one weapon slot from a retry after a failed level through equipping, firing and
 * reloading, comparing what its card shows with the weapon's own magazine.
 */
using static WeaponType;

namespace Parapet.Content.Tests;

public sealed class WeaponSlotTests
{
    [Fact]
    public void A_slot_equips_its_weapon_and_follows_its_magazine_and_reload_also_after_a_level_reload()
    {
        using var game = TestGame.AtFailScreen(new GameSetup { Level = 4, WorldRun = run => run.Carry(Cannon, WeaponType.Nuke) });
        game.Press("RETRY");
        game.WaitForLevel().StartFight();
        var slot = game.Menus.WeaponChoiceMenu.weaponSlots[1];
        // The run carries two weapons, so there is no third slot to press.
        Assert.Null(game.FindControl("Weapon 3"));

        game.Press("Weapon 2");
        var nuke = game.Player.playerWeapon.weaponList[(int)WeaponType.Nuke];
        Assert.Same(nuke, game.Player.playerWeapon.currentWeapon);
        Assert.Equal(("1", 1), (slot.innerCard.ammoTxt.Text, nuke.magazineCount));

        game.Tap(Screen.Center);
        game.Wait(0.5f);
        game.Tap(Screen.Center);
        Assert.Equal("0", slot.innerCard.ammoTxt.Text);
        // Both ends are left out: the cooldown must have begun and not yet be over, which the wait
        // below then sees through to 0.
        Assert.InRange(slot.innerCard.fillCooldownImg.FillAmount, 0.01f, 0.9f);
        Assert.True(slot.reloadingMessage.IsActive);

        game.WaitUntil(() => nuke.magazineCount == 1);
        Assert.Equal(("1", 0, 1), (slot.innerCard.ammoTxt.Text, slot.innerCard.fillCooldownImg.FillAmount, slot.cGroup.Alpha));
    }
}
