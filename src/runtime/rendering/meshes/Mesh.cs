namespace Parapet.Runtime;

/// <summary>Triangles that never change once built, and so may be shared by everything that draws them.</summary>
public sealed class Mesh : DataAsset
{
    private readonly Vertex[] vertices;
    private readonly int[] indices;

    /// <summary>Takes three indices to a triangle, clockwise as seen from the front.</summary>
    public Mesh(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
        if (vertices.Length == 0)
            return;

        Min = Max = vertices[0].Position;
        foreach (ref readonly var vertex in Vertices)
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
            IsAnimated |= vertex.Joint.Moves;
        }
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int VertexCount => vertices.Length;
    public int TriangleCount => indices.Length / 3;
    public bool IsAnimated { get; }

    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    /// <summary>The radius of a sphere about <see cref="Center"/> that holds the mesh at rest.</summary>
    public float Radius => Size.Length() / 2;

    /// <summary>The radius of the soft shadow drawn on the ground under each instance; 0 for none.</summary>
    public float ShadowRadius { get; init; }

    /// <summary>For a skinned mesh, the piece that follows each bone.</summary>
    public IReadOnlyList<Mesh> Parts { get; private init; } = [];

    /// <summary>Joins one piece per bone, each modelled in its bone's own space, for a <see cref="SkinnedRenderer"/>.</summary>
    public static Mesh Skinned(params Mesh[] parts)
    {
        var whole = new MeshBuilder();
        foreach (var part in parts)
            whole.Add(part);
        var joined = whole.Build();
        return new Mesh(joined.vertices, joined.indices) { Parts = parts };
    }
}
