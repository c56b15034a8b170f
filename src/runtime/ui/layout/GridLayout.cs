namespace Parapet.Runtime;

/// <summary>Gives children one size and places them in rows, from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>The number of cells to a row; 0 for as many as fit.</summary>
    public int Columns { get; set; }

    private protected override void Arrange()
    {
        var count = 0;
        foreach (var child in UiRect.Children)
            count += IsArranged(child) ? 1 : 0;

        var pitch = CellSize + Spacing;
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing.X + 0.01f) / pitch.X));
        var cells = new Vector2(Math.Min(columns, count), (count + columns - 1) / columns);
        var size = Vector2.Max(Vector2.Zero, cells * pitch - Spacing);
        FitAround(size);

        var index = 0;
        foreach (var child in UiRect.Children)
        {
            if (!IsArranged(child))
                continue;
            var rect = (UiRect)child;
            Pin(rect);
            rect.SizeDelta = CellSize;
            LayOut(rect);
            Put(rect, Aligned(size) + new Vector2(index % columns, index / columns) * pitch);
            index++;
        }
    }
}
