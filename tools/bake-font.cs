// Bakes the font's distance-field atlas and glyph table from the characters that the game's texts use.
// From the repository's root: dotnet run tools/bake-font.cs [MORE_FOLDERS...]
#:package Raylib-cs
#:project ../src/runtime/Parapet.Runtime.csproj
#:property AllowUnsafeBlocks=true
#:property PublishAot=false

using System.Buffers.Binary;
using System.IO;
using Raylib_cs;
using static System.FormattableString;

// Collects the distinct characters of the C# sources, has Bake rasterise each one large and reduce
// it to a small distance field, packs the fields onto shelves of one grey image, and writes
// atlas.png beside glyphs.txt. Bake and Read share the font's bytes, so these are loaded before
// the query runs. The table follows the order of the characters, not that of the packing.
const string Folder = "assets/font";
const string Punctuation = "×÷±°·•…–—‘’“”←→↑↓≈∞©！？：，。";
const int Em = 80, Spread = 16, Oversampling = 8, AtlasWidth = 2048;

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
var font = File.ReadAllBytes($"{Folder}/SmileySans-Oblique.ttf");
// Whole sources are read, code and comments included. Surrogates are dropped because Bake takes a
// single char as its code point.
var characters = args.Append("src")
    .SelectMany(folder => Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
    .SelectMany(File.ReadAllText)
    .Concat(Punctuation)
    .Concat(Enumerable.Range(' ', 95).Select(code => (char)code))
    .Where(character => !char.IsControl(character) && !char.IsSurrogate(character))
    .Distinct()
    .Order();
// AsOrdered keeps the characters sorted despite the parallel work, and OfType drops the nulls of
// those that the font lacks.
var glyphs = characters.AsParallel().AsOrdered().Select(Bake).OfType<Baked>().ToList();

var places = new Dictionary<Baked, (int X, int Y)>();
int penX = 0, penY = 0, shelf = 0;
// With the tallest first, a shelf's first glyph sets its height and the later ones waste little of
// it.
foreach (var glyph in glyphs.OrderByDescending(glyph => glyph.Height))
{
    if (penX + glyph.Width > AtlasWidth)
        (penX, penY, shelf) = (0, penY + shelf, 0);
    places[glyph] = (penX, penY);
    penX += glyph.Width;
    shelf = Math.Max(shelf, glyph.Height);
}

// Rounds up to a multiple of 64: 1000 becomes 1063 / 64 * 64 = 1024.
var atlasHeight = (penY + shelf + 63) / 64 * 64;
var atlas = new byte[AtlasWidth * atlasHeight];
List<string> table = [$"{Em} {Spread} {AtlasWidth} {atlasHeight}"];
foreach (var glyph in glyphs)
{
    var (x, y) = places[glyph];
    for (var row = 0; row < glyph.Height; row++)
        Array.Copy(glyph.Field, row * glyph.Width, atlas, (y + row) * AtlasWidth + x, glyph.Width);
    // Advance, Left and Top can have fractions, which must keep a decimal point under any culture.
    table.Add(Invariant($"{(int)glyph.Character} {glyph.Advance} {glyph.Left} {glyph.Top} {x} {y} {glyph.Width} {glyph.Height}"));
}

File.WriteAllText($"{Folder}/glyphs.txt", string.Join('\n', table) + '\n');
ExportAtlas();
Console.WriteLine($"{glyphs.Count} glyphs in {AtlasWidth} x {atlasHeight} pixels");

unsafe void ExportAtlas()
{
    // The array stays pinned for as long as raylib reads it through the raw pointer.
    fixed (byte* pixels = atlas)
    {
        var image = new Raylib_cs.Image { Data = pixels, Width = AtlasWidth, Height = atlasHeight, Mipmaps = 1 };
        image.Format = PixelFormat.UncompressedGrayscale;
        Raylib.ExportImage(image, $"{Folder}/atlas.png");
    }
}

unsafe Baked? Bake(char character)
{
    // The rasteriser sizes glyphs by ascent minus descent and measures down from the ascent, not from the baseline.
    float unitsPerEm = Read("head", 18), ascent = Read("hhea", 4), lineHeight = ascent - Read("hhea", 6);
    // Makes one em 640 pixels: with 1000 units, an ascent of 900 and a descent of -300, the size
    // is 640 * 1200 / 1000 = 768 and the baseline lies at 576.
    var size = (int)MathF.Round(Em * Oversampling * lineHeight / unitsPerEm);
    var baseline = (int)(ascent * size / lineHeight);

    int code = character;
    GlyphInfo* info;
    fixed (byte* data = font)
        info = Raylib.LoadFontData(data, font.Length, size, &code, 1, FontType.Default);
    if (info->AdvanceX == 0)
    {
        Console.WriteLine($"The font has no {character}");
        return null;
    }

    var ink = info->Image;
    var advance = info->AdvanceX / (float)Oversampling;
    if (character == ' ')
        return new Baked(character, advance, 0, 0, 0, 0, []);

    const int Margin = Spread * Oversampling;
    // The added 1 covers the remainder of the division: ink 325 wide gives 40 + 1 + 32 = 73.
    int width = ink.Width / Oversampling + 1 + 2 * Spread, height = ink.Height / Oversampling + 1 + 2 * Spread;
    // Anything beyond the image counts as empty, so ink that touches its border still gets an
    // outline there.
    bool IsInk(int x, int y) => x >= 0 && y >= 0 && x < ink.Width && y < ink.Height && ((byte*)ink.Data)[y * ink.Width + x] > 127;

    List<Vector2> outline = [];
    for (var y = -1; y < ink.Height; y++)
    {
        for (var x = -1; x < ink.Width; x++)
        {
            if (IsInk(x, y) != IsInk(x + 1, y))
                outline.Add(new Vector2(x + 1, y + 0.5f));
            if (IsInk(x, y) != IsInk(x, y + 1))
                outline.Add(new Vector2(x + 0.5f, y + 1));
        }
    }

    var field = new byte[width * height];
    for (var i = 0; i < field.Length; i++)
    {
        // The centre of a field pixel in the ink's coordinates: column 0 is at 4 - 128 = -124,
        // column 16 at 4.
        int x = i % width * Oversampling + Oversampling / 2 - Margin, y = i / width * Oversampling + Oversampling / 2 - Margin;
        var nearest = float.MaxValue;
        foreach (var point in outline)
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, new Vector2(x, y)));
        var distance = MathF.Sqrt(nearest) / Margin * (IsInk(x, y) ? 1 : -1);
        // The outline maps to 128, ink at least 128 large pixels deep to 255, and emptiness as far
        // out to 0.
        field[i] = (byte)MathF.Round(Math.Clamp(0.5f + distance / 2, 0, 1) * 255);
    }

    // The field starts a margin left of the ink and above it; top counts upwards from the
    // baseline.
    float left = info->OffsetX - Margin, top = baseline - info->OffsetY + Margin;
    return new Baked(character, advance, left / Oversampling, top / Oversampling, width, height, field);
}

// Finds the table's directory entry by its four-letter tag; the table's position in the file
// stands 8 bytes into that entry.
short Read(string tableName, int offset)
{
    var entry = font.AsSpan().IndexOf(System.Text.Encoding.ASCII.GetBytes(tableName));
    return BinaryPrimitives.ReadInt16BigEndian(font.AsSpan(BinaryPrimitives.ReadInt32BigEndian(font.AsSpan(entry + 8)) + offset));
}

/// <summary>One character's distance field and where it sits against the pen, in atlas pixels.</summary>
internal sealed record Baked(char Character, float Advance, float Left, float Top, int Width, int Height, byte[] Field);
