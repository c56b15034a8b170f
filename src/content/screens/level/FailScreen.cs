/*
 * Lays out the defeat screen from the top down: emblem, title, level ribbon, the panel with the
 * rewarded offer, and the plain retry. The delays of the pop-ins let the choices come after the
 * bad news, with the offer at 0.35 seconds and the retry at 0.5. Both buttons call straight into
 * the menu, which decides what follows.
 */
using Menus;
using QuillmarTools.SoundManager;

namespace Parapet.Content;

/// <summary>The defeat screen, with a plain retry and one that a video makes easier.</summary>
public static class FailScreen
{
    /// <summary>
    /// It ends at the angle where it began, -6 degrees, so the loop runs on without a jerk.
    /// </summary>
    private static readonly AnimationClip Leer = new AnimationClip("Leer", 2.4f, loop: true)
        .Rotate("", (0, new(0, 0, -6)), (1.2f, new(0, 0, 6)), (2.4f, new(0, 0, -6)));

    public static FailMenu Build() => MenuFrame.Build<FailMenu>(Transitions.FadeIn, Transitions.FadeOut, (menu, body) =>
    {
        menu.gameState = GameAssets.State;
        menu.SceneObject.Add(new SoundCue { data = Sounds.Defeat, playOnEnable = true });

        var emblem = body.AddRect("Emblem").At(Anchor.Top, 0, -296).PoppingIn(0.1f);
        // Later children cover earlier ones, so the order is glow, swords, skull. The skull alone
        // plays the leer, and the swords stay still.
        emblem.AddGlow(Theme.Red.WithAlpha(0.8f), 900).Pulsing(1.15f, 2.4f);
        emblem.AddSprite(Sprites.Swords, 350);
        emblem.AddSprite(Sprites.Skull, 220).At(0, -10).Playing(Leer);
        // The ribbon writes its label straight into the menu's field, so the size and line height
        // can be set only after this call.
        body.AddRibbon(out menu.levelTextProgression, Theme.Red, height: 210, width: 720).At(Anchor.Top, 0, -768).PoppingIn();
        (menu.levelTextProgression.FontSize, menu.levelTextProgression.LineHeight) = (72, 1.1f);
        body.AddText("DEFEAT", 156, Theme.Paper).Sized(800, 210).At(Anchor.Top, 0, -556).PoppingIn(0.12f)
            .BottomColor = Theme.Red.Lighter(0.4f);

        var offer = body.AddPanel(800, 440).At(Anchor.Top, 0, -1160).PoppingIn(0.35f);
        offer.AddRays(Theme.Gold.WithAlpha(0.7f), 280).At(-240, 100);
        offer.AddSprite(Sprites.Reload, 170).At(-240, 100).Bobbing(10);
        offer.AddText("Instant reloads", 72, Theme.PaleGold).Sized(480, 90).At(100, 134);
        offer.AddText("for your next try", 50, Theme.Mist).Sized(480, 70).At(100, 60);
        offer.AddRewardedButton("INSTANT RELOADS", menu.OnClickGetBonusForNextGame, width: 720).At(0, -96).Pulsing(1.03f);

        body.AddButton("RETRY", Theme.Blue, Sprites.Retry, menu.OnClickRetry).At(Anchor.Top, 0, -1520).PoppingIn(0.5f);
    }, Color.Hex(0x8A1238, 0.88f));
}
