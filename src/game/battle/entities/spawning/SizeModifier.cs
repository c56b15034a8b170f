using Parapet.Runtime.Entities;

namespace EasyECS.EntitySpawner;

/// <summary>Gives each new entity a random size; put it before a modifier that makes levels of detail.</summary>
public sealed class SizeModifier : SpawnerModifier
{
    public Vector2 sizeRange = Vector2.One;

    public override void Modify(Entity entity, EntityStore manager) =>
        manager.Add(entity, new Scale(Rng.Range(sizeRange.X, sizeRange.Y)));
}
