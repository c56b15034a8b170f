/*
 * Paints white or grey shapes procedurally into a square grid, with coverage in alpha, once the
 * texture is first read. `CellOf` turns a shape's enum value into a cell and `ColorAt` reverses
 * that while painting, so both must keep the same row-by-row numbering. Distances run from 0 at a
 * cell's centre to about 1 at the shape's rim, and `Inside` turns them into soft-edged coverage.
 */
namespace Parapet.Runtime;

/// <summary>The one texture that holds every <see cref="ParticleShape"/>, so that all flat particles share a draw call.</summary>
public static class ParticleAtlas
{
    /// <summary>
    /// The square of this must be at least the number of shapes; spare cells stay transparent.
    /// </summary>
    private const int Columns = 4;
    private const int CellSize = 128;

    private static readonly Lazy<Texture> Painted = new(() => Texture.Painted(Columns * CellSize, Columns * CellSize, ColorAt));

    public static Texture Texture => Painted.Value;

    internal static (Vector2 Low, Vector2 High) CellOf(ParticleShape shape)
    {
        // Sparkle, value 5, lands in column 1, row 1, so its cell runs from (0.25, 0.25) to (0.5,
        // 0.5).
        var low = new Vector2((int)shape % Columns, (int)shape / Columns) / Columns;
        return (low, low + new Vector2(1f / Columns));
    }

    /// <summary>The line through a shape that is drawn out along a ribbon.</summary>
    internal static (Vector2 Left, Vector2 Right) CrossSection(bool soft)
    {
        var (low, high) = CellOf(soft ? ParticleShape.Shadow : ParticleShape.Square);
        var middle = (low.Y + high.Y) / 2;
        return (low with { Y = middle }, high with { Y = middle });
    }

    private static Color ColorAt(Vector2 uv)
    {
        var cell = Vector2.Truncate(uv * Columns);
        var shape = (ParticleShape)(cell.X + cell.Y * Columns);

        // A clear margin keeps neighbouring cells from bleeding into each other.
        var point = ((uv * Columns - cell) * 2 - Vector2.One) * 1.06f;
        var shade = shape == ParticleShape.Smoke ? 0.86f + 0.14f * point.Y : 1;
        // The clamp matters for Sparkle, whose two terms add up to 1.4 at the centre.
        return new Color(shade, shade, shade, float.Clamp(Coverage(shape, point), 0, 1));
    }

    private static float Coverage(ParticleShape shape, Vector2 point)
    {
        var radius = point.Length();
        // With X passed first, the angle is zero along positive Y, so Star has a point straight
        // up.
        var angle = MathF.Atan2(point.X, point.Y);
        var (x, y) = (MathF.Abs(point.X), MathF.Abs(point.Y));
        return shape switch
        {
            ParticleShape.Glow => MathF.Pow(Inside(radius, 1, 1), 1.6f),
            ParticleShape.Shadow => Inside(radius, 1, 0.65f),
            ParticleShape.Disc => Inside(radius, 1, 0.06f),
            ParticleShape.Square => Inside(MathF.Max(x, y), 1, 0.08f),
            ParticleShape.Ring => Inside(radius, 1, 0.07f) * (1 - Inside(radius, 0.92f, 0.34f)),
            ParticleShape.Sparkle => Inside(MathF.Sqrt(x) + MathF.Sqrt(y), 1.08f, 0.2f) + 0.4f * Inside(radius, 0.6f, 0.6f),
            ParticleShape.Star =>
                Inside(radius * MathF.Cos(1.25f - MathF.Abs(MathF.IEEERemainder(angle, MathF.Tau / 5))), 0.32f, 0.04f),
            ParticleShape.Flash => Inside(radius, 1 - (0.52f + 0.1f * MathF.Sin(3 * angle)) * MathF.Sqrt(Lobes(4)), 0.22f),
            ParticleShape.Smoke => Inside(radius, 0.76f + 0.16f * Lobes(3) + 0.07f * MathF.Sin(2 * angle + 1), 0.32f),
            ParticleShape.Flame => Inside(Teardrop(point), 1, 0.45f),
            ParticleShape.Splat => Inside(radius, 0.72f + 0.16f * Lobes(5.5f) * Lobes(2) + 0.1f * Lobes(9), 0.45f),
            ParticleShape.Rays => Inside(radius, 1, 0.9f) * Inside(Lobes(6), 0.85f, 0.3f),
            _ => 0,
        };

        // Taking the absolute value doubles the count over a full turn: 4 gives Flash eight
        // spikes, and 5.5 still joins up where the angle wraps.
        float Lobes(float perHalfTurn) => MathF.Abs(MathF.Sin(perHalfTurn * angle));
    }

    /// <summary>
    /// Returns 1 on the outline: a circle of radius 0.6 below the belly, narrowing above it to a
    /// tip at Y = 1. Both branches give |X| / 0.6 at the belly, so no seam shows.
    /// </summary>
    private static float Teardrop(Vector2 point)
    {
        const float belly = -0.4f;
        var rise = point.Y - belly;
        return rise < 0
            ? float.Hypot(point.X, rise) / (1 + belly)
            : float.Hypot(point.X * (1 + rise * rise) / (1 + belly), rise / (1 - belly));
    }

    private static float Inside(float distance, float edge, float softness)
    {
        // Full coverage ends at edge minus softness and none is left at the edge: Disc is solid to
        // 0.94 and gone at 1.
        var depth = float.Clamp((edge - distance) / softness, 0, 1);
        return depth * depth * (3 - 2 * depth);
    }
}
