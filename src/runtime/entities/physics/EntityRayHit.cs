namespace Parapet.Runtime.Entities;

/// <summary>The first entity on a ray, and where the ray met it.</summary>
public readonly record struct EntityRayHit(Entity Entity, Vector3 Point);
