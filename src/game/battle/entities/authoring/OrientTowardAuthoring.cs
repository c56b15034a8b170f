using Parapet.Runtime.Entities;

/// <summary>Gives the converted entity its <see cref="OrientToward"/>.</summary>
public sealed class OrientTowardAuthoring : Component, IEntityConverter
{
    public Vector3 direction;

    public void Convert(Entity entity, EntityStore manager, EntityConversion conversion) =>
        manager.Add(entity, new OrientToward { direction = direction });
}
