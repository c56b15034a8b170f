using System.IO;
using Raylib_cs;
using Picture = Raylib_cs.Image;

namespace Parapet.Desktop;

/// <summary>Every picture of the sprite folder in one mip-mapped texture, premultiplied so that edges blend cleanly.</summary>
internal sealed class SpriteAtlas
{
    private const int Width = 4096;
    private const int Margin = 16;

    private readonly Dictionary<string, SpriteRegion> regions = [];
    private readonly Picture sheet;

    /// <summary>Needs no window, so it can run on another thread while that opens.</summary>
    public SpriteAtlas(string folder)
    {
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.png") : [];
        var pictures = files.AsParallel()
            .Select(file => (Name: Path.GetFileNameWithoutExtension(file), Picture: Load(file)))
            .OrderByDescending(entry => entry.Picture.Height)
            .ToList();

        var corners = Pack(pictures.ConvertAll(entry => entry.Picture), out var height);
        sheet = Raylib.GenImageColor(Width, height, Raylib_cs.Color.Blank);
        foreach (var ((name, picture), (x, y)) in pictures.Zip(corners))
        {
            Paste(picture, sheet, x, y);
            var uv = new Vector4(x, y + picture.Height, x + picture.Width, y) / new Vector4(Width, height, Width, height);
            regions[name] = new SpriteRegion(uv, new Vector2(picture.Width, picture.Height));
            Raylib.UnloadImage(picture);
        }
    }

    /// <summary>Moves the pixels to the graphics card, once.</summary>
    public Texture2D Upload()
    {
        var texture = Raylib.LoadTextureFromImage(sheet);
        Raylib.UnloadImage(sheet);
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>A sprite that has no file is reported once and drawn as nothing.</summary>
    public SpriteRegion Find(Sprite sprite)
    {
        if (regions.TryGetValue(sprite.Name, out var region))
            return region;
        Log.Error($"There is no sprite named {sprite.Name}.");
        return regions[sprite.Name] = new SpriteRegion(Vector4.Zero, Vector2.One);
    }

    private static Picture Load(string file)
    {
        var picture = Raylib.LoadImage(file);
        Raylib.ImageFormat(ref picture, PixelFormat.UncompressedR8G8B8A8);
        Raylib.ImageAlphaPremultiply(ref picture);
        return picture;
    }

    /// <summary>Puts the pictures on shelves, at multiples of the margin so that their mip levels stay aligned.</summary>
    private static List<(int X, int Y)> Pack(List<Picture> pictures, out int height)
    {
        List<(int X, int Y)> corners = [];
        int x = Margin, y = height = Margin;
        foreach (var picture in pictures)
        {
            if (x + Padded(picture.Width) > Width)
                (x, y) = (Margin, height);
            corners.Add((x, y));
            x += Padded(picture.Width);
            height = Math.Max(height, y + Padded(picture.Height));
        }

        return corners;
    }

    private static int Padded(int length) => (length + 2 * Margin - 1) / Margin * Margin;

    private static unsafe void Paste(Picture picture, Picture sheet, int x, int y)
    {
        var pixels = new Span<uint>(sheet.Data, sheet.Width * sheet.Height);
        var source = new Span<uint>(picture.Data, picture.Width * picture.Height);
        for (var row = 0; row < picture.Height; row++)
            source.Slice(row * picture.Width, picture.Width).CopyTo(pixels[((y + row) * sheet.Width + x)..]);
    }
}
