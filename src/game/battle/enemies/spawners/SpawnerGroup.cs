/// <summary>A world's spawners, one for each kind of enemy.</summary>
public sealed class SpawnerGroup : Component
{
    /// <summary>
    /// Also the fallback: WaveSequencePlayer.GetSpawnerFromType returns this spawner for Basic and
    /// for any type that has no case of its own.
    /// </summary>
    public EnemySpawner basicSpawner = null!;
    public EnemySpawner mediumSpawner = null!;
    public EnemySpawner halfBossSpawner = null!;
    public EnemySpawner bossSpawner = null!;
    public EnemySpawner kamikazeSpawner = null!;
    public EnemySpawner flyingSpawner = null!;
    public EnemySpawner horsemanSpawner = null!;
    public EnemySpawner shieldmanSpawner = null!;
    public EnemySpawner catapultSpawner = null!;
}
