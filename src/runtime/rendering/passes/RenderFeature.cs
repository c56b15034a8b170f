namespace Parapet.Runtime;

/// <summary>An asset that adds passes to every frame of the cameras that list it.</summary>
public abstract class RenderFeature : DataAsset
{
    private bool isCreated;

    /// <summary>Builds the feature's passes from its settings. It is called before the feature's first frame.</summary>
    public abstract void Create();

    public abstract void AddRenderPasses(ScreenPasses passes, Camera camera);

    internal void Contribute(ScreenPasses passes, Camera camera)
    {
        if (!isCreated)
            Create();
        isCreated = true;
        AddRenderPasses(passes, camera);
    }
}
