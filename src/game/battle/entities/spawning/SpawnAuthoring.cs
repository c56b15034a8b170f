using Parapet.Runtime.Entities;

namespace EasyECS.EntitySpawner;

/// <summary>The base of the converters of everything that is spawned, all of which can be flagged for removal.</summary>
public abstract class SpawnAuthoring : Component, IEntityConverter
{
    public virtual void Convert(Entity entity, EntityStore manager, EntityConversion conversion)
    {
        manager.Add<ForceDestroy>(entity);
        OnConvert(entity, manager, conversion);
    }

    protected abstract void OnConvert(Entity entity, EntityStore manager, EntityConversion conversion);
}
