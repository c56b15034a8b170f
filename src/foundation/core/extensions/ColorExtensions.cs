using System.Globalization;

namespace QuillmarTools.Core.Extensions;

/// <summary>Reads colours from texts, recombines their channels and spreads them over textures.</summary>
public static class ColorExtensions
{
    /// <summary>The opaque colour of six hexadecimal digits with no leading #.</summary>
    public static Color HexToColor(this string s)
    {
        float Channel(int at) => byte.Parse(s.AsSpan(at, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
        return new Color(Channel(0), Channel(2), Channel(4));
    }

    public static Color WithColor(this Color colorA, Color colorB) => colorB.WithAlpha(colorA.A);

    public static Color WithAlpha(Color colorA, float alpha) => colorA.WithAlpha(alpha);

    public static Texture ToTexture2D(this Color color, int width, int height) => Texture.Painted(width, height, _ => color);
}
