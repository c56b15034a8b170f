/*
 * Spawns one entity per shot, gives it the current Damage and, with useHybridProjectile, ties a
 * Projectile scene object to it. Subclasses override SpawnProjectile and add movement to the
 * entity it returns, for instance through SendStraight; this base version adds none and leaves
 * velocity unused.
 */
using EasyECS.EntitySpawner;
using Parapet.Runtime.Entities;
using QuillmarTools.Flockwise;

/// <summary>Creates a weapon's shots: entities that carry its damage, with a scene object following each if asked.</summary>
public class ProjectileSpawner : EntitySpawner
{
    public bool useHybridProjectile;
    public Projectile hybridTemplate = null!;
    public bool usePooling;
    public bool prewarmPooler = true;
    public int prewarmCount = 1;

    public int Damage { get; private set; }

    public void SetProjectileDamage(int value) => Damage = value;

    public virtual Entity SpawnProjectile(Vector3 position, Quaternion rotation, Vector3 direction, float velocity)
    {
        var entity = SpawnOne(position, rotation);
        // Fixed at launch, so a later SetProjectileDamage leaves shots in flight as they were. The
        // global:: is needed because the Damage property hides the type of that name.
        manager.Add(entity, new Damage { Value = Damage, Type = global::Damage.DamageType.Physic });
        if (!useHybridProjectile)
            return entity;

        var projectile = InstantiateHybridProjectile();
        projectile.Transform.SetPose(position, rotation);
        HybridSpawnAuthoring<Projectile>.SyncTransformWithEntity(
            projectile.Transform, entity, manager, destroyWhenEntityIsDestroyed: true, usePooling);
        // Begin must follow SetPose: Arrow records its starting position there, and trails are
        // cleared there, so the other order would use the old place.
        projectile.Begin();
        manager.Add(entity, new HybridProjectileLink { linkedObject = projectile });
        return entity;
    }

    public Projectile InstantiateHybridProjectile() =>
        usePooling ? Flockwise.Instantiate(hybridTemplate, Transform) : hybridTemplate.Copy(Transform);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (usePooling && prewarmPooler)
            Flockwise.SetPoolSize(hybridTemplate, prewarmCount);
    }

    protected Entity SendStraight(Entity shot, Vector3 direction, float velocity)
    {
        manager.Add(shot, new MoveForward { forwardDirection = direction });
        manager.Add(shot, new MoveSpeed { Value = velocity });
        return shot;
    }
}
