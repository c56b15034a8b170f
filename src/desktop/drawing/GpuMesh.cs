/*
 * Uploads a mesh once and draws many instances of it. The constructor welds the mesh where it can,
 * then splits it into pieces that 16-bit indices can address, each with its own vertex array and
 * buffers. Draw writes the instances to the stream once and lets every piece read them from the
 * same offset. Dispose frees the pieces' arrays and buffers.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Parapet.Desktop;

/// <summary>A mesh's copy on the graphics card, in as many pieces as the window library's 16-bit indices call for.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Seven attributes take locations 0 to 6, so the six of an instance start at 7 and end at 12.
    /// Sizes and order must match the fields of Vertex and Instance.
    /// </summary>
    private static readonly VertexLayout Vertices = new(firstLocation: 0, [3, 3, 4, 4, 4, 4, 1]);
    private static readonly VertexLayout Instances = new(firstLocation: 7, [4, 4, 4, 4, 4, 4], perInstance: true);

    private readonly List<Piece> pieces = [];

    public GpuMesh(Runtime.Mesh mesh)
    {
        IsWelded = FacetWelder.CanWeld(mesh);
        if (IsWelded)
            mesh = FacetWelder.Weld(mesh);

        var vertices = new List<Vertex>();
        var indices = new List<ushort>();
        var renumbered = new Dictionary<int, ushort>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            // Our faces run clockwise and OpenGL's the other way; the last corner has to stay last.
            foreach (var corner in (ReadOnlySpan<int>)[mesh.Indices[i + 1], mesh.Indices[i], mesh.Indices[i + 2]])
            {
                // A corner gets the next free number in this piece when first met, and keeps it:
                // corner 500 met after two others becomes 2.
                if (renumbered.TryAdd(corner, (ushort)vertices.Count))
                    vertices.Add(mesh.Vertices[corner]);
                indices.Add(renumbered[corner]);
            }

            // A triangle adds at most three vertices. At 65532 one more still fits, making 65535;
            // above that the piece is closed. The last triangle closes the final piece, and a mesh
            // without indices gets none.
            if (vertices.Count > ushort.MaxValue - 3 || i + 3 == mesh.Indices.Length)
            {
                // The spans look into the lists' own storage, so the upload must finish before
                // they are cleared.
                pieces.Add(Upload(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices)));
                vertices.Clear();
                indices.Clear();
                renumbered.Clear();
            }
        }
    }

    /// <summary>Whether each triangle must take its colour from its last vertex alone.</summary>
    public bool IsWelded { get; }

    public void Draw(ReadOnlySpan<Instance> instances, StreamBuffer stream)
    {
        var offset = stream.Write(instances);
        foreach (var piece in pieces)
        {
            Rlgl.EnableVertexArray(piece.Array);
            // Attribute settings belong to the bound vertex array, so each piece needs them again
            // after its array is enabled.
            Instances.Apply(offset);
            Rlgl.DrawVertexArrayElementsInstanced(0, piece.IndexCount, null, instances.Length);
        }
    }

    public void Dispose()
    {
        foreach (var piece in pieces)
        {
            Rlgl.UnloadVertexArray(piece.Array);
            Rlgl.UnloadVertexBuffer(piece.VertexBuffer);
            Rlgl.UnloadVertexBuffer(piece.IndexBuffer);
        }
    }

    private static Piece Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices)
    {
        var array = Rlgl.LoadVertexArray();
        // Must be bound before the buffers are made, as it records the vertex layout and the index
        // buffer. The layout in turn refers to the vertex buffer bound just before it.
        Rlgl.EnableVertexArray(array);
        fixed (void* vertexData = vertices, indexData = indices)
        {
            var vertexBuffer = Rlgl.LoadVertexBuffer(vertexData, vertices.Length * sizeof(Vertex), false);
            Vertices.Apply();
            var indexBuffer = Rlgl.LoadVertexBufferElement(indexData, indices.Length * sizeof(ushort), false);
            return new Piece(array, vertexBuffer, indexBuffer, indices.Length);
        }
    }

    private readonly record struct Piece(uint Array, uint VertexBuffer, uint IndexBuffer, int IndexCount);
}
