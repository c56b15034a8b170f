/*
 * Tests whether a number lies within or beyond two bounds, and whether it is zero or close to
 * another number. The bounds are taken as given, so min has to be the lower one. A not-a-number
 * value fails the inside and the outside tests alike.
 */
namespace QuillmarTools.Core.Extensions;

// In and Ex say whether a bound itself counts (In) or not (Ex); with two of them, the first is for the lower bound.
public static partial class MathX
{
    public static bool IsInsideIn<T>(T value, T min, T max) where T : INumber<T> => min <= value && value <= max;
    public static bool IsInsideEx<T>(T value, T min, T max) where T : INumber<T> => min < value && value < max;
    public static bool IsInsideInEx<T>(T value, T min, T max) where T : INumber<T> => min <= value && value < max;
    public static bool IsInsideExIn<T>(T value, T min, T max) where T : INumber<T> => min < value && value <= max;

    /// <summary>
    /// Here In makes the bounds count as outside, so this is the opposite of IsInsideEx, not of
    /// IsInsideIn: for 0 to 10, the value 10 passes both In tests.
    /// </summary>
    public static bool IsOutsideIn<T>(T value, T min, T max) where T : INumber<T> => value <= min || value >= max;
    public static bool IsOutsideEx<T>(T value, T min, T max) where T : INumber<T> => value < min || value > max;
    public static bool IsOutsideInEx<T>(T value, T min, T max) where T : INumber<T> => value <= min || value > max;
    public static bool IsOutsideExIn<T>(T value, T min, T max) where T : INumber<T> => value < min || value >= max;

    public static bool IsZero<T>(T value) where T : INumber<T> => T.IsZero(value);

    /// <summary>
    /// Epsilon is the smallest positive float, so the default leaves practically no room for
    /// rounding errors.
    /// </summary>
    public static bool IsNearlyZero(float value, float tolerance = float.Epsilon) => Abs(value) <= tolerance;
    public static bool IsNearlyZero(double value, double tolerance = double.Epsilon) => Abs(value) <= tolerance;
    /// <summary>
    /// Widening to long first matters for int.MinValue, whose absolute value does not fit an int.
    /// </summary>
    public static bool IsNearlyZero(int value, int tolerance = 0) => Abs((long)value) <= tolerance;

    public static bool IsNearlyEqual(float lhs, float rhs, float tolerance = float.Epsilon) => Abs(lhs - rhs) <= tolerance;
    public static bool IsNearlyEqual(double lhs, double rhs, double tolerance = double.Epsilon) => Abs(lhs - rhs) <= tolerance;
    /// <summary>
    /// The subtraction runs in long, so operands far apart cannot wrap around and look close.
    /// </summary>
    public static bool IsNearlyEqual(int lhs, int rhs, int tolerance = 0) => Abs((long)lhs - rhs) <= tolerance;
}
