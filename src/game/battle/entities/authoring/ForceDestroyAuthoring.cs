/*
 * Adds the record whether or not the flag is set, so the entity has a mustDestroy that can be
 * switched later.
 */
using Parapet.Runtime.Entities;

/// <summary>Gives the converted entity its <see cref="ForceDestroy"/>.</summary>
public sealed class ForceDestroyAuthoring : Component, IEntityConverter
{
    public bool mustDestroy;

    public void Convert(Entity entity, EntityStore manager, EntityConversion conversion) =>
        manager.Add(entity, new ForceDestroy { mustDestroy = mustDestroy });
}
