namespace Parapet.Runtime.Entities;

/// <summary>Authors one part of an entity's <see cref="ShapedBody"/>.</summary>
public sealed class EntityCollider : Component
{
    public BodyShape Shape { get; set; }

    public CollisionFilter Filter { get; set; }

    public bool IsTrigger { get; set; }
}
