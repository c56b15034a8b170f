namespace Parapet.Runtime.Entities;

/// <summary>The categories a collider belongs to and those it meets, sixteen bits each.</summary>
public readonly struct CollisionFilter(int category, int meets)
{
    public ushort Category { get; } = (ushort)category;

    public ushort Meets { get; } = (ushort)meets;

    /// <summary>Two colliders touch only when each meets a category of the other.</summary>
    public bool Allows(CollisionFilter other) => (Meets & other.Category) != 0 && (other.Meets & Category) != 0;

    /// <summary>A filter that allows whatever either of the two allows.</summary>
    public static CollisionFilter operator |(CollisionFilter a, CollisionFilter b) =>
        new(a.Category | b.Category, a.Meets | b.Meets);
}
