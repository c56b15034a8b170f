using Parapet.Runtime.Entities;

/// <summary>An entity that the buffer's owner collides with, or did in the step before.</summary>
public struct CollisionEventBufferElement : IContact
{
    public Entity Entity { get; set; }
    public Vector3 Normal { get; set; }
    public bool HasCollisionDetails { get; set; }
    public Vector3 AverageContactPointPosition { get; set; }
    public float EstimatedImpulse { get; set; }
    public PhysicsEventState State { get; set; }
    public bool _isStale { get; set; }
}
