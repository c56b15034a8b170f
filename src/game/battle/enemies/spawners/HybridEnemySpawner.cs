/*
 * Builds each enemy in two halves: the base class makes the entity, then a SingleEnemy is copied
 * from the template's HybridEnemyAuthoring and tied to it. The HybridEnemyLink added at the end is
 * how later code, such as HybridShieldEnemySpawner, gets from the entity to its object.
 */
using Parapet.Runtime.Entities;

/// <summary>Spawns big enemies: each is an entity with a <see cref="SingleEnemy"/> object that follows it.</summary>
public class HybridEnemySpawner : EnemySpawner
{
    public bool destroyLinkedObjectWhenEntityIs;

    public override Entity SpawnOne(Vector3 position, Vector3 direction)
    {
        var entity = base.SpawnOne(position, direction);
        var authoring = spawnTemplate.Get<HybridEnemyAuthoring>()!;
        var enemy = authoring.template.Copy(position, mainOrientation, Transform).Get<SingleEnemy>()!;
        HybridEnemyAuthoring.SyncTransformWithEntity(
            enemy.Transform, entity, manager, destroyLinkedObjectWhenEntityIs, usePooling: false);

        enemy.Setup(authoring.hp, authoring.zoneDamage, spawnKeyNext);
        // The key goes to one enemy only; left set, the flag would pass it to every later spawn as
        // well.
        spawnKeyNext = false;
        manager.Add(entity, new HybridEnemyLink { linkedObject = enemy });
        return entity;
    }
}
