/*
 * Extends the big enemy's spawning with a second entity for the shield, so the enemy and its
 * shield can be hit separately. The shield's scene object comes from the enemy copied by the base
 * class, while its entity is instantiated from a converted template that is kept between spawns.
 */
using Parapet.Runtime.Entities;

/// <summary>Spawns shield bearers, whose shield is a second entity that stops shots.</summary>
public sealed class HybridShieldEnemySpawner : HybridEnemySpawner
{
    public SceneObject shieldTemplate = null!;

    private Entity shieldEntityTemplate;

    public override Entity SpawnOne(Vector3 position, Vector3 direction)
    {
        var entity = base.SpawnOne(position, direction);
        // Relies on the link that the base SpawnOne has just added. An enemy without a
        // ShieldedEnemy gives null here and is returned with no shield entity.
        var shield = manager.Get<HybridEnemyLink>(entity).linkedObject.Get<ShieldedEnemy>()?.GetShield();
        if (shield.IsAlive())
        {
            // Clearing the world takes the converted shield with it.
            if (!manager.Exists(shieldEntityTemplate))
                shieldEntityTemplate = conversionSettings.ConvertTemplate(shieldTemplate);
            var shieldEntity = manager.Instantiate(shieldEntityTemplate);
            HybridEnemyAuthoring.SyncEntityWithTransform(shieldEntity, shield.Transform, manager);
            shield.AttachedEntity(shieldEntity);
        }

        return entity;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        shieldEntityTemplate = conversionSettings.ConvertTemplate(shieldTemplate);
    }
}
