/*
 * Gathers stateless scalar functions, generic where the number type allows it. Many forward to the
 * type's own operation, and the others are composed from them: the whole-number roundings from
 * Floor, Ceil and Round, the roots from Pow and Inv, and the remapping from an inverse
 * interpolation followed by a forward one. Floating-point cases such as a division by zero give
 * infinities or not-a-number, while integer division by zero throws.
 */
namespace QuillmarTools.Core.Extensions;

/// <summary>Scalar maths for any number type: comparison, rounding, powers and interpolation.</summary>
public static partial class MathX
{
    public static T Abs<T>(T value) where T : INumber<T> => T.Abs(value);
    public static int Sign<T>(T value) where T : INumber<T> => T.Sign(value);
    public static T Square<T>(T value) where T : INumber<T> => value * value;
    public static T Cube<T>(T value) where T : INumber<T> => value * value * value;

    public static T Min<T>(T a, T b) where T : INumber<T> => T.Min(a, b);
    public static T Min<T>(T a, T b, T c) where T : INumber<T> => T.Min(T.Min(a, b), c);
    /// <summary>
    /// Folds the array from its first element, so an empty array throws InvalidOperationException.
    /// </summary>
    public static T Min<T>(params T[] values) where T : INumber<T> => values.Aggregate(T.Min);
    public static T Max<T>(T a, T b) where T : INumber<T> => T.Max(a, b);
    public static T Max<T>(T a, T b, T c) where T : INumber<T> => T.Max(T.Max(a, b), c);
    public static T Max<T>(params T[] values) where T : INumber<T> => values.Aggregate(T.Max);

    /// <summary>Limits a value to a range; when the bounds cross, the upper one wins.</summary>
    public static T Clamp<T>(T value, T min, T max) where T : INumber<T> => T.Min(T.Max(value, min), max);

    /// <summary>
    /// The upper bound is fixed at one, so a min above one still gives one.
    /// </summary>
    public static T Clamp<T>(T value, T min) where T : INumber<T> => Clamp(value, min, T.One);
    public static T Clamp<T>(T value) where T : INumber<T> => Clamp(value, T.Zero, T.One);

    public static T Floor<T>(T value) where T : IFloatingPointIeee754<T> => T.Floor(value);
    public static T Ceil<T>(T value) where T : IFloatingPointIeee754<T> => T.Ceiling(value);
    public static T Trunc<T>(T value) where T : IFloatingPointIeee754<T> => T.Truncate(value);
    /// <summary>
    /// Ties go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    public static T Round<T>(T value) where T : IFloatingPointIeee754<T> => T.Round(value, MidpointRounding.ToEven);
    /// <summary>
    /// Saturating conversion turns values beyond the int range into the nearest int limit and
    /// not-a-number into 0, where a checked one would throw.
    /// </summary>
    public static int FloorToInt<T>(T value) where T : IFloatingPointIeee754<T> => int.CreateSaturating(Floor(value));
    public static int CeilToInt<T>(T value) where T : IFloatingPointIeee754<T> => int.CreateSaturating(Ceil(value));
    public static int RoundToInt<T>(T value) where T : IFloatingPointIeee754<T> => int.CreateSaturating(Round(value));
    /// <summary>
    /// Measured from the floor, so the result is not negative for negative input either: -1.25
    /// gives 0.75.
    /// </summary>
    public static T Frac<T>(T value) where T : IFloatingPointIeee754<T> => value - T.Floor(value);

    /// <summary>
    /// Splits at the floor and not towards zero, so both parts add up to the value: -1.25 becomes
    /// -2 and 0.75.
    /// </summary>
    public static T Modf<T>(T value, out T intPart) where T : IFloatingPointIeee754<T>
    {
        intPart = Floor(value);
        return Frac(value);
    }

    /// <summary>
    /// The whole part saturates at the int limits, so for huge values the two parts no longer add
    /// up to the value.
    /// </summary>
    public static T Modf<T>(T value, out int intPart) where T : IFloatingPointIeee754<T>
    {
        intPart = FloorToInt(value);
        return Frac(value);
    }

    public static void Modf<T>(T value, out T intPart, out T fracPart) where T : IFloatingPointIeee754<T> =>
        fracPart = Modf(value, out intPart);

    public static void Modf<T>(T value, out int intPart, out T fracPart) where T : IFloatingPointIeee754<T> =>
        fracPart = Modf(value, out intPart);

    public static int DivRem(int dividend, int divisor, out int remainder) => Math.DivRem(dividend, divisor, out remainder);

    public static int GreatestCommonDivisor(int a, int b)
    {
        // Euclid's algorithm: 12 and 18 go to (18, 12), (12, 6) and (6, 0), which gives 6. A
        // negative input can leave a negative result, hence the absolute value at the end.
        while (b != 0)
            (a, b) = (b, a % b);
        return Math.Abs(a);
    }

    /// <summary>
    /// Subtracting one flips the lowest set bit and those below it, so a single set bit leaves
    /// nothing in common: 8 &amp; 7 is 0, but 6 &amp; 5 is 4.
    /// </summary>
    public static bool IsPowerOfTwo(int value) => (value & (value - 1)) == 0;

    /// <summary>
    /// A power of two is returned as it is, and values up to 1, negative ones included, give 1.
    /// </summary>
    public static int NextPowerOfTwo(int value) => value <= 1 ? 1 : (int)BitOperations.RoundUpToPowerOf2((uint)value);

    public static int ClosestPowerOfTwo(int value)
    {
        var above = NextPowerOfTwo(value);
        // The floor of 1 matters when above is 1, whose half would be 0.
        var below = Math.Max(above / 2, 1);
        // A tie goes up: 5 gives 4, but 6 lies 2 from both 4 and 8 and gives 8.
        return value - below < above - value ? below : above;
    }

    public static T Sqrt<T>(T value) where T : IFloatingPointIeee754<T> => T.Sqrt(value);
    public static T InvSqrt<T>(T value) where T : IFloatingPointIeee754<T> => Inv(T.Sqrt(value));
    public static float InvSqrt(int value) => InvSqrt((float)value);
    public static T Inv<T>(T value) where T : IFloatingPointIeee754<T> => T.One / value;
    public static T Cbrt<T>(T value) where T : IFloatingPointIeee754<T> => NthRoot(value, T.CreateChecked(3));
    public static T NthRoot<T>(T value, T n) where T : IFloatingPointIeee754<T> => T.Pow(value, Inv(n));
    public static T Pow<T>(T value, T exponent) where T : IFloatingPointIeee754<T> => T.Pow(value, exponent);
    public static T Exp<T>(T value) where T : IFloatingPointIeee754<T> => T.Exp(value);
    public static T LogE<T>(T value) where T : IFloatingPointIeee754<T> => T.Log(value);
    public static T Ln<T>(T value) where T : IFloatingPointIeee754<T> => T.Log(value);
    public static T Log10<T>(T value) where T : IFloatingPointIeee754<T> => T.Log10(value);
    public static T Log2<T>(T value) where T : IFloatingPointIeee754<T> => T.Log2(value);
    /// <summary>
    /// Changes the base by dividing natural logarithms, so an exact power may come out slightly off
    /// a whole number.
    /// </summary>
    public static T LogX<T>(T value, T logBase) where T : IFloatingPointIeee754<T> => T.Log(value) / T.Log(logBase);

    /// <summary>
    /// T is not limited, so values outside 0 to 1 extrapolate beyond a and b.
    /// </summary>
    public static T Lerp<T>(T a, T b, T t) where T : IFloatingPointIeee754<T> => a + (b - a) * t;
    public static double LerpClamped(double a, double b, double t) => Lerp(a, b, Clamp(t));
    /// <summary>
    /// A and b have to differ, since their distance is the divisor.
    /// </summary>
    public static T InverseLerp<T>(T a, T b, T value) where T : IFloatingPointIeee754<T> => (value - a) / (b - a);
    public static T InverseLerpClamped<T>(T a, T b, T value) where T : IFloatingPointIeee754<T> =>
        Clamp(InverseLerp(a, b, value));

    /// <summary>
    /// Value 5 from 0..10 to 100..200 becomes 0.5 and then 150; a value outside the input range
    /// lands outside the output range.
    /// </summary>
    public static T Remap<T>(T value, T inMin, T inMax, T outMin, T outMax) where T : IFloatingPointIeee754<T> =>
        Lerp(outMin, outMax, InverseLerp(inMin, inMax, value));

    /// <summary>
    /// Clamping the fraction instead of the result keeps this right when outMin is above outMax.
    /// </summary>
    public static T RemapClamped<T>(T value, T inMin, T inMax, T outMin, T outMax) where T : IFloatingPointIeee754<T> =>
        Lerp(outMin, outMax, InverseLerpClamped(inMin, inMax, value));

    /// <summary>Both roots of ax² + bx + c, the one with the subtracted radical first; not-a-number without any.</summary>
    public static float[] SolveQuadraticEquation(float a, float b, float c)
    {
        // A negative value under the root makes the radical, and so both roots, not-a-number.
        var radical = MathF.Sqrt(b * b - 4 * a * c);
        // The first root is the smaller one only for a positive a; a negative a swaps them. A must
        // not be zero.
        return [(-b - radical) / (2 * a), (-b + radical) / (2 * a)];
    }
}
