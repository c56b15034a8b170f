namespace Parapet.Runtime;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct ColliderHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
