namespace Parapet.Runtime;

/// <summary>A picture in memory whose pixels can be read and written; row 0 is the bottom one.</summary>
public sealed class Texture(int width, int height) : DataAsset
{
    private readonly Color[] pixels = new Color[width * height];

    public static Texture White { get; } = Painted(1, 1, _ => Color.White);

    public int Width => width;
    public int Height => height;
    public ReadOnlySpan<Color> Pixels => pixels;

    /// <summary>Counts changes, so that a copy on the graphics card can tell that it is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>Makes a texture by asking for the colour at each pixel's centre, from (0, 0) to (1, 1).</summary>
    public static Texture Painted(int width, int height, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(width, height);
        for (var i = 0; i < texture.pixels.Length; i++)
            texture.pixels[i] = colorAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height));
        return texture;
    }

    /// <summary>The picture repeats beyond its edges.</summary>
    public Color GetPixel(int x, int y) => pixels[IndexOf(x, y)];

    public void SetPixel(int x, int y, Color color)
    {
        pixels[IndexOf(x, y)] = color;
        Version++;
    }

    public void Fill(Color color)
    {
        Array.Fill(pixels, color);
        Version++;
    }

    private int IndexOf(int x, int y) => (y % height + height) % height * width + (x % width + width) % width;
}
