using Parapet.Runtime.Entities;

/// <summary>Gives the converted entity its <see cref="ShieldTag"/>.</summary>
public sealed class ShieldTagAuthoring : Component, IEntityConverter
{
    public bool hitThisFrame;

    public void Convert(Entity entity, EntityStore manager, EntityConversion conversion) =>
        manager.Add(entity, new ShieldTag { hitThisFrame = hitThisFrame });
}
