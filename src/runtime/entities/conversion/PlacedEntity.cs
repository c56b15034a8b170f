namespace Parapet.Runtime.Entities;

/// <summary>Makes an entity of an object placed in a scene, at its first frame and for as long as the object lives.</summary>
public sealed class PlacedEntity : Component
{
    [field: NotCopied]
    public Entity Entity { get; private set; }

    protected override void OnFirstFrame() => Entity = new EntityConversion(EntityWorld.Default).Convert(SceneObject);

    protected override void OnDestroy() => EntityWorld.Default.Store.Destroy(Entity);
}
