namespace Parapet.Runtime;

/// <summary>The instances of one mesh in one style: one draw call.</summary>
public sealed class Batch(Mesh mesh, MaterialStyle style)
{
    private Instance[] instances = new Instance[4];

    public Mesh Mesh => mesh;
    public MaterialStyle Style => style;
    public int Count { get; private set; }
    public ReadOnlySpan<Instance> Instances => instances.AsSpan(0, Count);

    /// <summary>Batches of one queue are drawn in rising order of this.</summary>
    internal float SortKey { get; set; }

    internal int IdleFrames { get; private set; }

    internal ref Instance Append()
    {
        if (Count == instances.Length)
            Array.Resize(ref instances, Count * 2);
        return ref instances[Count++];
    }

    internal void Clear()
    {
        IdleFrames = Count == 0 ? IdleFrames + 1 : 0;
        Count = 0;
    }
}
