namespace Parapet.Runtime;

/// <summary>Draws a sprite or, without one, a rounded box that is sharp at any size; either can be partly filled.</summary>
public sealed class Image : Graphic
{
    /// <summary>A corner radius that makes a circle of a square and a pill of anything longer.</summary>
    public const float Round = 10000;

    /// <summary>The shader of a <see cref="Material"/> that outlines the image's shape in <see cref="BorderColor"/>.</summary>
    public const string OutlineShader = "Custom/UI/OutlineUI";

    private const int OutlineCopies = 16;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite in the rectangle instead of stretching it. Sliced sprites always stretch.</summary>
    public bool KeepAspect { get; set; } = true;

    public float Radius { get; set; }

    /// <summary>The border lies inside the box. With a clear <see cref="Graphic.Color"/> it makes a frame or a ring.</summary>
    public float BorderWidth { get; set; }

    public Color BorderColor { get; set; } = Color.Black;

    /// <summary>Fades a box out over this distance from its sides, for glows and shadows.</summary>
    public float Softness { get; set; }

    public FillMethod FillMethod { get; set; }

    public float FillAmount
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    /// <summary>Fills from the right, from the top or counter-clockwise.</summary>
    public bool FillReversed { get; set; }

    /// <summary>Shortens a partly filled box, so that it keeps its corners, instead of cutting it straight.</summary>
    public bool FillKeepsCorners { get; set; }

    /// <summary>Changes how the image is drawn only when its shader is <see cref="OutlineShader"/>.</summary>
    public Material? Material { get; set; }

    internal override void Draw(UiDrawList list, in Placement placement)
    {
        var quad = QuadAt(placement);
        if (FillMethod == FillMethod.Radial)
            quad.Sweep = FillReversed ? -FillAmount : FillAmount;
        if (FillAmount == 0)
            return;
        if (Material is { Shader: OutlineShader } outline)
            DrawOutline(list, quad, placement, outline);
        DrawShape(list, quad, placement);
    }

    /// <summary>Lays a ring of darkened copies under the image, which follows the shape of any sprite.</summary>
    private void DrawOutline(UiDrawList list, UiQuad quad, Placement placement, Material outline)
    {
        var bounds = placement.Bounds;
        var reach = Sides.Size(bounds)
            * new Vector2(outline.GetFloat(ShaderProperty.OutlineHorizontal), outline.GetFloat(ShaderProperty.OutlineVertical));
        quad.TopColor = quad.BottomColor = BorderColor.WithAlpha(BorderColor.A * Alpha) * placement.Tint;
        for (var i = 0; i < OutlineCopies; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / OutlineCopies);
            var shift = reach * new Vector2(cos, sin);
            placement.Bounds = bounds + Sides.Between(shift, shift);
            DrawShape(list, quad, placement);
        }
    }

    private void DrawShape(UiDrawList list, UiQuad quad, in Placement placement)
    {
        if (Sprite is null)
            DrawBox(list, quad, placement);
        else
            DrawSprite(list, quad, placement.Bounds, Sprite);
    }

    private void DrawBox(UiDrawList list, UiQuad quad, in Placement placement)
    {
        var size = Sides.Size(placement.Bounds);
        quad.Kind = UiQuadKind.Box;
        quad.Rounding = MathF.Min(Radius, MathF.Min(size.X, size.Y) / 2);
        quad.EdgeWidth = BorderWidth;
        quad.EdgeColor = BorderWidth > 0 ? BorderColor * placement.Tint : default;
        quad.Softness = Softness;
        quad.Bounds = Filled(placement.Bounds, 0);
        quad.Source = FillKeepsCorners ? Filled(placement.Bounds, 2 * quad.Rounding) : placement.Bounds;
        list.Add(quad);
    }

    private void DrawSprite(UiDrawList list, UiQuad quad, Vector4 bounds, Sprite sprite)
    {
        var region = list.Find(sprite);
        var slices = sprite.Slices;
        var size = Sides.Size(bounds);
        if (slices == default)
        {
            if (KeepAspect)
            {
                var slack = (size - region.Size * MathF.Min(size.X / region.Size.X, size.Y / region.Size.Y)) / 2;
                bounds += Sides.Between(slack, -slack);
            }

            list.AddSprite(quad, bounds, region.Uv, Filled(bounds, 0));
            return;
        }

        var margins = new Vector4(slices.Left, slices.Bottom, -slices.Right, -slices.Top);
        var texel = Sides.Size(region.Uv) / region.Size;
        var inner = bounds + margins * MathF.Min(1, MathF.Min(size.X / slices.Total.X, size.Y / slices.Total.Y));
        var innerUv = region.Uv + margins * Sides.Between(texel, texel);
        for (var cell = 0; cell < 9; cell++)
            list.AddSprite(quad, Slice(bounds, inner, cell), Slice(region.Uv, innerUv, cell), Filled(bounds, 0));
    }

    private static Vector4 Slice(Vector4 outer, Vector4 inner, int cell)
    {
        ReadOnlySpan<float> x = [outer.X, inner.X, inner.Z, outer.Z], y = [outer.Y, inner.Y, inner.W, outer.W];
        return new Vector4(x[cell % 3], y[cell / 3], x[cell % 3 + 1], y[cell / 3 + 1]);
    }

    private Vector4 Filled(Vector4 bounds, float shortest)
    {
        var length = Vector2.Max(Sides.Size(bounds) * FillAmount, new Vector2(shortest));
        return (FillMethod, FillReversed) switch
        {
            (FillMethod.Horizontal, false) => bounds with { Z = bounds.X + length.X },
            (FillMethod.Horizontal, true) => bounds with { X = bounds.Z - length.X },
            (FillMethod.Vertical, false) => bounds with { W = bounds.Y + length.Y },
            (FillMethod.Vertical, true) => bounds with { Y = bounds.W - length.Y },
            _ => bounds,
        };
    }
}
