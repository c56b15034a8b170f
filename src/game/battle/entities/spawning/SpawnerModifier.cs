using Parapet.Runtime.Entities;

namespace EasyECS.EntitySpawner;

/// <summary>Changes each entity that the spawner on the same object creates.</summary>
public abstract class SpawnerModifier : Component
{
    public abstract void Modify(Entity entity, EntityStore manager);
}
