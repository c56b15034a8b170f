namespace Parapet.Runtime.Entities;

/// <summary>A ball that is swept along the whole of each frame's movement, so that it can skip nothing.</summary>
/// <remarks>With a <see cref="BodyVelocity"/> the physics step moves it; otherwise a system that runs earlier does.</remarks>
public record struct ShotBody(float Radius, CollisionFilter Filter)
{
    /// <summary>Where the shot was when this frame's simulation began.</summary>
    internal Vector3 Start;
}
