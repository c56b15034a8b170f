using System.Runtime.InteropServices;

namespace Parapet.Runtime;

/// <summary>The whole interface as quads from back to front, which a handful of draw calls can paint.</summary>
public sealed class UiDrawList
{
    // Without a graphics card every pixel pays for the whole shader, so a backdrop or a panel is worth a call of its own.
    private const float LargeArea = Screen.Width * Screen.Height / 16;

    private readonly List<UiQuad> quads = [];
    private readonly List<UiRun> runs = [];
    private readonly UiWalk walk = new(forPointer: false);

    /// <summary>Looks a sprite up in the atlas. With no window there is none, and every sprite is square.</summary>
    public Func<Sprite, SpriteRegion>? Atlas { get; set; }

    public ReadOnlySpan<UiQuad> Quads => CollectionsMarshal.AsSpan(quads);

    public ReadOnlySpan<UiRun> Runs => CollectionsMarshal.AsSpan(runs);

    public void Build()
    {
        quads.Clear();
        runs.Clear();
        foreach (ref readonly var item in walk.Collect())
        {
            // Lines scrolled far out of sight are skipped whole; the slack leaves room for text that spills a little.
            var placement = item.Placement;
            var slack = Sides.Between(-Screen.Size, Screen.Size) / 4;
            if (!Sides.IsEmpty(Sides.Overlap(Sides.Around(placement.ToScreen, placement.Bounds) + slack, placement.Clip)))
                ((Graphic)item.Component).Draw(this, placement);
        }
    }

    internal SpriteRegion Find(Sprite sprite) =>
        Atlas?.Invoke(sprite) ?? new SpriteRegion(new Vector4(0, 0, 1, 1), new Vector2(256));

    internal void Add(in UiQuad quad)
    {
        var isClear = quad.TopColor.A <= 0 && quad.BottomColor.A <= 0 && quad.EdgeColor.A <= 0;
        var shown = Sides.Overlap(Sides.Around(quad.ToScreen, quad.Bounds), quad.Clip);
        if (isClear || Sides.IsEmpty(quad.Bounds) || Sides.IsEmpty(shown))
            return;

        var size = Sides.Size(shown);
        UiQuadKind? onlyKind = size.X * size.Y > LargeArea && quad.Sweep == 1 ? quad.Kind : null;
        if (runs is [.., var last] && (last.OnlyKind == onlyKind || (last.OnlyKind == quad.Kind && quad.Sweep == 1)))
            runs[^1] = last with { Count = last.Count + 1 };
        else
            runs.Add(new UiRun(quads.Count, 1, onlyKind));
        quads.Add(quad);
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
