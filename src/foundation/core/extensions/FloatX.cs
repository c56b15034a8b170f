/*
 * Gives floats the same helpers as DoubleX, leaving the arithmetic to MathX and the short texts to
 * DoubleX.Format.
 */
using System.Globalization;

namespace QuillmarTools.Core.Extensions;

/// <summary>Comparisons, remapping and short texts for single-precision numbers.</summary>
public static class FloatX
{
    public static bool IsZero(this float value) => value == 0;
    /// <summary>
    /// float.Epsilon is the smallest positive float, not a rounding margin, so computed numbers
    /// need a tolerance of their own.
    /// </summary>
    public static bool IsNearlyZero(this float value, float tolerance = float.Epsilon) => MathX.IsNearlyZero(value, tolerance);

    public static bool IsNearlyEqual(this float lhs, float rhs, float tolerance = float.Epsilon) =>
        MathX.IsNearlyEqual(lhs, rhs, tolerance);

    public static float Remap(this float value, float inMin, float inMax, float outMin, float outMax) =>
        MathX.Remap(value, inMin, inMax, outMin, outMax);

    public static float RemapClamped(this float value, float inMin, float inMax, float outMin, float outMax) =>
        MathX.RemapClamped(value, inMin, inMax, outMin, outMax);

    /// <summary>
    /// The pattern leaves out a leading zero, so 0.5 becomes ".5", which Format turns into "0,5".
    /// </summary>
    public static string ToStringFormated(this float value) =>
        DoubleX.Format(value.ToString("#.##", CultureInfo.InvariantCulture));
}
