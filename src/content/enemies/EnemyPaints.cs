/*
 * Keeps the fixed enemy colours in one place, as values set once.
 */
namespace Parapet.Content;

/// <summary>The colours that enemies have in every world, beside the world's own.</summary>
internal static class EnemyPaints
{
    public static readonly Color Skin = Color.Hex(0xFFD9B0);
    public static readonly Color Dark = Color.Hex(0x221A30);
    public static readonly Color Iron = Color.Hex(0x474E6E);
    public static readonly Color Steel = Color.Hex(0x8E9AC0);
    public static readonly Color Silver = Color.Hex(0xE4ECFA);
    public static readonly Color Bone = Color.Hex(0xFFF3D6);
    public static readonly Color Wood = Color.Hex(0xA9713C);
    public static readonly Color Leather = Color.Hex(0x5C3A2A);
    /// <summary>
    /// Follows the theme, so changing the theme's gold, which sparks and flames use too, changes
    /// this as well.
    /// </summary>
    public static readonly Color Gold = Theme.Gold;
    public static readonly Color Glare = Color.Hex(0xFFF08A);
    /// <summary>
    /// Colours the arrival puffs in EnemySpawners; EffectKit.Dust mixes in a lighter and a darker
    /// shade.
    /// </summary>
    public static readonly Color Dust = Color.Hex(0xEFE3CF);
}
