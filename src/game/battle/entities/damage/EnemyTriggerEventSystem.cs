using Parapet.Runtime.Entities;

/// <summary>Hurts each enemy once for every damaging entity that enters its trigger.</summary>
/// <remarks>It reads the contacts of this very frame: by the next, a shell that burst on the ground is gone.</remarks>
[RunsAfter(typeof(TriggerEventsSystem))]
public sealed class EnemyTriggerEventSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var chunk in World.Query<Health, EnemyTag, Position, RecordBuffer<TriggerEventBufferElement>>())
        {
            var healths = chunk.Write<Health>();
            var contacts = chunk.Read<RecordBuffer<TriggerEventBufferElement>>();
            for (var i = 0; i < contacts.Length; i++)
            {
                if (contacts[i].Count > 0)
                    TakeHits(ref healths[i], contacts[i].Items);
            }
        }
    }

    private void TakeHits(ref Health health, ReadOnlySpan<TriggerEventBufferElement> contacts)
    {
        foreach (var contact in contacts)
        {
            if (contact.State != PhysicsEventState.Enter || !Store.TryGet(contact.Entity, out Damage damage))
                continue;

            health.Take(damage);
            if (Store.Has<ProjectileHit>(contact.Entity))
                Store.Get<ProjectileHit>(contact.Entity).hitEnemyThisFrame = true;
        }
    }
}
