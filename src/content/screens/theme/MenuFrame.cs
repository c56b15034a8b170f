using QuillmarTools.Menus;
using QuillmarTools.Menus.Transitions;
using QuillmarTools.Menus.Utils;

namespace Parapet.Content;

/// <summary>The frame that every screen is built in: a menu, an optional backdrop, and a body that clears the banner.</summary>
public static class MenuFrame
{
    /// <summary>Makes a detached menu. Its body is 1080 wide, and 1720 high once the banner shows.</summary>
    /// <param name="transitionIn">Null for a screen that appears at once.</param>
    /// <param name="transitionOut">Null for a screen that disappears at once.</param>
    /// <param name="backdrop">Covers the fight and stops the pointer. It fades with the screen but does not move.</param>
    public static T Build<T>(Transition? transitionIn, Transition? transitionOut, Action<T, UiRect> build, Color? backdrop = null)
        where T : Menu, new()
    {
        var root = Ui.Rect(typeof(T).Name).Stretch();
        if (backdrop is { } color)
            root.AddBackdrop(color);
        var body = root.AddChild("Safe area", new SafeArea()).Stretch().AddRect("Body").Stretch();

        var menu = root.SceneObject.Add(new T
        {
            transitionIn = transitionIn,
            transitionOut = transitionOut,
            body = body.SceneObject.Add(new Body { rectTransform = body, canvasGroup = root.SceneObject.Add<AlphaGroup>() }),
        });
        build(menu, body);
        return menu;
    }

    /// <summary>A tinted veil over the whole screen, deepening towards the bottom.</summary>
    public static Image AddBackdrop(this Component parent, Color color)
    {
        var backdrop = parent.AddBox("Backdrop", color);
        (backdrop.BottomColor, backdrop.BlocksPointer) = (Color.Lerp(color.Shaded(1), Theme.Ink, 0.35f), true);
        return backdrop;
    }
}
