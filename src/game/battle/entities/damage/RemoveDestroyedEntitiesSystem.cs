/*
 * Gathers entities into two lists, plays out their ends and only then destroys them, in the
 * initialisation group. The queries are finished before the first Destroy, so no chunk loses
 * entities while it is walked. Being flagged and being killed are independent: an entity in both
 * lists gets its death effects and also has its follower removed.
 */
using Parapet.Runtime.Entities;

/// <summary>Removes the entities that were flagged or killed in the previous frame, and gives the killed their death.</summary>
public sealed class RemoveDestroyedEntitiesSystem : EntitySystem
{
    private const float BodyScatter = 0.1f;

    private readonly List<Entity> flagged = [];
    private readonly List<Entity> killed = [];

    public override SystemGroup Group => SystemGroup.Initialisation;

    protected override void OnUpdate()
    {
        FindFlagged();
        FindKilled();
        try
        {
            // Deaths come first: a big enemy that is also flagged needs its scene object to explode or drop its key.
            foreach (var entity in killed)
                Kill(entity);
            foreach (var entity in flagged)
            {
                // Reached for flagged entities only; one that was just killed has its scene object
                // ended by Die in Kill.
                if (Store.TryGet<SceneSyncTransform>(entity, out var follower))
                    follower.Remove();
            }
        }
        finally
        {
            // A death effect that fails must not leave the dead to die again in every frame.
            DestroyAndClear(flagged);
            DestroyAndClear(killed);
        }
    }

    private static void LeaveBodies(Vector3 position, CrowdMember.EnemyBodyType body, Damage.DamageType cause)
    {
        var effects = SceneEventHandler.Instance;
        var isRider = body == CrowdMember.EnemyBodyType.Horseman;
        // Fire asks for a body with probability 0.3 whoever died. Any other cause asks with 0.5
        // for a footman and 1 for a horseman, who adds a dead horse in either case.
        if (cause == Damage.DamageType.Fire)
            effects.SpawnCrowdInFire(position, BodyScatter, count: 1, probability: 0.3f);
        else
            effects.SpawnCrowdExplosion(position, BodyScatter, count: 1, probability: isRider ? 1 : 0.5f);

        if (isRider)
            effects.SpawnHorseDeadBody(position, count: 1, probability: 1);
    }

    private void FindFlagged()
    {
        foreach (var chunk in World.Query<ForceDestroy, Position>())
        {
            var flags = chunk.Read<ForceDestroy>();
            for (var i = 0; i < flags.Length; i++)
            {
                if (flags[i].mustDestroy)
                    flagged.Add(chunk.Entities[i]);
            }
        }
    }

    private void FindKilled()
    {
        // Position is part of the query because Kill reads it without a check.
        foreach (var chunk in World.Query<Health, Position>())
        {
            var healths = chunk.Read<Health>();
            for (var i = 0; i < healths.Length; i++)
            {
                // Zero already counts as dead: 10 points hit for exactly 10 leave 0.
                if (healths[i].Value <= 0)
                    killed.Add(chunk.Entities[i]);
            }
        }
    }

    private void Kill(Entity entity)
    {
        // Position and Health can still be read here, since the entity is destroyed only after all
        // deaths are played.
        var position = Store.Get<Position>(entity).Value;
        if (Store.TryGet(entity, out CrowdMember member))
            LeaveBodies(position, member.type, Store.Get<Health>(entity).lastDamageType);

        EnemyHitPooler.Instance.CreateInstance(position + Vector3.UnitY);
        EnemyCrowdChecker.IncrementKill();
        if (Store.TryGet<HybridEnemyLink>(entity, out var link) && link.linkedObject.IsAlive())
            link.linkedObject.Die();
    }

    private void DestroyAndClear(List<Entity> entities)
    {
        foreach (var entity in entities)
            Store.Destroy(entity);
        entities.Clear();
    }
}
