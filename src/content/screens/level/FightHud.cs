/*
 * Builds four separate menus for a fight: crosshair, level, kills and timer. Each puts its parts
 * into the body, or the menu itself for the crosshair, and hands the menu the label or gauge that
 * shows its value. The level and the kills share AddCounter.
 */
using Menus;
using SmarterKit.UI;

namespace Parapet.Content;

/// <summary>The read-outs over a fight, which pop in by themselves: a transition would block the player's fire.</summary>
public static class FightHud
{
    /// <summary>The middle of the timer, from the top of the screen.</summary>
    public const float TimerY = -126;

    public static CrosshairMenu Crosshair() => MenuFrame.Build<CrosshairMenu>(null, null, (menu, _) =>
    {
        // Outside the body, whose middle the banner moves away from where the camera looks.
        var image = menu.AddRect("Crosshair").PoppingIn().AddSprite(Sprites.CrosshairCannon, 132);
        menu.crosshair = image.SceneObject.Add(
            new DynamicCrosshair { crosshair = image, pulseScale = 1.25f, pulseDuration = 0.07f });
    });

    public static LevelProgressionMenu LevelProgression() => MenuFrame.Build<LevelProgressionMenu>(null, null, (menu, body) =>
    {
        menu.gameState = GameAssets.State;
        AddCounter(body, out menu.levelDisplay, Sprites.Swords, 52).At(Anchor.TopLeft, 218, -80);
    });

    public static KillCountMenu KillCount() => MenuFrame.Build<KillCountMenu>(null, null, (menu, body) =>
    {
        // It sits 108 below the level counter, which has the same height of 84, so a gap of 24
        // stays between them.
        AddCounter(body, out var count, Sprites.Skull, 62).At(Anchor.TopLeft, 218, -188);
        menu.killCount = count;
    });

    public static TimerMenu Timer() => MenuFrame.Build<TimerMenu>(null, null, (menu, body) =>
    {
        // The parts are stacked from the back. On the dial of 188, the ring is inset by 8 and the
        // face by 26, so a band 18 wide stays visible around the face.
        var dial = body.AddBox("Dial", Theme.Ink, Image.Round).Sized(188, 188).At(Anchor.Top, 0, TimerY).PoppingIn();
        dial.AddBox("Track", Theme.Slate.WithAlpha(0.5f), Image.Round).Stretch(8);
        // The radial fill lets the gauge empty the ring around the circle, which uncovers the
        // track beneath it.
        var ring = dial.AddBox("Ring", Theme.PaleGold, Image.Round).Stretch(8);
        (ring.BottomColor, ring.FillMethod) = (Theme.Gold, FillMethod.Radial);
        var face = dial.AddPlate("Face", Theme.Navy, Image.Round).Stretch(26);
        face.BorderWidth = 6;

        menu.timer_txt = face.AddText("", 84).Stretch(10);
        menu.timerGauge = dial.SceneObject.Add(new GaugeUI { fillBar = ring });
    });

    private static Image AddCounter(UiRect body, out Label text, Sprite icon, float size)
    {
        var pill = body.AddPill(330, 84).PoppingIn();
        // The icon's middle is 26 from the left end, so with a width of 100 it reaches from 24
        // outside the pill to 76 inside. The text starts at 84, clear of it.
        pill.AddSprite(icon, 100).At(Anchor.Left, 26);
        text = pill.AddText("", size).Stretch(new Insets(84, 0, 24, 0));
        return pill;
    }
}
