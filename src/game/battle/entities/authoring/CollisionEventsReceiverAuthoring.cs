using Parapet.Runtime.Entities;

/// <summary>Has the converted entity keep a buffer of its collisions.</summary>
public sealed class CollisionEventsReceiverAuthoring : Component, IEntityConverter
{
    public bool UseCollisionDetails;

    public void Convert(Entity entity, EntityStore manager, EntityConversion conversion)
    {
        manager.Add(entity, new CollisionEventsReceiverProperties { UsesCollisionDetails = UseCollisionDetails });
        manager.AddBuffer<CollisionEventBufferElement>(entity);
    }
}
