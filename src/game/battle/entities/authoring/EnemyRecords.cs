using Parapet.Runtime.Entities;

/// <summary>The records that crowd enemies and big enemies have in common.</summary>
internal static class EnemyRecords
{
    /// <summary>The speed and lifetime of the march; its direction is given by the spawner.</summary>
    public static void AddMarch(this EntityStore manager, Entity enemy, float speed, float lifeTime)
    {
        manager.Add(enemy, new MoveSpeed { Value = speed });
        manager.Add(enemy, new TimeToLive { Value = lifeTime });
    }

    public static void AddCombat(this EntityStore manager, Entity enemy, int hp, int zoneDamage, bool destroyOnHitZone)
    {
        manager.Add(enemy, new Health { Value = hp });
        manager.Add(enemy, new EnemyZoneDamage { damage = zoneDamage, destroyOnHitZone = destroyOnHitZone });
    }
}
