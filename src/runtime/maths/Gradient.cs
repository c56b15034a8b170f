/*
 * Blends between the first stop beyond the position and the one before it, so stops must be in
 * ascending order.
 */
namespace Parapet.Runtime;

/// <summary>A colour over the range 0 to 1, blended between stops.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops) : ISharedByCopies
{
    /// <summary>Spaces the colours evenly.</summary>
    public static Gradient Of(params Color[] colors) =>
        new([.. colors.Select((color, i) => (i / Math.Max(1f, colors.Length - 1), color))]);

    /// <summary>
    /// Before the first stop InverseLerp clamps to 0, which gives the first colour.
    /// </summary>
    public Color Evaluate(float at)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (at < stops[i].At)
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Scalar.InverseLerp(stops[i - 1].At, stops[i].At, at));
        }
        return stops.Length == 0 ? Color.White : stops[^1].Color;
    }
}
