/*
 * Arranges a line in two passes over the children. The first pins and measures those that keep
 * their own length and adds up the shares of the growing ones; the group is then fitted, and the
 * second pass sizes the growing children and moves a pen past each child. A subclass supplies only
 * the axis, and multiplying by it or by its complement picks out one component of a vector.
 */
namespace Parapet.Runtime;

/// <summary>Places children one after another along an axis.</summary>
public abstract class LineLayout : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Makes every child as high as a row, or as wide as a column.</summary>
    public bool StretchChildren { get; set; }

    /// <summary>1 on the axis of the line and 0 on the other.</summary>
    private protected abstract Vector2 Along { get; }

    private Vector2 Across => Vector2.One - Along;

    private protected override void Arrange()
    {
        // Starting one gap below zero cancels the gap added before the first child: three children
        // of 50 with a spacing of 10 give -10 + 3 * 60 = 170.
        float length = -Spacing, shares = 0;
        var breadth = Vector2.Zero;
        foreach (var child in UiRect.Children)
        {
            if (!IsArranged(child))
                continue;
            var rect = (UiRect)child;
            Pin(rect);
            if (StretchChildren)
                rect.SizeDelta = rect.SizeDelta * Along + Room * Across;
            var grow = GrowOf(child);
            // A growing child waits for the second pass, since its length is not known yet.
            if (grow == 0)
                LayOut(rect);
            shares += grow;
            length += Spacing + (grow == 0 ? Vector2.Dot(rect.SizeDelta, Along) : 0);
            breadth = Vector2.Max(breadth, rect.SizeDelta * Across);
        }

        length = MathF.Max(0, length);
        FitAround(length * Along + breadth);
        // Room is read after the fit, which may have resized the rectangle.
        var spare = shares > 0 ? MathF.Max(0, Vector2.Dot(Room, Along) - length) : 0;
        var pen = Aligned((length + spare) * Along) * Along;
        foreach (var child in UiRect.Children)
        {
            if (!IsArranged(child))
                continue;
            var rect = (UiRect)child;
            if (GrowOf(child) is > 0 and var grow)
            {
                // With 90 to spare, shares of 1 and 2 become 30 and 60.
                rect.SizeDelta = spare * grow / shares * Along + rect.SizeDelta * Across;
                LayOut(rect);
            }

            Put(rect, pen + Aligned(rect.SizeDelta) * Across);
            pen += (rect.SizeDelta + new Vector2(Spacing)) * Along;
        }
    }

    private static float GrowOf(Transform child) => child.SceneObject.Get<LayoutItem>()?.Grow ?? 0;
}
