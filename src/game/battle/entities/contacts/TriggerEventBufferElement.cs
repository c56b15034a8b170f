using Parapet.Runtime.Entities;

/// <summary>An entity that the buffer's owner overlaps, or did in the step before.</summary>
public struct TriggerEventBufferElement : IContact
{
    public Entity Entity { get; set; }
    public PhysicsEventState State { get; set; }
    public bool _isStale { get; set; }
}
