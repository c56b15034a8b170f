/*
 * Feeds each collision of the finished physics step to a ContactTracker, once for each of the two
 * entities, so both learn of the other. The tracker's BeginStep and EndStep must enclose all the
 * touches, or contacts that ended would not be noticed.
 */
using Parapet.Runtime.Entities;

/// <summary>Keeps every collision buffer up to date with the physics step.</summary>
[RunsAfter(typeof(PhysicsStepSystem))]
public sealed class CollisionEventsSystem : EntitySystem
{
    private readonly ContactTracker<CollisionEventBufferElement> contacts = new();

    protected override void OnUpdate()
    {
        contacts.BeginStep(Store);
        foreach (var pair in World.Physics.Collisions)
        {
            var (shotAsks, solidAsks) = (WantsDetails(pair.Shot), WantsDetails(pair.Solid));
            var contact = new CollisionEventBufferElement { Normal = pair.Normal };
            // If either side asks, both entries carry the point and impulse; HasCollisionDetails
            // tells each owner whether it was the one that asked.
            if (shotAsks || solidAsks)
                contact = contact with { AverageContactPointPosition = pair.Point, EstimatedImpulse = pair.Impulse };

            contacts.Touch(Store, pair.Solid, contact with { Entity = pair.Shot, HasCollisionDetails = solidAsks });
            contacts.Touch(Store, pair.Shot, contact with { Entity = pair.Solid, HasCollisionDetails = shotAsks });
        }

        contacts.EndStep(Store);
    }

    private bool WantsDetails(Entity entity) =>
        Store.TryGet(entity, out CollisionEventsReceiverProperties receiver) && receiver.UsesCollisionDetails;
}
