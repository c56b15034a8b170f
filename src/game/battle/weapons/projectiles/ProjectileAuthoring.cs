/*
 * Turns the fields of a projectile template into components on its entity: OnConvert adds a tag, a
 * ProjectileHit with the collision settings and a TimeToLive. The values are copied at conversion,
 * so a later change to these fields does not reach an entity already converted.
 */
using EasyECS.EntitySpawner;
using Parapet.Runtime.Entities;

/// <summary>Gives a projectile template its lifetime, and says what it does on striking something.</summary>
public sealed class ProjectileAuthoring : SpawnAuthoring
{
    public float lifetime = 5;
    public bool destroyOnGroundCollision;
    public bool destroyOnBigEnemyCollision;
    public bool createCrowdExplosionOnHit;
    public bool createSplash;
    public float splashRadius = 5;
    public float fxSize = 1;
    public bool createSlowmo;
    /// <summary>
    /// Also read straight from the template by RaycastProjectileSpawner, as the force of its
    /// physics splash.
    /// </summary>
    public float hitImpactForce = 1;
    public ProjectileType type;
    /// <summary>
    /// Decides only whether the entity gets a ProjectileUpdateTag; the tag is added without a
    /// value, so its presence is the whole signal.
    /// </summary>
    public bool updateHybridObjectPerFrame;

    /// <summary>The kinds of shot, which differ in how they look against a shield.</summary>
    public enum ProjectileType
    {
        CanonBall,
        Bullet,
        Nuke,
        Arrow,
        Fire,
    }

    protected override void OnConvert(Entity entity, EntityStore manager, EntityConversion conversion)
    {
        manager.Add<ProjectileTag>(entity);
        manager.Add(entity, new ProjectileHit
        {
            createCrowdExplosion = createCrowdExplosionOnHit,
            destroyOnGroundCollision = destroyOnGroundCollision,
            destroyOnBigEnemyCollision = destroyOnBigEnemyCollision,
            createSplash = createSplash,
            splashRadius = splashRadius,
            fxSize = fxSize,
            createSlowmo = createSlowmo,
            hitImpactForce = hitImpactForce,
            projectileType = type,
        });
        manager.Add(entity, new TimeToLive { Value = lifetime });
        if (updateHybridObjectPerFrame)
            manager.Add<ProjectileUpdateTag>(entity);
    }
}
