/*
 * Parses hex digits into one number and cuts it into four equal channels, or looks the text up as
 * a name when it has no leading #.
 */
using System.Globalization;

namespace Parapet.Runtime;

/// <summary>Reads a colour written as #RGB, #RGBA, #RRGGBB, #RRGGBBAA or a common name.</summary>
public static class HtmlColor
{
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. var digits])
            return TryName(text, out color);
        if (digits.Length is not (3 or 4 or 6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        var width = digits.Length > 4 ? 8 : 4;
        var full = (1u << width) - 1;
        // Three or six digits lack alpha, so a full channel is appended: F80 becomes F80F, which
        // gives 1, 8/15, 0 and 1.
        if (digits.Length % 3 == 0)
            bits = bits << width | full;
        color = Color.FromVector(
            new Vector4(bits >> 3 * width, bits >> 2 * width & full, bits >> width & full, bits & full) / full);
        return true;
    }

    private static bool TryName(ReadOnlySpan<char> name, out Color color)
    {
        var named = System.Drawing.Color.FromName(name.ToString());
        color = new Color(named.R / 255f, named.G / 255f, named.B / 255f, named.A / 255f);
        // Names that stand for system interface colours are refused, as are unknown ones.
        return named.IsKnownColor && !named.IsSystemColor;
    }
}
