/// <summary>Moves some of its renderer's materials to another place in the drawing order.</summary>
public sealed class ChangeRenderQueue : Component
{
    public int renderQueue;
    public int[] matIndex = [0];

    /// <summary>In a scene this changes the renderer's own copies; on a template, the shared materials.</summary>
    public void Apply()
    {
        var renderer = Get<Renderer>()!;
        foreach (var index in matIndex)
            (SceneObject.IsInScene ? renderer.OwnMaterialAt(index) : renderer.MaterialAt(index)).RenderQueue = renderQueue;
    }

    protected override void OnFirstFrame() => Apply();
}
