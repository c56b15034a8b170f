/*
 * Converts the authored numbers into the records of a pure entity enemy. The march and combat
 * records come from the EnemyRecords helpers shared with HybridEnemyAuthoring, so a change there
 * affects both kinds.
 */
using EasyECS.EntitySpawner;
using Parapet.Runtime.Entities;

/// <summary>Authors an enemy that is an entity and nothing else.</summary>
public sealed class EnemyAuthoring : SpawnAuthoring
{
    public float speed = 3;
    public float lifeTime = 20;
    public int hp = 1;
    public bool destroyOnHitZone = true;
    public int zoneDamage = 1;
    public bool isCrowdMember;
    /// <summary>
    /// Used only when isCrowdMember is set.
    /// </summary>
    public CrowdMember.EnemyBodyType enemyDeadBodyType;

    protected override void OnConvert(Entity entity, EntityStore manager, EntityConversion conversion)
    {
        manager.Add<MoveForward>(entity);
        // Big and crowd are opposites here: one flag decides both the tag and whether a
        // CrowdMember is added.
        manager.Add(entity, new EnemyTag { isBigEnemy = !isCrowdMember });
        if (isCrowdMember)
            manager.Add(entity, new CrowdMember { type = enemyDeadBodyType });
        manager.AddMarch(entity, speed, lifeTime);
        manager.AddCombat(entity, hp, zoneDamage, destroyOnHitZone);
    }
}
