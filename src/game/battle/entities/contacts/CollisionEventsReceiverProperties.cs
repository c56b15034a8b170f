/// <summary>Says whether an entity wants the point and impulse of its collisions.</summary>
public struct CollisionEventsReceiverProperties
{
    public bool UsesCollisionDetails;
}
