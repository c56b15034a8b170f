using QuillmarTools.Core.Extensions;

namespace SmarterKit;

/// <summary>Rounding to steps, clamped remapping and random draws, as game code uses them.</summary>
public static class MathExtension
{
    /// <summary>A value and its share of the chances in a weighted pick.</summary>
    public class WeightedValue<T> : RandomX.WeightedValue<T>;

    public static int EuclidianDivision(int p, int d, out int r)
    {
        var quotient = d == 0 ? 0 : p / d;
        r = p - quotient * d;
        return quotient;
    }

    public static int PGCD(int A, int B) => MathX.GreatestCommonDivisor(A, B);

    /// <summary>Rounds up to a multiple of the step; anything short of one step, zero included, gives one step.</summary>
    public static int CeilTo(this int value, int ceilingValue)
    {
        var steps = EuclidianDivision(value, ceilingValue, out var remainder);
        if (steps == 0)
            return ceilingValue;
        return remainder == 0 ? value : (steps + 1) * ceilingValue;
    }

    public static int FloorTo(this int value, int flooringValue) =>
        flooringValue * EuclidianDivision(value, flooringValue, out _);

    /// <summary>Carries a value from one range to another, never leaving the second.</summary>
    public static float Remap(this float value, float iMin, float iMax, float fMin, float fMax) =>
        new Vector2(fMin, fMax).Lerp(Fraction(value, iMin, iMax));

    public static float Remap(this float value, float iMin, float iMax, float fMin, float fMax, Curve curve) =>
        new Vector2(fMin, fMax).Lerp(curve.Evaluate(Fraction(value, iMin, iMax)));

    /// <summary>The rectangle packs both ranges: x and y are the input's ends, width and height the output's.</summary>
    public static float Remap(this float value, Rect r) => Remap(value, r.X, r.Y, r.Width, r.Height);

    public static float Remap(this float value, Rect r, Curve curve) => Remap(value, r.X, r.Y, r.Width, r.Height, curve);

    public static float Lerp(this Vector2 interval, float value) => MathX.Lerp(interval.X, interval.Y, MathX.Clamp(value));

    public static Vector3 RandomVector3(this Vector3 range) => RandomX.RandomVector3(range, range);

    public static Vector3 RandomVector3(Vector3 dir, float angleRange, bool allowInferiorValues) =>
        RandomX.RandomVector3(dir, angleRange, allowInferiorValues);

    public static Vector3 RandomVector2(this Vector2 range) => RandomX.RandomVector2(range, range).ToXY();

    public static Quaternion RandomQuaternion() => QuaternionX.RandomQuaternion();

    public static float RandomFrom2Values(this Vector2 v) => v.RandomRange();

    public static Ray RandomRay(Vector3 origin, Vector3 direction, Vector2 angleRange, float length = 1) =>
        RandomX.RandomRay(origin, direction, angleRange, length);

    public static Vector2 FromXZ(this Vector3 v) => new(v.X, v.Z);
    public static Vector2 FromXY(this Vector3 v) => new(v.X, v.Y);
    public static Vector3 ToXZ(this Vector2 v) => new(v.X, 0, v.Y);
    public static Vector3 ToXY(this Vector2 v) => new(v.X, v.Y, 0);

    public static int[] GetRandomNumbers(int min, int max, int count, bool noDuplicate = true)
    {
        if (noDuplicate)
            ArgumentOutOfRangeException.ThrowIfGreaterThan(count, Math.Max(max - min, 0));
        return RandomX.GetRandomNumbers(min, max, count, noDuplicate);
    }

    public static int PickRandomFromWeightedProbabilityArray(IReadOnlyList<float> prob) =>
        RandomX.PickRandomFromWeightedProbabilityArray(prob);

    public static T PickRandomFromWeightedProbabilityArray<T>(IReadOnlyList<WeightedValue<T>> list) =>
        RandomX.PickRandomFromWeightedProbabilityArray<T>(list);

    private static float Fraction(float value, float min, float max) =>
        min == max ? 0 : MathX.InverseLerpClamped(min, max, value);
}
