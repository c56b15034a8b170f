/*
 * Raises a flag that ShieldCollisionSolverSystem clears. Several projectiles in one frame merge
 * into a single hit, while one that stays in contact raises the flag again in each frame, since
 * only contacts that have ended are left out.
 */
using Parapet.Runtime.Entities;

/// <summary>Notes on each shield that a projectile is touching it.</summary>
[RunsAfter(typeof(CollisionEventsSystem))]
public sealed class ShieldCollisionEventSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var chunk in World.Query<ShieldTag, RecordBuffer<CollisionEventBufferElement>>())
        {
            var shields = chunk.Write<ShieldTag>();
            var contacts = chunk.Read<RecordBuffer<CollisionEventBufferElement>>();
            for (var i = 0; i < chunk.Count; i++)
            {
                foreach (var contact in contacts[i].Items)
                {
                    if (contact.State != PhysicsEventState.Exit && Store.Has<ProjectileTag>(contact.Entity))
                        shields[i].hitThisFrame = true;
                }
            }
        }
    }
}
