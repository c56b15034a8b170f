/// <summary>A flight of planes whose timeline drops salves of bombs, in a pattern chosen by the weapon's level.</summary>
public sealed class AirStrike : Component
{
    public Timeline animationPlayer = null!;
    public float initialVelocity;
    public BombPattern patternLevel1 = new();
    public BombPattern patternLevel2 = new();
    public BombPattern patternLevel3 = new();
    public BombPattern patternLevel4 = new();

    private ProjectileSpawner? bombSpawner;
    private int level;

    public void LaunchBomb(ProjectileSpawner spawner, int weaponLevel)
    {
        (bombSpawner, level) = (spawner, weaponLevel);
        animationPlayer.Stop();
        animationPlayer.Play();
    }

    public BombPattern GetPatternLevel() => level switch
    {
        0 => patternLevel1,
        1 => patternLevel2,
        2 => patternLevel3,
        _ => patternLevel4,
    };

    public void BombSalve(int index)
    {
        var salves = GetPatternLevel().salves;
        var salve = salves[Math.Clamp(index, 0, salves.Length - 1)];
        foreach (var offset in salve.positions)
            Bomb(salve.origin.Position + offset);
    }

    public void Bomb(Transform origin) => Bomb(origin.Position);

    public void Bomb(Vector3 position)
    {
        // The planes fly on after the level has been cleared for its reload.
        if (bombSpawner.IsAlive() && WorldEntityCleaner.AllowEntityCreation)
            bombSpawner.SpawnProjectile(position, Quaternion.Identity, -Vector3.UnitY, initialVelocity);
    }

    /// <summary>The salves of one pass, in the order they fall.</summary>
    public sealed class BombPattern
    {
        public BombSalve[] salves = [];

        /// <summary>Bombs released together, as offsets from a moving origin.</summary>
        public sealed class BombSalve
        {
            public Transform origin = null!;
            public Vector3[] positions = [];
        }
    }
}
