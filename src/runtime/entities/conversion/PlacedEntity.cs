namespace Parapet.Runtime.Entities;

/// <summary>Converts an object placed in a scene into an entity at its first frame, and takes the entity along when it goes.</summary>
public sealed class PlacedEntity : Component
{
    [field: NotCopied]
    public Entity Entity { get; private set; }

    protected override void OnFirstFrame() => Entity = new EntityConversion(EntityWorld.Default).Convert(SceneObject);

    protected override void OnDestroy() => EntityWorld.Default.Store.Destroy(Entity);
}
