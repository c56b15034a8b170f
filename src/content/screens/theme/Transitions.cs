/*
 * Keeps ready-made transitions for MenuFrame.Build to give to its menus. They are shared
 * instances, so a change to one at run time would reach every menu that holds it. The ways out
 * spell out a fade from 1 to 0, while the ways in leave the fade to the defaults.
 */
using QuillmarTools.Menus.Transitions;

namespace Parapet.Content;

/// <summary>The ways in which screens come and go. Input is blocked while one plays, so they are short.</summary>
public static class Transitions
{
    private const float In = 0.26f;
    private const float Out = 0.16f;

    public static readonly Transition FadeIn = new Fade { duration = 0.18f };
    public static readonly Transition FadeOut = new Fade { duration = Out, fadeFrom = 1, fadeTo = 0 };
    public static readonly Transition PopIn = new ScaleFade { duration = In, scaleFrom = 0.8f };
    public static readonly Transition PopOut =
        new ScaleFade
        {
            duration = Out, scaleFrom = 1, scaleTo = 0.9f, scaleEase = Ease.InQuad, fadeFrom = 1, fadeTo = 0, fadeDuration = 1,
        };

    public static readonly Transition DropIn = SlideFrom(new Vector2(0, 0.08f));
    public static readonly Transition RiseIn = SlideFrom(new Vector2(0, -0.08f));
    public static readonly Transition SweepIn = SlideFrom(new Vector2(0.6f, 0));

    /// <summary>
    /// OutBack overshoots its end and settles back, which gives the slide its bounce.
    /// </summary>
    private static MoveFade SlideFrom(Vector2 from) => new() { duration = In, moveFrom = from, moveEase = Ease.OutBack };
}
