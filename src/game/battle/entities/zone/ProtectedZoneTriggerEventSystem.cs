/*
 * Turns this frame's trigger contacts into state on the records, once TriggerEventsSystem has run.
 * The first pass adds enemy damage to the zone entered, the second sets hasHitPreZone.
 * ProtectedZoneTriggerSolverSystem runs afterwards, and resets both the sum and the flag as it
 * acts on them.
 */
using Parapet.Runtime.Entities;

/// <summary>Gathers the damage of enemies entering the protected zone, and notes those entering the pre-zone.</summary>
[RunsAfter(typeof(TriggerEventsSystem))]
public sealed class ProtectedZoneTriggerEventSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var chunk in World.Query<EnemyZoneDamage, ForceDestroy, Position, RecordBuffer<TriggerEventBufferElement>>())
        {
            var contacts = chunk.Read<RecordBuffer<TriggerEventBufferElement>>();
            for (var i = 0; i < contacts.Length; i++)
            {
                if (contacts[i].Count > 0)
                    EnterZones(chunk, i, contacts[i].Items);
            }
        }

        foreach (var chunk in World.Query<EnemyPreZone, RecordBuffer<TriggerEventBufferElement>>())
        {
            var enemies = chunk.Write<EnemyPreZone>();
            var contacts = chunk.Read<RecordBuffer<TriggerEventBufferElement>>();
            for (var i = 0; i < chunk.Count; i++)
            {
                foreach (var contact in contacts[i].Items)
                    enemies[i].hasHitPreZone |= Enters<ProtectedPreZone>(contact);
            }
        }
    }

    private void EnterZones(Chunk chunk, int row, ReadOnlySpan<TriggerEventBufferElement> contacts)
    {
        foreach (var contact in contacts)
        {
            if (!Enters<ProtectedZone>(contact))
                continue;

            ref var enemy = ref chunk.Write<EnemyZoneDamage>()[row];
            enemy.hasHit = true;
            enemy.hitZonePosition = chunk.Read<Position>()[row].Value;
            // Adds up, since several enemies can enter in one frame: three with a damage of 5
            // leave 15 for the wall.
            Store.Get<ProtectedZone>(contact.Entity).damageTaken += enemy.damage;
            // Combined with the old value, so that a removal already asked for elsewhere is not
            // cancelled.
            chunk.Write<ForceDestroy>()[row].mustDestroy |= enemy.destroyOnHitZone;
        }
    }

    /// <summary>
    /// Only the Enter state counts, so an enemy that stays inside a zone does not deal its damage
    /// again every frame.
    /// </summary>
    private bool Enters<TZone>(TriggerEventBufferElement contact) =>
        contact.State == PhysicsEventState.Enter && Store.Has<TZone>(contact.Entity);
}
