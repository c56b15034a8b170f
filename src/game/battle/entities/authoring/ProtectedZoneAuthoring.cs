/*
 * Gives the zone its running damage record; damageTaken is the starting value, zero unless it is
 * set in the scene.
 */
using Parapet.Runtime.Entities;

/// <summary>Gives the converted entity its <see cref="ProtectedZone"/>.</summary>
public sealed class ProtectedZoneAuthoring : Component, IEntityConverter
{
    public int damageTaken;

    public void Convert(Entity entity, EntityStore manager, EntityConversion conversion) =>
        manager.Add(entity, new ProtectedZone { damageTaken = damageTaken });
}
