using System.Globalization;
using QuillmarTools.Core.Extensions;

namespace SmarterKit;

/// <summary>The number texts of the score displays, and random names.</summary>
public static class StringExtension
{
    public static string SeparateThousands(this int n) => StringX.SeparateThousands(n);

    /// <summary>Small values as they are, larger ones with one decimal and a unit: 999, 1,5k, 1,2m.</summary>
    public static string Contract(this int value, bool ceil, bool only10K = false, int letterSizeRatio = 100) =>
        value < (only10K ? 10_000 : 1000)
            ? value.ToString(CultureInfo.InvariantCulture)
            : StringX.Contract(value, ceil, letterSizeRatio);

    public static string RandomAlphanumericString(int n) => StringX.RandomAlphanumericString(n);
}
