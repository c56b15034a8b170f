/*
 * Builds the three announcements of a level: the prompt to start, the intro with its countdown,
 * and the boss warning. Each method hands MenuFrame a callback that lays out the body and fills
 * the menu's fields with the labels and movers it drives. Intro and Boss share the band across the
 * screen, while TapToStart and Intro share the firing hint. The clips find their parts by name,
 * with an empty name for the part they play on, so names and clips must change together.
 */
using Menus;
using QuillmarTools.SoundManager;
using QuillmarTools.TouchInput;

namespace Parapet.Content;

/// <summary>The words that appear over the field. They let every touch through, and so have no transitions.</summary>
public static class Announcements
{
    private const float BannerY = -470;
    private const float HintY = -206;

    /// <summary>
    /// The last keys repeat the first, so the loop has no jump. The hand swings 130 to either side
    /// of its place and tilts from 10 to -10 degrees and back.
    /// </summary>
    private static readonly AnimationClip Swipe = new AnimationClip("Swipe", 2.2f, loop: true)
        .Move("", (0, new(-130, 0, 0)), (1.1f, new(130, 0, 0)), (2.2f, new(-130, 0, 0)))
        .Rotate("", (0, new(0, 0, 10)), (1.1f, new(0, 0, -10)), (2.2f, new(0, 0, 10)));

    /// <summary>
    /// The height overshoots to 1.12 before it settles at 1, while the width stays whole.
    /// </summary>
    private static readonly AnimationClip Unfold = new AnimationClip("Unfold", 0.3f)
        .Stretch("", (0, new(1, 0, 1)), (0.18f, new(1, 1.12f, 1)), (0.3f, Vector3.One));

    // As long as the level design shows the announcement.
    private static readonly AnimationClip Pass = new AnimationClip("Pass", 1.5f)
        .Stretch("", (0, new(1, 0, 1)), (0.15f, Vector3.One), (1.35f, Vector3.One), (1.48f, new(1, 0, 1)))
        .Move("Words", (0, new(1100, 0, 0)), (0.25f, new(24, 0, 0)), (1.25f, new(-24, 0, 0)), (1.48f, new(-1100, 0, 0)));

    public static TapToStartMenu TapToStart() => MenuFrame.Build<TapToStartMenu>(null, null, (menu, body) =>
    {
        menu.SceneObject.Add<CloseMenuOnTouch>();
        body.AddRect("Title").At(Anchor.Top, 0, BannerY).PoppingIn().AddTitle("TAP TO START").Pulsing(1.07f);

        var hint = body.AddRect("Hint").At(0, HintY).PoppingIn(0.15f);
        var track = hint.AddPill(440, 72);
        // One sprite serves both ends: the negative x scale mirrors the left arrow.
        track.AddSprite(Sprites.Arrow, 54).At(Anchor.Left, 46).Transform.LocalScale = new Vector3(-1, 1, 1);
        track.AddSprite(Sprites.Arrow, 54).At(Anchor.Right, -46);
        track.AddText("DRAG TO AIM", 46);
        AddFiringHint(body).PoppingIn(0.25f);
        // The outer rectangle holds the place and pops in; the sprite inside is left free for the
        // swipe, so the two movements do not disturb each other.
        body.AddRect("Hand").At(-110, HintY - 200).PoppingIn(0.35f).AddSprite(Sprites.HandPressed, 170).Playing(Swipe);
    });

    public static IntroMenu Intro() => MenuFrame.Build<IntroMenu>(null, null, (menu, body) =>
    {
        menu.SceneObject.Add(new SoundCue { data = Sounds.BattleStart, playOnEnable = true });
        var band = AddBand(body, Theme.Navy, Theme.Gold).Playing(Unfold);
        band.AddTitle("HOLD THE WALL", 100).At(0, 76).PoppingIn(0.1f);
        band.AddSprite(Sprites.Clock, 120).At(-170, -66).PoppingIn(0.25f);
        // The first touch has cleared the same hint away, just when it is needed.
        menu.texts = [band.SceneObject, AddFiringHint(body).SceneObject];

        // An empty marker at the place where FightHud puts its dial. The seconds start at -470 -
        // 66 = -536 and fly up 410 to -126, so they land on the timer.
        var timerPlace = body.AddRect("Timer's place").At(Anchor.Top, 0, FightHud.TimerY);
        menu.timerMover = body.AddChild("Seconds", new MoveTo { target = timerPlace, duration = 0.45f, easing = Ease.InBack })
            .At(Anchor.Top, 40, BannerY - 66);
        menu.timerText = menu.timerMover.AddText("", 140).Sized(300, 170).PoppingIn(0.3f);
    });

    public static WaveAnnounceMenu Boss() => MenuFrame.Build<WaveAnnounceMenu>(null, null, (menu, body) =>
    {
        menu.SceneObject.Add(new SoundCue { data = Sounds.BossHorn, playOnEnable = true });
        // Pass slides the child called "Words" across while it unfolds and folds the band itself.
        // Under another name the text would not slide.
        var words = AddBand(body, Theme.Red.Shaded(0.9f), Theme.Gold).Playing(Pass).AddRect("Words");
        menu.wave_txt = words.AddTitle("BOSS FIGHT", 136).At(0, 44);
        menu.prepare_txt = words.AddText("Get ready!", 68).Sized(600, 90).At(0, -86);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            words.AddSprite(Sprites.Warning, 140).At(side * 410, 0).Pulsing(1.18f, 0.4f);
    });

    private static Image AddFiringHint(UiRect body)
    {
        var pill = body.AddPill(440, 72).At(0, HintY - 82);
        // The label starts empty because FiringHint writes it after each frame, once it finds a
        // player's weapon.
        pill.SceneObject.Add(new FiringHint { text = pill.AddText("", 48, Theme.PaleGold) });
        return pill;
    }

    private static Image AddBand(UiRect body, Color color, Color trim)
    {
        var band = body.AddBox("Band", color.WithAlpha(0.86f)).Sized(Screen.Width, 330).At(Anchor.Top, 0, BannerY);
        band.BottomColor = color.Shaded(0.8f);
        // The trims are 40 wider than the screen, which pushes their bordered ends 20 past either
        // side, out of sight.
        foreach (var edge in (ReadOnlySpan<Vector2>)[Anchor.Top, Anchor.Bottom])
            band.AddPlate("Trim", trim, 0).Sized(Screen.Width + 40, 22).At(edge).BorderWidth = 5;
        return band;
    }
}
