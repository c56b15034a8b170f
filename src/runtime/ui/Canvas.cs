namespace Parapet.Runtime;

/// <summary>The root of a tree of interface rectangles or, inside such a tree, a branch with its own sorting order.</summary>
public sealed class Canvas : UiComponent
{
    /// <summary>Higher orders are drawn over lower ones. Inside another canvas, 0 keeps the branch in its place.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Stands in the scene facing the camera, at its scale in world units to a pixel, under every overlay.</summary>
    public bool InWorld { get; init; }

    /// <summary>Lets a branch reach out of the masks around it, as a drop-down list does.</summary>
    public bool IgnoresMasks { get; set; }

    internal static List<Canvas> Active => field ??= [];

    internal bool IsRoot => InWorld || Transform.Parent is not Runtime.UiRect;

    /// <summary>Makes a detached canvas that fills the screen, or its parent if it is given one.</summary>
    public static UiRect Overlay(string name, int sortingOrder = 0)
    {
        var rect = Ui.Rect(name).Stretch();
        rect.SceneObject.Add(new Canvas { SortingOrder = sortingOrder });
        return rect;
    }

    /// <summary>Makes a detached canvas to hang in the scene, such as a gauge over a head.</summary>
    public static UiRect World(string name, float width, float height, float unitsPerPixel)
    {
        var rect = Ui.Rect(name).Sized(width, height);
        rect.LocalScale = new Vector3(unitsPerPixel);
        rect.SceneObject.Add(new Canvas { InWorld = true });
        return rect;
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
