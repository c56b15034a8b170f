using Parapet.Runtime.Entities;

/// <summary>Gives the converted entity its <see cref="ProtectedPreZone"/>.</summary>
public sealed class ProtectedPreZoneAuthoring : Component, IEntityConverter
{
    public void Convert(Entity entity, EntityStore manager, EntityConversion conversion) =>
        manager.Add<ProtectedPreZone>(entity);
}
