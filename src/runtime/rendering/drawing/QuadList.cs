using System.Runtime.InteropServices;

namespace Parapet.Runtime;

/// <summary>See-through quads that are all drawn in one call, whether they cover or add light.</summary>
public sealed class QuadList(int capacity = 0)
{
    private readonly List<Quad> quads = new(capacity);
    private readonly List<long> order = new(capacity);
    private readonly List<Quad> unsorted = new(capacity);

    public int Count => quads.Count;
    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>The form of a colour in which covering (<paramref name="additive"/> 0) and adding (1) blend alike.</summary>
    public static Vector4 Premultiplied(Color color, float additive = 0) =>
        new Vector4(color.R, color.G, color.B, 1 - additive) * color.A;

    public void Add(in Quad quad) => quads.Add(quad);

    /// <summary>Adds a shape that reaches from its centre by <paramref name="right"/> and <paramref name="up"/>.</summary>
    public void Add(ParticleShape shape, Vector3 center, Vector3 right, Vector3 up, Vector4 color)
    {
        var (low, high) = ParticleAtlas.CellOf(shape);
        quads.Add(new Quad(
            new(center - right - up, low, color),
            new(center - right + up, new Vector2(low.X, high.Y), color),
            new(center + right + up, high, color),
            new(center + right - up, new Vector2(high.X, low.Y), color)));
    }

    internal void Clear() => quads.Clear();

    internal void SortFarthestFirst(Vector3 eye)
    {
        // Distances count in whole units and the index breaks ties, so that the layers of one effect keep their order.
        order.Clear();
        foreach (ref readonly var quad in Quads)
            order.Add((long)-(int)Vector3.Distance((quad.A.Position + quad.C.Position) / 2, eye) << 32 | (uint)order.Count);
        order.Sort();

        unsorted.Clear();
        unsorted.AddRange(quads);
        for (var i = 0; i < order.Count; i++)
            quads[i] = unsorted[(int)order[i]];
    }
}
