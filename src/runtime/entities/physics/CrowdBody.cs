namespace Parapet.Runtime.Entities;

/// <summary>The trigger of one figure among thousands: an upright cylinder standing on the entity's position.</summary>
/// <remarks>Crowd bodies meet shots, rays and shaped bodies, never each other.</remarks>
public readonly record struct CrowdBody(float Radius, float Height, CollisionFilter Filter);
