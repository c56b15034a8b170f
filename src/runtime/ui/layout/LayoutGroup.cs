namespace Parapet.Runtime;

/// <summary>Places the active children of its rectangle, every frame.</summary>
public abstract class LayoutGroup : UiComponent
{
    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Keeps the rectangle as wide as its children need.</summary>
    public bool FitWidth { get; set; }

    /// <summary>Keeps the rectangle as high as its children need.</summary>
    public bool FitHeight { get; set; }

    /// <summary>The room inside the padding.</summary>
    private protected Vector2 Room => UiRect.Size - Padding.Total;

    /// <summary>Lays out a branch: sizes flow down to the children, and the sizes they then need flow back up.</summary>
    internal static void LayOut(UiRect rect)
    {
        LayoutGroup? group = null;
        foreach (var component in rect.SceneObject.ComponentSpan)
        {
            if (component is Label { Enabled: true } label && (label.FitWidth || label.FitHeight))
                Fit(rect, label.TextSize, label.FitWidth, label.FitHeight);
            else if (component is LayoutGroup { Enabled: true } found)
                group = found;
        }

        foreach (var child in rect.Children)
        {
            if (child is UiRect { IsPresent: true } childRect && (group is null || !IsArranged(child)))
                LayOut(childRect);
        }

        group?.Arrange();
    }

    private protected abstract void Arrange();

    private protected static bool IsArranged(Transform child) =>
        child is UiRect { IsPresent: true } && child.SceneObject.Get<LayoutItem>() is not { Ignore: true };

    /// <summary>Ties a child to the top left corner, so that its size no longer follows the group's.</summary>
    private protected static void Pin(UiRect child)
    {
        var size = child.Size;
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.SizeDelta = size;
    }

    /// <summary>Puts a child's top left corner at an offset, rightwards and downwards, from that of the room.</summary>
    private protected void Put(UiRect child, Vector2 offset) => child.AnchoredPosition = new Vector2(
        Padding.Left + offset.X + child.SizeDelta.X * child.Pivot.X,
        -Padding.Top - offset.Y - child.SizeDelta.Y * (1 - child.Pivot.Y));

    /// <summary>The offset at which something of this size is aligned in the room.</summary>
    private protected Vector2 Aligned(Vector2 size) => (Room - size) * new Vector2(Alignment.X, 1 - Alignment.Y);

    private protected void FitAround(Vector2 content) => Fit(UiRect, content + Padding.Total, FitWidth, FitHeight);

    private static void Fit(UiRect rect, Vector2 size, bool width, bool height)
    {
        if (width)
            rect.Width = size.X;
        if (height)
            rect.Height = size.Y;
    }
}
