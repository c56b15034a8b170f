/*
 * Creates each material once, on first use, and returns that instance from then on, so a colour
 * set through Tinted shows on whatever wears it.
 */
namespace Parapet.Content;

/// <summary>The enemies' shared materials, which take each world's colour and give each crowd its gait.</summary>
public static class EnemyMaterials
{
    /// <summary>
    /// A new enemy material has to be listed here too, or it misses the world's colour.
    /// </summary>
    public static IEnumerable<Material> Tinted => [Running, Marching, Galloping, Flying, Giant];

    internal static Material Running =>
        field ??= new() { Name = nameof(Running), CyclesPerSecond = 2.1f, Hop = 0.16f, Shine = 0.12f };

    internal static Material Marching =>
        field ??= new() { Name = nameof(Marching), CyclesPerSecond = 1.4f, Hop = 0.12f, Shine = 0.25f };

    internal static Material Galloping =>
        field ??= new() { Name = nameof(Galloping), CyclesPerSecond = 2.4f, Hop = 0.2f, Shine = 0.12f };

    internal static Material Flying => field ??= new() { Name = nameof(Flying), CyclesPerSecond = 2.6f, Hop = 0.15f };

    /// <summary>
    /// Has no cycle or hop, unlike the crowd's materials.
    /// </summary>
    internal static Material Giant => field ??= new() { Name = nameof(Giant), Shine = 0.16f };
}
