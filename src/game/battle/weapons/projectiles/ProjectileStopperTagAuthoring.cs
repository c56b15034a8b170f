using Parapet.Runtime.Entities;

/// <summary>Marks an obstacle that destroys every projectile that strikes it.</summary>
public sealed class ProjectileStopperTagAuthoring : Component, IEntityConverter
{
    public void Convert(Entity entity, EntityStore manager, EntityConversion conversion) =>
        manager.Add<ProjectileStopperTag>(entity);
}
