/*
 * Sorts the keys and works out a slope at each one up front, so that At only has to find the two
 * keys around a time and evaluate a cubic between them. Times outside the keys give the nearest
 * end's value.
 */
namespace Parapet.Runtime;

/// <summary>Timed keys joined by a smooth curve that never overshoots them, so two keys make a straight line.</summary>
internal sealed class KeyTrack
{
    private readonly (float Time, Vector3 Value)[] keys;
    private readonly Vector3[] slopes;

    public KeyTrack(IEnumerable<(float Time, Vector3 Value)> source)
    {
        keys = [.. source.OrderBy(key => key.Time)];
        if (keys.Length == 0)
            throw new ArgumentException("A track needs at least one key.", nameof(source));

        slopes = new Vector3[keys.Length];
        if (keys.Length == 1)
            return;

        // A track that ends where it began is taken for a cycle, and gets no kink at the seam.
        var isCycle = keys[0].Value == keys[^1].Value;
        var (first, last) = (Chord(0), Chord(keys.Length - 2));
        slopes[0] = isCycle ? Slope(last, first) : first;
        slopes[^1] = isCycle ? slopes[0] : last;
        for (var i = 1; i < keys.Length - 1; i++)
            slopes[i] = Slope(Chord(i - 1), Chord(i));
    }

    public Vector3 First => keys[0].Value;

    public Vector3 At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        // Time is before the last key here, so the search ends. Of keys with equal times the last
        // one becomes from, which keeps span above 0.
        var next = 1;
        while (keys[next].Time <= time)
            next++;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        // On a straight line at t = 0.25, the easing below covers 0.156 of the way and this adds
        // 0.094, making 0.25.
        var bend = (slopes[next - 1] * (1 - t) - slopes[next] * t) * (t * (1 - t) * span);
        return Vector3.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    private Vector3 Chord(int index)
    {
        var span = keys[index + 1].Time - keys[index].Time;
        return span > 0 ? (keys[index + 1].Value - keys[index].Value) / span : Vector3.Zero;
    }

    private static Vector3 Slope(Vector3 before, Vector3 after) =>
        new(Slope(before.X, after.X), Slope(before.Y, after.Y), Slope(before.Z, after.Z));

    /// <summary>
    /// The harmonic mean leans towards the flatter side: 1 and 3 give 1.5. Chords of opposite sign
    /// give 0, which levels the curve at a peak.
    /// </summary>
    private static float Slope(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;
}
