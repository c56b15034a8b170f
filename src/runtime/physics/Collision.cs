namespace Parapet.Runtime;

/// <summary>A contact with another collider. One that has ended has no points.</summary>
public sealed record Collision(Collider Other, IReadOnlyList<ContactPoint> Points);
