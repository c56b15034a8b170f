namespace Parapet.Content;

/// <summary>The colours and measures that every screen shares.</summary>
public static class Theme
{
    public const float TitleSize = 116;
    public const float HeadingSize = 80;
    public const float BodySize = 56;
    public const float SmallSize = 42;

    /// <summary>The width of the ink line round every box.</summary>
    public const float Outline = 8;

    /// <summary>The gap between a screen's edge and what sits against it.</summary>
    public const float Margin = 36;

    public static readonly Color Ink = Color.Hex(0x1B2340);
    public static readonly Color Navy = Color.Hex(0x2A3668);
    public static readonly Color Slate = Color.Hex(0x6B769F);
    public static readonly Color Mist = Color.Hex(0xC9D4F5);
    public static readonly Color Paper = Color.Hex(0xF4F7FF);
    public static readonly Color Gold = Color.Hex(0xFFC531);
    public static readonly Color PaleGold = Color.Hex(0xFFE98F);
    public static readonly Color Green = Color.Hex(0x56D364);
    public static readonly Color Blue = Color.Hex(0x3CA8F5);
    public static readonly Color Red = Color.Hex(0xFF4D62);
    public static readonly Color Orange = Color.Hex(0xFF8A3D);
    public static readonly Color Purple = Color.Hex(0x9D6BF5);

    /// <summary>The usual backdrop of a screen that covers the fight.</summary>
    public static readonly Color Veil = Color.Hex(0x1A46C8, 0.88f);

    /// <summary>A colour in shade, which leans to ink rather than to black so that it stays saturated.</summary>
    public static Color Shaded(this Color color, float amount) =>
        Color.Lerp(color, color * color * Color.Hex(0x9A8CC8).WithAlpha(1), amount).WithAlpha(color.A);
}
