/*
 * Lays out three card slots in a row and connects them to the menu and to the generator that works
 * on them. Build passes Fill to MenuFrame, Fill calls AddSlot for each column, and AddSlot calls
 * AddReel for the rolling strip that lies beneath the slot's other layers. Button presses go
 * straight to methods of the menu or of the slot.
 */
using Menus;

namespace Parapet.Content;

/// <summary>The bonus choice: three reels that stop on a card each, a reroll, and further picks for a video.</summary>
public static class BonusChoiceScreen
{
    /// <summary>
    /// The heights on this screen are offsets from this one, so the title lands at 150 + 385 = 535
    /// and the reroll button at 150 - 460 = -310. Changing it moves the whole arrangement, except
    /// the target.
    /// </summary>
    private const float CardsY = 150;

    // Runs a little past the card and drops back onto it.
    private static readonly Curve Spin = new(new(0, 0, 0, 2.2f), new(0.82f, 1.012f), new(1, 1));

    public static BonusChoiceMenu Build() =>
        MenuFrame.Build<BonusChoiceMenu>(Transitions.PopIn, Transitions.FadeOut, Fill, Theme.Veil);

    private static void Fill(BonusChoiceMenu menu, UiRect body)
    {
        body.AddRays(Theme.Blue.WithAlpha(0.4f), 1900).At(0, CardsY);
        body.AddTitle("CHOOSE A BONUS").At(0, CardsY + 385);

        // The target takes the place of the weapon screen's first slot, so it follows if that slot
        // is moved.
        var slots = WeaponChoiceScreen.FirstSlot;
        var row = body.AddRect("Cards").At(0, CardsY);
        menu.bonusGenerator = row.SceneObject.Add(new WorldBonusGeneratorUI
        {
            gameState = GameAssets.State,
            healBonus = Bonuses.Heal,
            bonusSlots = [.. Enumerable.Range(0, 3).Select(i => AddSlot(row, i))],
            endTarget = body.AddRect("Target").At(Anchor.BottomLeft, slots.X, slots.Y),
        });

        var reroll = body.AddRewardedButton("REROLL", menu.OnClickReroll, Theme.Blue, 520).At(0, CardsY - 460).PoppingIn(0.5f);
        reroll.Transform.Find("Content")!.AddSprite(Sprites.Dice, 90);
        menu.rerollButton = reroll.SceneObject;
        menu.continueButton = body.AddButton("CONTINUE", Theme.Gold, Sprites.Play, menu.OnClickContinue)
            .At(0, CardsY - 560).PoppingIn(0.3f).SceneObject;
    }

    private static RandomBonusSlot AddSlot(UiRect row, int index)
    {
        // The socket is a sibling of the card slot, not its child, so it stays in place while the
        // slot scales. At 314 by 508 it is 6 smaller than the card on every side and disappears
        // behind it.
        var socket = row.AddFrame("Socket", Color.White.WithAlpha(0.2f), 6, Cards.Radius);
        socket.Sized(Cards.Width - 12, Cards.Height - 12).At(Cards.ColumnX(index), 0).Color = Theme.Ink.WithAlpha(0.45f);

        var rect = row.AddCardSlot($"Bonus {index + 1}", out var face).At(Cards.ColumnX(index), 0);
        // The initializer runs from top to bottom, and later children are drawn over earlier ones:
        // the card covers the reel, the veil covers the card and the sparks fly above them all.
        var slot = rect.SceneObject.Add(new RandomBonusSlot
        {
            casinoRoll = AddReel(face),
            innerCard = face.AddCard(),
            lockOverlay = face.AddCardVeil("Locked", Sprites.Lock),
            endRollFx = face.AddSparks(250),
            pickSound = rect.AddCue(Sounds.Pick),
        });
        // The card's pick is what its press sounds like.
        slot.button = rect.Pressable(slot.OnClickBonus, clicks: false);
        // Set after the slot exists, because the button calls one of the slot's own methods. The
        // delay grows with the column: 0, 0.1 and 0.2 seconds.
        slot.rvPurchasePanel = rect.AddRewardedButton("GET", slot.OnClickRvPurchase, Theme.Green, 280, 128)
            .Named($"Get bonus {index + 1}").At(Anchor.Bottom, 0, -88).PoppingIn(0.1f * index).Hidden().SceneObject;
        return slot;
    }

    private static CasinoRoll AddReel(UiRect face)
    {
        var reel = face.AddBox("Reel", Theme.Ink, Cards.Radius);
        var window = reel.AddScrollView("Window");
        (window.Draggable, window.Radius) = (false, Cards.Radius);
        // With cards 520 tall, a spacing of 12 puts one card every 532 pixels along the strip.
        window.Content.SceneObject.Add(new ColumnLayout { Spacing = 12, FitHeight = true, Alignment = Anchor.Top });
        reel.AddFrame("Rim", Theme.Gold, Theme.Outline, Cards.Radius);
        reel.SceneObject.Add<AlphaGroup>();

        // The template is built outside the reel, so it is not itself a card on the strip. It
        // needs an explicit size because a card otherwise stretches to its parent.
        var template = Ui.Rect("Reel card").AddCard().Sized(Cards.Width, Cards.Height);
        return reel.SceneObject.Add(new CasinoRoll
        {
            scroller = window,
            rollingTemplate = template,
            scrollAnimationEasing = Spin,
            defaultDuration = 1.15f,
            tickSound = reel.AddCue(Sounds.RollTick),
        });
    }
}
