namespace Parapet.Runtime;

/// <summary>The interface as a whole: its share of the frame, what lies under a finger, and the start of a new tree.</summary>
public static class Ui
{
    private static UiPointer Pointer => field ??= new UiPointer();

    /// <summary>Makes a detached object with a centred rectangle of 100 by 100.</summary>
    public static UiRect Rect(string name) => new SceneObject(name, new UiRect()).UiRect;

    /// <summary>The frontmost control or blocking graphic at a screen position.</summary>
    public static SceneObject? HitTest(Vector2 position) => Pointer.HitTest(position);

    /// <summary>Whether a finger at this screen position is over the interface rather than over the scene.</summary>
    public static bool Covers(Vector2 position) => HitTest(position) is not null;

    /// <summary>Whether a press at this screen position would go to this control.</summary>
    public static bool Reaches(Vector2 position, Control control) =>
        UiPointer.Nearest<IPointerTarget>(HitTest(position)) == control.SceneObject;

    /// <summary>Lays out every canvas now. The frame does so anyway, after the after-frame hooks.</summary>
    public static void LayOut()
    {
        foreach (var canvas in Canvas.Active)
        {
            if (canvas.IsRoot)
                LayoutGroup.LayOut(canvas.UiRect);
        }
    }

    /// <summary>Lays out one branch now, so that its sizes can be read.</summary>
    public static void LayOut(UiRect branch) => LayoutGroup.LayOut(branch);

    internal static void HandleInput()
    {
        foreach (var touch in Input.Touches)
            Pointer.Follow(touch);
        if (Input.Wheel != 0)
            Pointer.Scroll(Input.PointerPosition, Input.Wheel);
        TextInput.Current?.ReadKeyboard();
    }
}
