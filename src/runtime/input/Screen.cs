namespace Parapet.Runtime;

/// <summary>The logical screen, which is the same whatever the window's size.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Dpi = 400;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;

    /// <summary>The part that no notch or rounded corner hides: in a window, all of it.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>Frames a second that the window aims for.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Below 1, the scene is drawn with that share of the window's pixels each way, and enlarged.</summary>
    public static float ResolutionScale { get; set; } = 1;
}
