namespace Parapet.Content;

/// <summary>A picture for a wave to stand in, drawn with '#' as the player sees it: the bottom line is the front rank.</summary>
public sealed class Formation(string picture)
{
    public const int RoadWidth = 50;

    /// <summary>A wave that would be deeper than this closes ranks instead, as far as it can.</summary>
    private const float ComfortableDepth = 32;

    /// <summary>The ground is seen at a slant, so a picture has to be stretched away from the player to look right.</summary>
    private const float Foreshortening = 2;

    private readonly string[] lines = picture.Split('\n', StringSplitOptions.TrimEntries);

    /// <summary>Draws the picture just large enough for its figures, and answers their spots on a one-unit grid.</summary>
    /// <param name="room">The square units that each figure would like to have.</param>
    /// <param name="offset">Where the picture's middle goes, across the road; it shrinks to stay on the road.</param>
    public IEnumerable<(int X, int Z)> Spots(int count, float room, int offset)
    {
        var filled = lines.Sum(line => line.Count('#')) / (float)(lines.Length * lines[0].Length);
        var area = count * room / filled;
        var aspect = lines[0].Length / (lines.Length * Foreshortening);
        var width = Math.Min(RoadWidth - 2 * Math.Abs(offset), 2 * (int)MathF.Ceiling(MathF.Sqrt(area * aspect) / 2));
        var depth = (int)MathF.Ceiling(MathF.Min(area / width, ComfortableDepth));
        while (Inside(width, depth).Count() < count)
            depth++;

        return Inside(width, depth).OrderBy(Evenly).Take(count).Select(spot => (spot.X - width / 2 + offset, spot.Z - depth / 2));
    }

    /// <summary>Ranks spots so that the first so many are always spread evenly, with no clumps and no holes.</summary>
    private static float Evenly((int X, int Z) spot) => (spot.X * 0.7548777f + spot.Z * 0.5698403f) % 1;

    private IEnumerable<(int X, int Z)> Inside(int width, int depth) =>
        from z in Enumerable.Range(0, depth)
        let line = lines[^(1 + (2 * z + 1) * lines.Length / (2 * depth))]
        from x in Enumerable.Range(0, width)
        where line[(2 * x + 1) * line.Length / (2 * width)] == '#'
        select (x, z);
}
