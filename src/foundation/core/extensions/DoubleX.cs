using System.Globalization;

namespace QuillmarTools.Core.Extensions;

/// <summary>Comparisons, remapping and short texts for double-precision numbers.</summary>
public static class DoubleX
{
    private const string Suffixes = "KMBTQ";

    public static bool IsZero(this double value) => value == 0;
    public static bool IsNearlyZero(this double value, double tolerance = double.Epsilon) => MathX.IsNearlyZero(value, tolerance);

    public static bool IsNearlyEqual(this double lhs, double rhs, double tolerance = double.Epsilon) =>
        MathX.IsNearlyEqual(lhs, rhs, tolerance);

    public static double Remap(this double value, double inMin, double inMax, double outMin, double outMax) =>
        MathX.Remap(value, inMin, inMax, outMin, outMax);

    public static double RemapClamped(this double value, double inMin, double inMax, double outMin, double outMax) =>
        MathX.RemapClamped(value, inMin, inMax, outMin, outMax);

    public static string ToStringFormated(this double value) => Format(value.ToString("#.##", CultureInfo.InvariantCulture));

    /// <summary>Shortens a number's decimal text: 12345 becomes 12.34K (cut, not rounded) and 12.5 becomes 12,5.</summary>
    public static string Format(string number)
    {
        if (number.StartsWith('-'))
        {
            var magnitude = Format(number[1..]);
            return magnitude == "0" ? magnitude : "-" + magnitude;
        }

        var parts = number.Split('.');
        var whole = parts[0].Length == 0 ? "0" : parts[0];
        if (whole.Length <= 3)
            return parts is [_, { Length: > 0 } fraction] ? $"{whole},{fraction}" : whole;

        var headLength = (whole.Length - 1) % 3 + 1;
        var decimals = whole.Substring(headLength, 2);
        return whole[..headLength] + (decimals == "00" ? "" : "." + decimals) + GetSuffix((whole.Length - 1) / 3);
    }

    /// <summary>The suffix for that many groups of thousands: K, M, B, T, Q, then KQ, MQ and so on.</summary>
    public static string GetSuffix(int n) => n > Suffixes.Length ? GetSuffix(n - Suffixes.Length) + "Q" : Suffixes[(n - 1)..n];
}
