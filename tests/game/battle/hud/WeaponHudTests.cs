/*
 * Checks that the weapon slots, their ammo cards, the crosshair and the kill counter follow the
 * weapon they show. Each test starts a full game, fires or reloads the player's weapon or sets up
 * a slot or card directly, and reads the texts, alphas and fill amounts of the menus. The link
 * between the two sides is the weapon's notifications, to which a slot subscribes; Listeners
 * counts the subscribers to tell whether a slot attached or detached itself properly.
 */
namespace Parapet.Game.Tests;

public sealed class WeaponHudTests
{
    [Fact]
    public void After_a_reload_of_the_scene_the_slot_the_crosshair_and_the_kill_count_follow_the_new_level()
    {
        using var game = TestGame.AtVictoryScreen().GoToNextLevel().GetReady().StartFight();
        // The kill counter can appear later than the fight's start, so the test waits for it
        // before counting a kill.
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
        // This second shot falls inside the blink that the first began 0.9 s ago. Had it restarted
        // the blink, the message would still be up at 1.3 s, when it is expected to be gone.
        weapon.Fire();
        Assert.True(slot.reloadingMessage.IsActive);
        Assert.Equal(0.4f, slot.cGroup.Alpha, 0.05f);

        game.Wait(0.4f);
        Assert.Equal((false, 1), (slot.reloadingMessage.IsActive, slot.cGroup.Alpha));
        // The fill follows the reload from its start: 1.3 of 4 seconds is about 0.33.
        Assert.Equal(1.3f / 4, slot.innerCard.fillCooldownImg.FillAmount, 0.01f);
    }

    [Fact]
    public void A_slot_set_up_again_listens_once_and_a_slot_without_a_weapon_is_put_away()
    {
        using var game = TestGame.InFight();
        var weapon = game.Player.playerWeapon.currentWeapon;
        var slot = game.Menus.WeaponChoiceMenu.weaponSlots.First(each => each.associatedWeapon == weapon);
        var item = game.WorldSave.GetWeaponItem(slot.weaponType);
        // Taken as a baseline, because the slot is already subscribed and others may listen to the
        // same weapon.
        var listeners = Listeners(weapon);

        slot.Setup(item, isNew: false);
        slot.Setup(item, isNew: false);
        Assert.Equal(listeners, Listeners(weapon));

        slot.Setup(null, isNew: false);
        // The slot holds one subscription on each of the five notifications, so letting go of the
        // weapon lowers the sum by exactly 5.
        Assert.Equal(listeners - 5, Listeners(weapon));
        Assert.Equal((0f, false, false), (slot.cGroup.Alpha, slot.cGroup.Interactable, slot.button.Enabled));
    }

    [Fact]
    public void A_card_without_a_count_shows_the_infinite_mark_and_the_crosshair_hides_without_a_sprite()
    {
        using var game = TestGame.InFight();
        var card = game.Menus.WeaponChoiceMenu.weaponSlots[0].innerCard;
        var crosshair = game.Menus.CrosshairMenu;
        // Kept from before the setup: without an ammo count neither Setup nor UpdateAmmoCount may
        // touch the text, so the 7 and the 3 must not appear.
        var shown = card.ammoTxt.Text;

        card.Setup(new WeaponAsset.WeaponDataUI { useAmmoCount = false }, level: 0, ammoCount: 7, isNew: true);
        card.UpdateAmmoCount(3);
        Assert.Equal((true, false, shown), (card.infiniteAmmo.Enabled, card.ammoPanel.IsActiveSelf, card.ammoTxt.Text));
        Assert.True(card.newHighlight.IsActiveSelf);
        // Outlining the card counts as having seen it and puts the new mark away.
        card.Outline(true);
        Assert.False(card.newHighlight.IsActiveSelf);

        var sprite = crosshair.crosshair.crosshair.Sprite;
        // Without a sprite the crosshair takes the new colour at alpha 0 and keeps its old sprite.
        // The next call gives no colour, yet red returns at full alpha, so the colour must be
        // remembered apart from the hiding.
        crosshair.UpdateCrosshair(null, Color.Red);
        Assert.Equal(
            (Color.Red with { A = 0 }, sprite), (crosshair.crosshair.crosshair.Color, crosshair.crosshair.crosshair.Sprite));
        crosshair.UpdateCrosshair(sprite);
        Assert.Equal(Color.Red, crosshair.crosshair.crosshair.Color);
    }

    /// <summary>
    /// Adds up the invocation lists of the five notifications; one without subscribers is null and
    /// counts as 0.
    /// </summary>
    private static int Listeners(Weapon weapon) => new Delegate?[]
    {
        weapon.AtCooldownStart, weapon.AtCooldownEnd, weapon.OnReloadProgress, weapon.OnProjectileFire,
        weapon.OnFailFiringBecauseCooldown,
    }.Sum(notification => notification?.GetInvocationList().Length ?? 0);
}
