/*
 * Adds a ShotBody at conversion, whose radius follows the object's world X scale alone: 0.5 at X
 * scale 2 is stored as 1.
 */
namespace Parapet.Runtime.Entities;

/// <summary>Authors an entity's <see cref="ShotBody"/>.</summary>
public sealed class ShotCollider : Component, IEntityConverter
{
    public float Radius { get; set; } = 0.5f;

    public CollisionFilter Filter { get; set; }

    public void Convert(Entity entity, EntityStore manager, EntityConversion conversion) =>
        manager.Add(entity, new ShotBody(Radius * Transform.WorldScale.X, Filter));
}
