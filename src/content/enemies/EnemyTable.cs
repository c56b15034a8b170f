using static WaveSequence.WaveClip;

namespace Parapet.Content;

/// <summary>How tough, harmful and fast each kind of enemy is, world by world.</summary>
public static class EnemyTable
{
    /// <summary>Seconds: longer than any level, so that nobody vanishes on the road or at the wall.</summary>
    public const float Lifetime = 180;

    /// <summary>Seconds from one blow of a big enemy to its next.</summary>
    public const float AttackInterval = 2;

    public const float BombRadius = 16;

    /// <summary>A crowd forms too far off to be seen well, so it rushes in at this speed before it settles to its own.</summary>
    public const float RushSpeed = 20;

    public const float RushDuration = 2;

    // Later crowds are many times larger, so each of their figures costs the wall less.
    private static readonly Dictionary<EnemyType, (float Speed, int[] Health, int[] Damage)> Rows = new()
    {
        [EnemyType.Basic] = (Speed: 6, Health: [1, 2, 2, 3, 3], Damage: [3, 2, 1, 1, 1]),
        [EnemyType.Medium] = (Speed: 5.5f, Health: [6, 8, 10, 12, 14], Damage: [4, 3, 2, 2, 2]),
        [EnemyType.Horseman] = (Speed: 11, Health: [3, 4, 4, 5, 6], Damage: [4, 3, 3, 2, 2]),
        [EnemyType.Flying] = (Speed: 7.5f, Health: [1, 2, 2, 3, 3], Damage: [3, 3, 2, 2, 2]),
        [EnemyType.Kamikaze] = (Speed: 6, Health: [60, 70, 80, 90, 100], Damage: [30, 30, 30, 30, 30]),
        [EnemyType.Shieldman] = (Speed: 8, Health: [50, 55, 60, 60, 60], Damage: [20, 20, 20, 20, 20]),
        [EnemyType.Catapult] = (Speed: 5, Health: [80, 90, 100, 110, 110], Damage: [20, 20, 20, 20, 20]),
        [EnemyType.HalfBoss] = (Speed: 5.5f, Health: [220, 260, 290, 310, 330], Damage: [35, 35, 35, 35, 35]),
        [EnemyType.Boss] = (Speed: 4.5f, Health: [1500, 1700, 1900, 2200, 2500], Damage: [90, 90, 100, 100, 100]),
    };

    public static EnemyStats Of(EnemyType kind, int world) =>
        new(Rows[kind].Health[world], Rows[kind].Damage[world], Rows[kind].Speed);

    /// <summary>Enough for a bomb to fell any crowd figure of its world at a stroke.</summary>
    public static int BombDamage(int world) => 2 * Of(EnemyType.Medium, world).Health;
}
