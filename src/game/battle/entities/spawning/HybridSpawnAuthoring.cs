using Parapet.Runtime.Entities;

namespace EasyECS.EntitySpawner;

/// <summary>Authors an entity that is paired with a scene object, one of which follows the other.</summary>
public class HybridSpawnAuthoring<T> : SpawnAuthoring where T : Component
{
    public bool createTemplateAtStart;
    public SceneObject template = null!;
    public SceneObject? linkedObject;

    public T? LinkedObject => linkedObject.IsAlive() ? linkedObject.Get<T>() : null;

    /// <summary>Makes a scene object follow an entity from now on.</summary>
    public static void SyncTransformWithEntity(
        Transform transform, Entity entity, EntityStore manager, bool destroyWhenEntityIsDestroyed, bool usePooling)
    {
        manager.Add<SyncTransform>(entity);
        manager.Add(entity, new SceneSyncTransform
        {
            target = transform,
            forceDestroyOnLinkedEntityDisposal = destroyWhenEntityIsDestroyed,
            usePooling = usePooling,
        });
    }

    /// <summary>Makes an entity follow a scene object from now on.</summary>
    public static void SyncEntityWithTransform(Entity entity, Transform transform, EntityStore manager)
    {
        manager.Add<SyncEntity>(entity);
        manager.Add(entity, new SceneSyncRef { target = transform });
    }

    public T? CreateHybridLinkedObject(Transform? parent, Vector3 position, Quaternion rotation)
    {
        linkedObject = template.Copy(position, rotation, parent);
        return LinkedObject;
    }

    protected override void OnConvert(Entity entity, EntityStore manager, EntityConversion conversion)
    {
        if (createTemplateAtStart)
            CreateHybridLinkedObject(Transform.Parent, Transform.Position, Transform.Rotation);
        if (linkedObject.IsAlive())
        {
            SyncTransformWithEntity(
                linkedObject.Transform, entity, manager, destroyWhenEntityIsDestroyed: false, usePooling: false);
        }
    }
}
