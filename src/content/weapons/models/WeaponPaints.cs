/*
 * Keeps one palette of fixed colours so that parts modelled in different places match; WeaponParts
 * imports it statically and uses the names bare. Brass, Blue, Orange and Purple are read from
 * Theme when the class initialises, so a change there reaches the weapons too, while the rest are
 * literals set here.
 */
namespace Parapet.Content;

/// <summary>The colours of the weapons, which follow their icons.</summary>
internal static class WeaponPaints
{
    public static readonly Color Iron = Color.Hex(0x4A5578);
    public static readonly Color DarkIron = Color.Hex(0x2B3350);
    public static readonly Color Bore = Color.Hex(0x12162A);
    public static readonly Color Steel = Color.Hex(0xB9C4DC);
    public static readonly Color White = Color.Hex(0xF2F5FF);
    public static readonly Color Wood = Color.Hex(0xB8733A);
    public static readonly Color DarkWood = Color.Hex(0x7F4A26);
    public static readonly Color Brass = Theme.Gold;
    public static readonly Color Blue = Theme.Blue;
    public static readonly Color Green = Color.Hex(0x62BE45);
    public static readonly Color Olive = Color.Hex(0x7FA04A);
    public static readonly Color Orange = Theme.Orange;
    public static readonly Color Red = Color.Hex(0xE8453C);
    public static readonly Color Purple = Theme.Purple;
    public static readonly Color Plasma = Color.Hex(0x5FF0FF);
}
