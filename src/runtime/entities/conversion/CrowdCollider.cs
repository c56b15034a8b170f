/*
 * Adds a CrowdBody at conversion, its radius multiplied by the object's world X scale and its
 * height by the Y scale: 0.5 at X scale 2 is stored as 1.
 */
namespace Parapet.Runtime.Entities;

/// <summary>Authors an entity's <see cref="CrowdBody"/>.</summary>
public sealed class CrowdCollider : Component, IEntityConverter
{
    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2;

    public CollisionFilter Filter { get; set; }

    public void Convert(Entity entity, EntityStore manager, EntityConversion conversion) =>
        manager.Add(entity, new CrowdBody(Radius * Transform.WorldScale.X, Height * Transform.WorldScale.Y, Filter));
}
