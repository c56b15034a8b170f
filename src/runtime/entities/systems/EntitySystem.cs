namespace Parapet.Runtime.Entities;

/// <summary>A rule that runs over the entities of its world once a frame.</summary>
public abstract class EntitySystem
{
    public EntityWorld World { get; internal set; } = null!;

    public virtual SystemGroup Group => SystemGroup.Simulation;

    protected EntityStore Store => World.Store;

    protected abstract void OnUpdate();

    internal void Update() => OnUpdate();
}
