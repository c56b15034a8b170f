namespace Parapet.Runtime;

/// <summary>The instances of one mesh in one style: one draw call.</summary>
public sealed class Batch(Mesh mesh, MaterialStyle style)
{
    public Mesh Mesh => mesh;
    public MaterialStyle Style => style;
    public int Count { get; internal set; }

    /// <summary>Empty until the view is finished.</summary>
    public ReadOnlySpan<Instance> Instances => Share;

    internal ArraySegment<Instance> Share { get; set; }

    /// <summary>Batches of one queue are drawn in rising order of this.</summary>
    internal float SortKey { get; set; }

    internal int IdleFrames { get; private set; }

    internal void Clear()
    {
        IdleFrames = Count == 0 ? IdleFrames + 1 : 0;
        (Count, Share) = (0, default);
    }
}
