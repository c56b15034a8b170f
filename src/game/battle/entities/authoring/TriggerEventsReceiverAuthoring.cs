using Parapet.Runtime.Entities;

/// <summary>Has the converted entity keep a buffer of the triggers it touches.</summary>
public sealed class TriggerEventsReceiverAuthoring : Component, IEntityConverter
{
    public void Convert(Entity entity, EntityStore manager, EntityConversion conversion) =>
        manager.AddBuffer<TriggerEventBufferElement>(entity);
}
