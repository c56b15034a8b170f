/*
 * Works by ear clipping: `Triangulate` relies on the anticlockwise order that `Anticlockwise`
 * establishes, and yields indices into that same array. `Turn` decides both winding and
 * containment.
 */
namespace Parapet.Runtime;

/// <summary>Cuts a flat outline that does not cross itself into triangles.</summary>
internal static class Outline
{
    public static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        var points = outline.ToArray();
        // Sums a fan of signed triangles from the first point, giving twice the area; a negative
        // total means clockwise.
        var area = 0f;
        for (var i = 2; i < points.Length; i++)
            area += Turn(points[0], points[i - 1], points[i]);
        if (area < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Clips ears off an anticlockwise outline until none is left.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        for (var i = 0; left.Count >= 3 && i < left.Count; i++)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            // Reflex or straight corners are no ears, nor are those whose triangle holds another
            // remaining point, even on its edge.
            if (Turn(points[a], points[b], points[c]) <= 0 || left.Any(p => p != a && p != b && p != c && Holds(a, b, c, p)))
                continue;

            yield return (a, b, c);
            left.RemoveAt(i);
            // Removing a corner can turn an earlier one into an ear, so the scan restarts at 0.
            i = -1;
        }

        bool Holds(int a, int b, int c, int p) =>
            Turn(points[a], points[b], points[p]) >= 0
            && Turn(points[b], points[c], points[p]) >= 0
            && Turn(points[c], points[a], points[p]) >= 0;
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
