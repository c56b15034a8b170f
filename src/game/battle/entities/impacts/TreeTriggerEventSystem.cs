/*
 * Copies the projectile's place and force into the tree, so that TreeTriggerSolverSystem can make
 * its push sphere without looking the projectile up.
 */
using Parapet.Runtime.Entities;

/// <summary>Notes on each tree the projectile that has entered its trigger.</summary>
[RunsAfter(typeof(TriggerEventsSystem))]
public sealed class TreeTriggerEventSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var chunk in World.Query<Tree, RecordBuffer<TriggerEventBufferElement>>())
        {
            var trees = chunk.Write<Tree>();
            var contacts = chunk.Read<RecordBuffer<TriggerEventBufferElement>>();
            for (var i = 0; i < chunk.Count; i++)
            {
                foreach (var contact in contacts[i].Items)
                {
                    // Only the start of an overlap counts, so a projectile passing through strikes
                    // the tree once.
                    if (contact.State != PhysicsEventState.Enter || !Store.Has<ProjectileTag>(contact.Entity))
                        continue;

                    // If several projectiles enter in one step, the last replaces the others. Each
                    // needs a Position and a ProjectileHit, which are read unchecked.
                    trees[i].hitPosition = Store.Get<Position>(contact.Entity).Value;
                    trees[i].hitForce = Store.Get<ProjectileHit>(contact.Entity).hitImpactForce;
                    trees[i].isHitThisFrame = true;
                }
            }
        }
    }
}
