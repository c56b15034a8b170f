using Parapet.Runtime.Entities;

/// <summary>The base of scene components that convert templates into entities of the default world.</summary>
public class SceneEntityWorldCreator : Component
{
    protected EntityStore manager = null!;
    protected EntityWorld world = null!;
    [NotCopied] protected TemplateStore? blobAsset;
    protected EntityConversion conversionSettings = null!;

    /// <summary>Flags for removal every entity that has a given record and can be flagged.</summary>
    public void DeleteAllSpawnsOfType<T>()
    {
        foreach (var chunk in world.Query<T, ForceDestroy>())
            chunk.Write<ForceDestroy>().Fill(new ForceDestroy { mustDestroy = true });
    }

    protected override void OnFirstFrame()
    {
        world = EntityWorld.Default;
        manager = world.Store;
        blobAsset = new TemplateStore(manager);
        conversionSettings = new EntityConversion(world, blobAsset);
    }

    protected override void OnDestroy() => blobAsset?.Dispose();
}
