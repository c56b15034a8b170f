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

    private static readonly Dictionary<EnemyType, (float Speed, int[] Health, int[] Damage)> Rows = new()
    {
        [EnemyType.Basic] = (Speed: 7, Health: [1, 1, 2, 2, 3], Damage: [10, 10, 10, 10, 10]),
        [EnemyType.Medium] = (Speed: 6, Health: [4, 5, 7, 9, 12], Damage: [25, 25, 25, 25, 25]),
        [EnemyType.Horseman] = (Speed: 14, Health: [2, 3, 4, 5, 6], Damage: [20, 20, 20, 20, 20]),
        [EnemyType.Flying] = (Speed: 9, Health: [1, 1, 2, 2, 3], Damage: [15, 15, 15, 15, 15]),
        [EnemyType.Kamikaze] = (Speed: 6, Health: [40, 55, 70, 90, 110], Damage: [80, 90, 100, 110, 120]),
        [EnemyType.Shieldman] = (Speed: 5, Health: [100, 130, 170, 220, 280], Damage: [50, 55, 60, 65, 70]),
        [EnemyType.Catapult] = (Speed: 5, Health: [120, 150, 200, 260, 330], Damage: [60, 70, 80, 90, 100]),
        [EnemyType.HalfBoss] = (Speed: 5, Health: [200, 280, 380, 500, 650], Damage: [100, 110, 120, 135, 150]),
        [EnemyType.Boss] = (Speed: 4.5f, Health: [700, 1000, 1400, 1900, 2500], Damage: [250, 280, 310, 350, 400]),
    };

    public static EnemyStats Of(EnemyType kind, int world) =>
        new(Rows[kind].Health[world], Rows[kind].Damage[world], Rows[kind].Speed);

    /// <summary>Enough for a bomb to fell any crowd figure of its world at a stroke.</summary>
    public static int BombDamage(int world) => 2 * Of(EnemyType.Medium, world).Health;
}
