using Parapet.Runtime.Entities;

/// <summary>Fires shots that fly straight at a steady speed.</summary>
public sealed class KinematicProjectileSpawner : ProjectileSpawner
{
    public override Entity SpawnProjectile(Vector3 position, Quaternion rotation, Vector3 direction, float velocity) =>
        SendStraight(base.SpawnProjectile(position, rotation, direction, velocity), direction, velocity);
}
