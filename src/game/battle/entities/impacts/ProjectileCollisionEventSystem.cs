/*
 * Translates each projectile's contacts into flags on its ProjectileHit, which
 * ProjectileCollisionSolverSystem consumes and clears. Scenery counts for as long as the contact
 * lasts, but shields, enemies and stoppers only when it begins. Flags are only raised here, so
 * several contacts in one frame add up.
 */
using Parapet.Runtime.Entities;

/// <summary>Notes on each projectile what it has collided with, for the solver to act on.</summary>
[RunsAfter(typeof(CollisionEventsSystem))]
public sealed class ProjectileCollisionEventSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        var projectiles = World.Query<ProjectileHit, ForceDestroy, ProjectileTag, RecordBuffer<CollisionEventBufferElement>>();
        foreach (var chunk in projectiles)
        {
            var hits = chunk.Write<ProjectileHit>();
            var flags = chunk.Write<ForceDestroy>();
            var contacts = chunk.Read<RecordBuffer<CollisionEventBufferElement>>();
            for (var i = 0; i < chunk.Count; i++)
            {
                foreach (var contact in contacts[i].Items)
                    Note(contact, ref hits[i], ref flags[i]);
            }
        }
    }

    private void Note(in CollisionEventBufferElement contact, ref ProjectileHit hit, ref ForceDestroy flag)
    {
        var other = contact.Entity;
        // Overwritten by each contact in turn, so the last one in the buffer gives the point and
        // normal.
        hit.hitPoint = contact.AverageContactPointPosition;
        hit.hitNormal = contact.Normal;
        if (contact.State != PhysicsEventState.Exit && Store.TryGet(other, out EnvironmentTag environment))
        {
            hit.hitObstacleThisFrame = true;
            // Position and Rotation are read unchecked, so scenery with an EnvironmentTag must
            // have both.
            hit.obstacleHitData = new HitObstacleData
            {
                environmentHit = environment,
                obstaclePosition = Store.Get<Position>(other).Value,
                obstacleRotation = Store.Get<Rotation>(other).Value,
            };
        }

        if (contact.State != PhysicsEventState.Enter)
            return;

        // A stopper ends the projectile whatever its own destroy settings say.
        if (Store.Has<ProjectileStopperTag>(other))
            flag.mustDestroy = true;
        // The shield wins: an entity with both tags is not noted as an enemy.
        if (Store.Has<ShieldTag>(other))
            hit.hitShieldThisFrame = true;
        else if (Store.Has<EnemyTag>(other))
            hit.hitBigEnemyThisFrame = true;
    }
}
