namespace Parapet.Runtime;

/// <summary>A transform with a size, anchored to its parent's; in an overlay its world position is in screen pixels.</summary>
public sealed class UiRect : Transform
{
    private float depth;

    /// <summary>The point of the parent, as fractions of its size, that the bottom left corner is tied to.</summary>
    public Vector2 AnchorMin { get; set => field = Moved(value); } = Anchor.Center;

    /// <summary>The point of the parent, as fractions of its size, that the top right corner is tied to.</summary>
    public Vector2 AnchorMax { get; set => field = Moved(value); } = Anchor.Center;

    /// <summary>The point, as fractions of the size, that position, scale and rotation refer to.</summary>
    public Vector2 Pivot { get; set => field = Moved(value); } = Anchor.Center;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => field = Moved(value); }

    /// <summary>How much larger this is than the area between its anchors: the size itself when they coincide.</summary>
    public Vector2 SizeDelta { get; set => field = Moved(value); } = new(100);

    /// <summary>The bottom left corner's offset from its anchor; setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's offset from its anchor; setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => AnchorMin == AnchorMax ? SizeDelta : SizeIn(ParentSize);
        set => SizeDelta = value - ParentSize * (AnchorMax - AnchorMin);
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - ParentSize.X * (AnchorMax.X - AnchorMin.X) };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - ParentSize.Y * (AnchorMax.Y - AnchorMin.Y) };
    }

    /// <summary>The turn about the pivot, in degrees counter-clockwise.</summary>
    public float Angle
    {
        get => float.RadiansToDegrees(2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W));
        set => LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(value));
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, depth);
        set => (AnchoredPosition, depth) = (value.AsVector2() - AnchorPoint, value.Z);
    }

    /// <summary>The pivot on the screen, for a rectangle of an overlay.</summary>
    public Vector2 ScreenPosition
    {
        get => Position.AsVector2();
        set => Position = new Vector3(value, 0);
    }

    /// <summary>The middle on the screen, for a rectangle of an overlay.</summary>
    public Vector2 ScreenCenter => ToScreen(Anchor.Center);

    /// <summary>The upright box around this on the screen, for a rectangle of an overlay.</summary>
    public Rect ScreenBounds
    {
        get
        {
            var box = Sides.Around(LocalToScreen, Sides.Of(Size, Pivot));
            return new Rect(box.X, box.Y, box.Z - box.X, box.W - box.Y);
        }
    }

    /// <summary>Switched on, and not destroyed earlier in this frame.</summary>
    internal bool IsPresent => SceneObject is { IsActiveSelf: true, IsDestroyed: false };

    private Matrix3x2 LocalToScreen =>
        ToParent(LocalPosition.AsVector2()) * (Parent is UiRect parent ? parent.LocalToScreen : Matrix3x2.Identity);

    private Vector2 ParentSize => Parent is UiRect parent ? parent.Size : IsOverlayRoot ? Screen.Size : Vector2.Zero;

    private Vector2 AnchorPoint => AnchorPointIn(ParentSize, Parent is UiRect parent ? parent.Pivot : Vector2.Zero);

    private bool IsOverlayRoot => SceneObject.Get<Canvas>() is { InWorld: false };

    /// <summary>The screen position of a point given as fractions of the size.</summary>
    public Vector2 ToScreen(Vector2 fraction) => Vector2.Transform((fraction - Pivot) * Size, LocalToScreen);

    /// <summary>A screen position as fractions of the size; not a number when the rectangle has no area.</summary>
    public Vector2 ToFraction(Vector2 screenPosition)
    {
        Matrix3x2.Invert(LocalToScreen, out var toLocal);
        return Vector2.Transform(screenPosition, toLocal) / Size + Pivot;
    }

    public bool Contains(Vector2 screenPosition) => ToFraction(screenPosition) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    internal Vector2 SizeIn(Vector2 parentSize) => parentSize * (AnchorMax - AnchorMin) + SizeDelta;

    internal Vector2 AnchorPointIn(Vector2 parentSize, Vector2 parentPivot) =>
        (AnchorMin + (AnchorMax - AnchorMin) * Pivot - parentPivot) * parentSize;

    internal Matrix3x2 ToParent(Vector2 position)
    {
        var right = Vector2.Transform(Vector2.UnitX, LocalRotation) * LocalScale.X;
        var up = Vector2.Transform(Vector2.UnitY, LocalRotation) * LocalScale.Y;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, position.X, position.Y);
    }

    private Vector2 Moved(Vector2 value)
    {
        Invalidate();
        return value;
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }
}
