namespace Parapet.Runtime;

/// <summary>A scene on its way in. It replaces the current one at the start of a frame, once it is allowed to.</summary>
public sealed class SceneLoad : IWaitable
{
    /// <summary>The progress at which a load waits for <see cref="AllowActivation"/>.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(int buildIndex) => BuildIndex = buildIndex;

    public int BuildIndex { get; }
    public bool AllowActivation { get; set; } = true;
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;
}
