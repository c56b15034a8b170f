/*
 * Turns one scene template into entities. The first frame converts the template and collects the
 * modifiers; SpawnOne then instantiates the converted template, places the copy and passes it
 * through the modifiers in array order before announcing it. A subclass that overrides
 * OnFirstFrame must call the base, since SpawnOne relies on the manager and conversion settings
 * set there.
 */
using Parapet.Runtime.Entities;

namespace EasyECS.EntitySpawner;

/// <summary>Creates entities from one template, and lets the modifiers on its object change each of them.</summary>
public class EntitySpawner : SceneEntityWorldCreator
{
    public SceneObject spawnTemplate = null!;
    public Action? AfterEntityCreation;

    protected SpawnerModifier[] modifiersAttached = [];
    protected Entity spawnEntityTemplate;

    public virtual Entity SpawnOne(Vector3 position, Quaternion? rotation = null)
    {
        if (!WorldEntityCleaner.AllowEntityCreation)
            Log.Error("entity creation is not allowed");

        // Clearing the world takes the converted templates with it.
        if (!manager.Exists(spawnEntityTemplate))
            spawnEntityTemplate = conversionSettings.ConvertTemplate(spawnTemplate);

        var entity = manager.Instantiate(spawnEntityTemplate);
        manager.Get<Position>(entity).Value = position;
        manager.Get<Rotation>(entity).Value = rotation ?? Quaternion.Identity;
        // Position and rotation are already written, because a modifier may read them, as
        // ArrivalModifier does to place its dust.
        foreach (var modifier in modifiersAttached)
            modifier.Modify(entity, manager);
        AfterEntityCreation?.Invoke();
        return entity;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        spawnEntityTemplate = conversionSettings.ConvertTemplate(spawnTemplate);
        modifiersAttached = [.. SceneObject.GetAll<SpawnerModifier>()];
    }
}
