/*
 * Acts on what ProtectedZoneTriggerEventSystem has gathered: passes each zone's summed damage to
 * the scene, then stops the enemies flagged at the pre-zone and starts their attack.
 */
using Parapet.Runtime.Entities;

/// <summary>Hands the frame's zone damage to the wall in one call, and sets big enemies at the pre-zone attacking.</summary>
[RunsAfter(typeof(ProtectedZoneTriggerEventSystem))]
public sealed class ProtectedZoneTriggerSolverSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var chunk in World.Query<ProtectedZone>())
        {
            foreach (ref var zone in chunk.Write<ProtectedZone>())
            {
                if (zone.damageTaken <= 0)
                    continue;

                var damage = zone.damageTaken;
                // Reset before the call, so that the same damage is not handed over twice even if
                // the handler throws.
                zone.damageTaken = 0;
                SceneEventHandler.Instance.ProtectedZone.DamageOnEnter(damage);
            }
        }

        foreach (var chunk in World.Query<EnemyZoneDamage, EnemyPreZone, MoveSpeed>())
            StartAttacks(chunk);
    }

    private void StartAttacks(Chunk chunk)
    {
        var enemies = chunk.Write<EnemyPreZone>();
        for (var i = 0; i < chunk.Count; i++)
        {
            if (!enemies[i].hasHitPreZone)
                continue;

            // Cleared so that one entry starts one attack.
            enemies[i].hasHitPreZone = false;
            chunk.Write<MoveSpeed>()[i].Value = 0;
            // An enemy without a live linked object still stops; only the attack is skipped.
            if (Store.TryGet<HybridEnemyLink>(chunk.Entities[i], out var link) && link.linkedObject.IsAlive())
                link.linkedObject.Attack();
        }
    }
}
