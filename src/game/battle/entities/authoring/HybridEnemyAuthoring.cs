/*
 * Adds the entity half of a big enemy: tag, movement, march and combat records, on top of what the
 * hybrid base class converts. HybridEnemySpawner reads the same component at spawn time to set up
 * the scene object.
 */
using EasyECS.EntitySpawner;
using Parapet.Runtime.Entities;

/// <summary>Authors a big enemy: an entity paired with a <see cref="SingleEnemy"/> in the scene.</summary>
public sealed class HybridEnemyAuthoring : HybridSpawnAuthoring<SingleEnemy>
{
    public float speed = 3;
    public float lifeTime = 20;
    /// <summary>
    /// Used twice, like zoneDamage: for the entity's records and for the SingleEnemy's Setup.
    /// </summary>
    public int hp = 1;
    public bool destroyOnHitZone = true;
    public int zoneDamage = 1;
    public bool reactToPrezone = true;
    public bool isCrowdMember;

    protected override void OnConvert(Entity entity, EntityStore manager, EntityConversion conversion)
    {
        base.OnConvert(entity, manager, conversion);
        manager.Add(entity, new EnemyTag { isBigEnemy = !isCrowdMember });
        manager.Add<MoveForward>(entity);
        if (reactToPrezone)
            manager.Add<EnemyPreZone>(entity);
        // No body type is passed, so the record keeps its default one, unlike in EnemyAuthoring.
        if (isCrowdMember)
            manager.Add<CrowdMember>(entity);
        manager.AddMarch(entity, speed, lifeTime);
        manager.AddCombat(entity, hp, zoneDamage, destroyOnHitZone);
    }
}
