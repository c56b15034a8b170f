/*
 * Copies the chosen obstacle type into a record at conversion, so changing the field afterwards
 * does not alter an entity already converted.
 */
using Parapet.Runtime.Entities;

/// <summary>Gives the converted entity its <see cref="EnvironmentTag"/>.</summary>
public sealed class EnvironmentTagAuthoring : Component, IEntityConverter
{
    public EnvironmentObstacle type;

    public void Convert(Entity entity, EntityStore manager, EntityConversion conversion) =>
        manager.Add(entity, new EnvironmentTag { type = type });
}
