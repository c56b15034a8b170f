namespace Parapet.Runtime;

/// <summary>Follows a frame's copies between full-screen targets, and boils them down to the materials worth running.</summary>
/// <remarks>A target is known by the materials that the picture in it has been through, so a plain copy costs nothing.</remarks>
public sealed class ScreenPasses
{
    private static readonly RenderTarget EffectOutput = new("_EffectOutput");

    private readonly Dictionary<RenderTarget, List<Material>> histories = [];
    private readonly List<RenderPass> queue = [];

    /// <summary>What the cameras' picture is drawn through, in order.</summary>
    public IReadOnlyList<Material> Materials => HistoryOf(RenderTarget.CameraColor);

    /// <summary>Textures that every pass's shader can read by name.</summary>
    public Dictionary<ShaderProperty, Texture> GlobalTextures { get; } = [];

    public void Enqueue(RenderPass pass)
    {
        var place = queue.Count;
        while (place > 0 && queue[place - 1].Stage > pass.Stage)
            place--;
        queue.Insert(place, pass);
    }

    /// <summary>Draws one target into another, through a material if there is one.</summary>
    public void Copy(RenderTarget source, RenderTarget destination, Material? material = null)
    {
        var history = HistoryOf(destination);
        if (source != destination)
        {
            history.Clear();
            history.AddRange(HistoryOf(source));
        }

        if (material is not null)
            history.Add(material);
    }

    public void Release(RenderTarget temporary) => HistoryOf(temporary).Clear();

    internal void Build(List<Camera> cameras)
    {
        Release(RenderTarget.CameraColor);
        foreach (var camera in cameras)
        {
            try
            {
                RunFeatures(camera);
                RunImageEffects(camera);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void RunFeatures(Camera camera)
    {
        queue.Clear();
        foreach (var feature in camera.Features)
            feature.Contribute(this, camera);
        foreach (var pass in queue)
            pass.Execute(this);
        foreach (var pass in queue)
            pass.FrameCleanup(this);
    }

    private void RunImageEffects(Camera camera)
    {
        var components = camera.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not IImageEffect effect || !components[i].Enabled)
                continue;

            effect.ProcessImage(this, RenderTarget.CameraColor, EffectOutput);
            Copy(EffectOutput, RenderTarget.CameraColor);
        }
    }

    private List<Material> HistoryOf(RenderTarget target)
    {
        if (!histories.TryGetValue(target, out var history))
            histories.Add(target, history = []);
        return history;
    }
}
