using System.Globalization;
using System.IO;

namespace Parapet.Runtime;

/// <summary>The glyph table baked by tools/bake-font.cs, which lets text be laid out with no window.</summary>
public sealed class Font : ISharedByCopies
{
    private readonly Dictionary<char, Glyph> glyphs = [];

    private Font(TextReader table)
    {
        var header = Numbers(table.ReadLine()!);
        var em = header[0];
        var atlasSize = new Vector4(header[2], header[3], header[2], header[3]);
        Spread = header[1] / em;
        while (table.ReadLine() is { } line)
        {
            if (Numbers(line) is not [var code, var advance, var left, var top, var x, var y, var width, var height])
                throw new InvalidDataException($"Bad line in the glyph table: {line}");
            var bounds = new Vector4(left, top - height, left + width, top) / em;
            glyphs[(char)code] = new Glyph(advance / em, bounds, new Vector4(x, y + height, x + width, y) / atlasSize);
        }

        CapHeight = glyphs['H'].Bounds.W - Spread;
    }

    public static Font Default { get; } = Load();

    /// <summary>How far the distance field reaches beyond the ink, in ems. No outline can be wider.</summary>
    public float Spread { get; }

    /// <summary>The height of a capital letter, in ems.</summary>
    public float CapHeight { get; }

    /// <summary>The glyph of a character, or the question mark for one that was not baked.</summary>
    public Glyph this[char character] => glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs['?'];

    public bool Has(char character) => glyphs.ContainsKey(character);

    private static Font Load()
    {
        using var table = new StreamReader(typeof(Font).Assembly.GetManifestResourceStream("glyphs.txt")!);
        return new Font(table);
    }

    private static float[] Numbers(string line) =>
        Array.ConvertAll(line.Split(' '), number => float.Parse(number, CultureInfo.InvariantCulture));
}
