namespace Parapet.Runtime;

/// <summary>Where a rectangle is on the screen, and what it inherits from the rectangles around it.</summary>
internal struct Placement
{
    public Matrix3x2 ToScreen;

    /// <summary>The rectangle's sides in its own space.</summary>
    public Vector4 Bounds;

    public Vector4 Clip;
    public float ClipRadius;
    public Color Tint;
    public int SortingOrder;

    /// <summary>The distance from the camera of a canvas in the world; 0 for an overlay.</summary>
    public float Depth;

    public readonly bool Contains(Vector2 screenPosition) =>
        Sides.Contains(Clip, screenPosition)
        && Matrix3x2.Invert(ToScreen, out var toLocal)
        && Sides.Contains(Bounds, Vector2.Transform(screenPosition, toLocal));
}
