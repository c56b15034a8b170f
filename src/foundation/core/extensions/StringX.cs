using System.Text;
using static System.FormattableString;

namespace QuillmarTools.Core.Extensions;

/// <summary>Identifier clean-up, hexadecimal texts, short number texts and random names.</summary>
public static class StringX
{
    private const string NameCharacters = "abcdefghijklmnopqrstuvwxyz0123456789";
    private const int RandomNameDot = 8;
    private const int RandomNameLength = 12;

    /// <summary>Makes an identifier: words are joined and capitalised, and leading digits move to the end.</summary>
    public static string ClassNameClean(this string value)
    {
        var joined = JoinWords(value, character => character is not (' ' or '-' or '_'));
        var leadingDigits = value.TakeWhile(char.IsDigit).Count();
        return joined[leadingDigits..] + joined[..leadingDigits];
    }

    public static string FileNameClean(this string? value) =>
        JoinWords(string.IsNullOrEmpty(value) ? "unnamed" : value, char.IsAsciiLetterOrDigit);

    public static string ConvertAsciiToHex(this string value) =>
        string.Concat(value.Select(character => Invariant($"{(int)character:x4}")));

    public static string ConvertHexToAscii(this string hex)
    {
        if (hex.Length % 4 != 0)
            throw new FormatException("A hexadecimal text needs four digits for each character.");
        return Encoding.BigEndianUnicode.GetString(Convert.FromHexString(hex));
    }

    public static string SeparateThousands(this int n, bool replaceSpaceByComa = false) =>
        Invariant($"{n:#,0}").Replace(',', replaceSpaceByComa ? ',' : ' ');

    /// <summary>The value with one decimal in its largest unit: 500,0 or 1,5k or 1,2m.</summary>
    public static string Contract(this int value, bool ceil, int letterSizeRatio = 100)
    {
        if (value < 1000)
            return Invariant($"{value},0");

        var (unit, suffix) = value > 999_999 ? (1_000_000, "m") : (1000, "k");
        var (whole, digit) = InTenths(value, unit, ceil);
        return Invariant($"{whole},{digit}{Resized(suffix, letterSizeRatio)}");
    }

    /// <summary>The value in thousands, with a decimal only when it says something: 1k or 1,2k or 0,5k.</summary>
    public static string ToThousandK(this int value, bool ceil, int letterSizeRatio = 100)
    {
        var (whole, digit) = InTenths(value, 1000, ceil);
        var suffix = Resized("k", letterSizeRatio);
        return digit == 0 ? Invariant($"{whole}{suffix}") : Invariant($"{whole},{digit}{suffix}");
    }

    /// <summary>The start of a random file name: eight lower-case letters or digits, a dot and three more.</summary>
    public static string RandomAlphanumericString(int n)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(n, RandomNameLength);
        var name = new char[n];
        for (var i = 0; i < n; i++)
            name[i] = i == RandomNameDot ? '.' : NameCharacters[Rng.Range(0, NameCharacters.Length)];
        return new string(name);
    }

    private static (int Whole, int Digit) InTenths(int value, int unit, bool ceil)
    {
        var (tenths, rest) = Math.DivRem(value, unit / 10);
        return Math.DivRem(ceil && rest != 0 ? tenths + 1 : tenths, 10);
    }

    private static string Resized(string suffix, int percentage) =>
        percentage == 100 ? suffix : Invariant($"<size={percentage}%>{suffix}</size>");

    private static string JoinWords(string text, Func<char, bool> isKept)
    {
        var joined = new StringBuilder(text.Length);
        var startsWord = true;
        foreach (var character in text)
        {
            var kept = isKept(character);
            if (kept)
                joined.Append(startsWord ? char.ToUpperInvariant(character) : character);
            startsWord = !kept;
        }
        return joined.ToString();
    }
}
