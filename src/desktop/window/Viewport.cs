namespace Parapet.Desktop;

/// <summary>The part of the window that shows the game, in the window's real pixels from its bottom left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>The largest rectangle of the screen's shape that fits in the middle of a window.</summary>
    public static Viewport Letterboxed(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>From a pixel of the window to a point of the logical screen.</summary>
    public Vector2 ToScreen(Vector2 pixel) => (pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * Screen.Size;

    /// <summary>From a point of the logical screen to a pixel of the window.</summary>
    public Vector2 ToPixel(Vector2 point) => point / Screen.Size * new Vector2(Width, Height) + new Vector2(X, Y);

    internal void Use() => Raylib_cs.Rlgl.Viewport(X, Y, Width, Height);
}
