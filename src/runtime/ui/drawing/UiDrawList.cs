namespace Parapet.Runtime;

/// <summary>The whole interface as quads in an order that can be painted, in a few draw calls.</summary>
public sealed class UiDrawList
{
    private static readonly Vector4 WholeScreen = Sides.Between(Vector2.Zero, Screen.Size);

    private readonly UiBatcher batcher = new();
    private readonly UiWalk walk = new(forPointer: false);

    /// <summary>Looks a sprite up in the atlas. With no window there is none, and every sprite is square.</summary>
    public Func<Sprite, SpriteRegion>? Atlas { get; set; }

    public ReadOnlySpan<UiQuad> Quads => batcher.Quads;

    public ReadOnlySpan<UiRun> Runs => batcher.Runs;

    public void Build()
    {
        batcher.Clear();
        foreach (ref readonly var item in walk.Collect())
        {
            // Lines scrolled far out of sight are skipped whole; the slack leaves room for text that spills a little.
            var placement = item.Placement;
            var slack = Sides.Between(-Screen.Size, Screen.Size) / 4;
            if (!Sides.IsEmpty(Sides.Overlap(Sides.Around(placement.ToScreen, placement.Bounds) + slack, placement.Clip)))
                ((Graphic)item.Component).Draw(this, placement);
        }

        batcher.Finish();
    }

    internal SpriteRegion Find(Sprite sprite) =>
        Atlas?.Invoke(sprite) ?? new SpriteRegion(new Vector4(0, 0, 1, 1), new Vector2(256));

    internal void Add(UiQuad quad)
    {
        var isClear = quad.TopColor.A <= 0 && quad.BottomColor.A <= 0 && quad.EdgeColor.A <= 0;
        var area = Sides.Around(quad.ToScreen, quad.Bounds);
        var shown = Sides.Overlap(area, quad.Clip);
        if (isClear || Sides.IsEmpty(quad.Bounds) || Sides.IsEmpty(shown))
            return;

        var isSquareBox = quad is { Kind: UiQuadKind.Box, Rounding: 0, EdgeWidth: 0, Softness: 0, ToScreen: { M12: 0, M21: 0 } };
        if (isSquareBox && shown == WholeScreen)
            quad.Kind = UiQuadKind.Wash;

        var corner = new Vector2(quad.ClipRadius);
        var isMasked = quad.Clip != WholeScreen && Sides.Overlap(area, quad.Clip + Sides.Between(corner, -corner)) != area;
        batcher.Add(quad, shown, new UiBrush(quad.Kind, IsTrimmed: isMasked || quad.Sweep != 1));
    }

    /// <summary>Adds the part within <paramref name="shown"/> of a picture that covers <paramref name="bounds"/>.</summary>
    internal void AddSprite(UiQuad quad, Vector4 bounds, Vector4 uv, Vector4 shown)
    {
        var uvPerUnit = Sides.Size(uv) / Sides.Size(bounds);
        quad.Kind = UiQuadKind.Sprite;
        quad.Bounds = Sides.Overlap(bounds, shown);
        quad.Source = uv + (quad.Bounds - bounds) * Sides.Between(uvPerUnit, uvPerUnit);
        Add(quad);
    }
}
