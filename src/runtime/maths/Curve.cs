/*
 * Finds the two keys around a time and joins them with a cubic that meets each key's value and
 * slope. The search takes the first key later than the time, so keys must be in ascending order of
 * time.
 */
namespace Parapet.Runtime;

/// <summary>A value over time through a few keys, constant before the first and after the last.</summary>
public sealed class Curve(params CurveKey[] keys) : ISharedByCopies
{
    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1), Slope(points, i)))]);

    /// <summary>Comes to rest at every point.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new CurveKey(point.Time, point.Value))]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Hermite(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    /// <summary>
    /// Zero past either end, and for two points at the same time, which would otherwise divide by
    /// zero.
    /// </summary>
    private static float Slope((float Time, float Value)[] points, int from) =>
        from < 0 || from + 1 >= points.Length || points[from + 1].Time == points[from].Time
            ? 0
            : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);

    private static float Hermite(CurveKey from, CurveKey to, float time)
    {
        // Above zero, since Evaluate only picks a pair with the time at or after the first key and
        // before the second.
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        // Adds the slopes to the eased blend. From (0, 0) to (2, 4) with slopes of 2, time 0.5
        // gives 0.625 + 0.375 = 1, on the straight line.
        var bend = span * t * (1 - t) * (from.SlopeOut * (1 - t) - to.SlopeIn * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }
}
