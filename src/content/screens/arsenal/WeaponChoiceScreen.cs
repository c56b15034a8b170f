/*
 * Builds the weapon choice menu: a hidden tutorial backdrop and a row of slots above it. Build
 * makes the row, AddSlot gives each slot its button, reloading message and tutorial hand, and
 * AddCard draws the face with its reload fill and ammo count. The slot and card components receive
 * references to these parts and change them during play. CardAnimation finds the ammo box by its
 * name.
 */
using Menus;

namespace Parapet.Content;

/// <summary>The row of weapon slots above the health bar, and the tutorial that points at a new one.</summary>
public static class WeaponChoiceScreen
{
    /// <summary>
    /// The middle of the first slot, from the bottom left of the body. The row keeps left, clear of the weapon.
    /// </summary>
    public static readonly Vector2 FirstSlot = new(Theme.Margin + SlotWidth / 2, 214);

    private const int SlotCount = 4;
    private const float SlotWidth = 148;
    private const float Radius = 32;

    /// <summary>
    /// The trigger is ammo in lower case, while Ammo names both the clip and the box it scales. The
    /// box swells to 1.8 twice within a second, and AtEnd then goes back to Rest, from which the
    /// next trigger can start it again.
    /// </summary>
    private static readonly AnimationGraph CardAnimation = new AnimationGraph(
        new AnimationClip("Rest", 1),
        new AnimationClip("Ammo", 1).Scale("Ammo", (0, 1), (0.2f, 1.8f), (0.45f, 1.2f), (0.7f, 1.8f), (1, 1)))
        .OnTrigger("ammo", to: "Ammo").AtEnd("Ammo", to: "Rest");

    // No transitions: the first level shows this menu at the first touch, which the input blocker would swallow.
    public static WeaponChoiceMenu Build() => MenuFrame.Build<WeaponChoiceMenu>(null, null, (menu, body) =>
    {
        menu.gameState = GameAssets.State;
        var tutorial = body.AddBackdrop(Theme.Veil.WithAlpha(0.7f)).Stretch(new Insets(0, 0, 0, -Screen.Height / 4)).Hidden();
        tutorial.AddTitle("NEW WEAPON!").At(Anchor.Top, 0, -1000).PoppingIn();
        tutorial.AddText("Tap it to switch", 64).Sized(900, 90).At(Anchor.Top, 0, -1130).PoppingIn(0.15f);
        menu.tutoBkg = tutorial.SceneObject;

        // The row is just one slot wide, so its middle is the first slot's middle and matches
        // FirstSlot. The layout keeps left and lets the others run on past the right edge, 148 +
        // 20 = 168 apart.
        var row = body.AddChild("Slots", new RowLayout { Spacing = 20, Alignment = Anchor.Left }).UiRect
            .Sized(SlotWidth, 190).At(Anchor.BottomLeft, FirstSlot.X, FirstSlot.Y).PoppingIn();
        menu.weaponSlots = [.. Enumerable.Range(1, SlotCount).Select(number => AddSlot(row, number))];
    });

    private static WeaponChoiceSlot AddSlot(UiRect row, int number)
    {
        var slot = row.AddChild($"Weapon {number}", new WeaponChoiceSlot()).Sized(SlotWidth, 176);
        slot.cGroup = slot.SceneObject.With(new LayoutItem()).Add<AlphaGroup>();
        slot.innerCard = AddCard(slot);
        slot.button = slot.SceneObject.Add<Button>();
        slot.button.Clicked.Add(slot.OnClick);
        slot.button.Clicked.Add(slot.AddCue(Sounds.WeaponSwitch).Play);

        // At 196 it is wider than the slot's 148 and sticks out 24 on each side. Its middle is 50
        // above the slot's top edge, so its lower edge clears the card by 21.
        var message = slot.AddPlate("Reloading", Theme.Red, Image.Round).Sized(196, 58).At(Anchor.Top, 0, 50).Hidden();
        message.AddText("RELOADING", 36).Stretch(new Insets(14, 0));
        slot.reloadingMessage = message.SceneObject;

        // The hand comes from above, since there is no room for it below.
        var hand = slot.AddHand().At(0, 50);
        hand.Angle = 180;
        // The hand starts with an alpha of 0, so it is there but cannot be seen until the tutorial
        // raises it.
        slot.tutorial = hand.SceneObject.Add(new WeaponTutorial
        {
            cGroup = hand.SceneObject.Add(new AlphaGroup { Alpha = 0 }),
            anim = hand.GetInChildren<AnimationController>(includeInactive: true)!,
        });
        return slot;
    }

    private static WeaponChoiceCard AddCard(Component slot)
    {
        var card = slot.AddChild("Card", new WeaponChoiceCard()).Stretch();
        card.AddBox("Shadow", Theme.Ink.WithAlpha(0.35f), Radius).Stretch(new Insets(0, 10, 0, -10));
        card.AddPlate("Face", Theme.Mist, Radius);
        // Reaches 10 past the card on each side, so it shows as a rim around the reload fill that
        // is drawn over it.
        card.selectedImage = card.AddPlate("Selected", Theme.Gold, Radius + 8).Stretch(-10);
        // The inset and the radius both shrink by the outline's width, so the fill's corners run
        // parallel to those of the face. It is added before the icon, which stays visible during a
        // reload.
        card.fillCooldownImg = card.AddBox("Reload", Theme.Blue, Radius - Theme.Outline).Stretch(Theme.Outline);
        card.fillCooldownImg.FillMethod = FillMethod.Vertical;
        card.icon = card.AddSprite(Sprites.Cannon, 116).At(0, 22);

        // The name is the one CardAnimation scales. The infinity sign stands on the same spot, so
        // showing one calls for hiding the other.
        var ammo = card.AddBox("Ammo", Theme.Navy, Image.Round).Sized(108, 48).At(Anchor.Bottom, 0, 37);
        card.ammoPanel = ammo.SceneObject;
        card.ammoTxt = ammo.AddText("0", 44);
        card.infiniteAmmo = card.AddSprite(Sprites.Infinity, 68).At(Anchor.Bottom, 0, 37);
        card.newHighlight = card.AddSprite(Sprites.Star, 60).At(Anchor.TopRight, -10, -10).Pulsing(1.2f).Hidden().SceneObject;
        card.reloadBonusFx = card.AddSparks(150);
        card.anim = card.SceneObject.Add(new AnimationController { Graph = CardAnimation });
        return card;
    }
}
