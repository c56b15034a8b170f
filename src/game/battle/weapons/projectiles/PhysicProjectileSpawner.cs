using Parapet.Runtime.Entities;

/// <summary>Fires shots that get one push and are then left to the physics.</summary>
public sealed class PhysicProjectileSpawner : ProjectileSpawner
{
    public override Entity SpawnProjectile(Vector3 position, Quaternion rotation, Vector3 direction, float velocity)
    {
        var shot = base.SpawnProjectile(position, rotation, direction, velocity);
        manager.Add(shot, new PhysicImpulse { shouldApply = true, force = velocity, direction = direction });
        return shot;
    }
}
