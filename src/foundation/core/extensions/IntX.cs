using System.Globalization;

namespace QuillmarTools.Core.Extensions;

/// <summary>Comparisons and texts for whole numbers.</summary>
public static class IntX
{
    public static bool IsZero(this int value) => value == 0;
    public static bool IsNearlyZero(this int value, int tolerance = 0) => MathX.IsNearlyZero(value, tolerance);
    public static bool IsNearlyEqual(this int lhs, int rhs, int tolerance = 0) => MathX.IsNearlyEqual(lhs, rhs, tolerance);

    /// <summary>The number of decimal digits, the sign not counted.</summary>
    public static int Length(this int value) => value / 10 == 0 ? 1 : 1 + (value / 10).Length();

    /// <summary>The decimal text, filled with leading zeroes to at least that many digits.</summary>
    public static string NormalizeToString(this int value, int nbDigits) =>
        value.ToString(new string('0', Math.Max(nbDigits, 1)), CultureInfo.InvariantCulture);

    public static string ToStringFormated(this int value) => ((double)value).ToStringFormated();
}
