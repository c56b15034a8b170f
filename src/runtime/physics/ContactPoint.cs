namespace Parapet.Runtime;

/// <summary>A point at which two colliders touch; the normal points away from the other one.</summary>
public readonly record struct ContactPoint(Vector3 Position, Vector3 Normal);
