/*
 * Streams soft quads to the graphics card and draws them blended, with four vertices and six
 * indices to a quad. The constructor builds one index list, which every slice of quads that Paint
 * sends then shares. Paint leaves blending on and depth writing off, so whatever draws next must
 * set both for itself.
 */
using Raylib_cs;

namespace Parapet.Desktop;

/// <summary>Draws lists of soft quads: particles, ribbons and shadows.</summary>
internal sealed unsafe class QuadPainter
{
    /// <summary>
    /// This gives 16383 quads, whose highest index, 65531, still fits a ushort.
    /// </summary>
    private const int MostQuadsInOneCall = ushort.MaxValue / 4;

    private static readonly VertexLayout Layout = new(firstLocation: 0, [3, 2, 4]);

    private readonly ShaderProgram shader = new ShaderVariants("quad.vert", "quad.frag").Plain;
    private readonly GpuTexture atlas = new(ParticleAtlas.Texture);
    private readonly StreamBuffer stream = new();
    private readonly uint array = Rlgl.LoadVertexArray();

    public QuadPainter()
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[MostQuadsInOneCall * 6];
        // Index 7 is the second corner of the second quad: 7 / 6 * 4 + corners[1] = 5.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / 6 * 4 + corners[i % 6]);

        // The vertex array records the index buffer bound while it is enabled, so it must be
        // enabled before the load.
        Rlgl.EnableVertexArray(array);
        fixed (ushort* data = indices)
            Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Paints a quad of no size.</summary>
    public void Rehearse()
    {
        // Paint returns at once for an empty list, so one default quad is needed to reach the draw
        // call.
        var nothing = new QuadList();
        nothing.Add(default);
        Paint(nothing, Matrix4x4.Identity);
    }

    public void Paint(QuadList list, Matrix4x4 worldToClip, Vector3 eye = default, Fog fog = default)
    {
        if (list.Count == 0)
            return;

        var texture = atlas.Id;
        shader.Use().SetView(worldToClip, eye, fog);
        shader.SetTexture("picture", texture);
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableVertexArray(array);
        // The inputs are pointed at each slice's own offset, so indices start from 0 again: 20000
        // quads go as 16383 and 3617.
        for (var first = 0; first < list.Count; first += MostQuadsInOneCall)
        {
            var count = Math.Min(list.Count - first, MostQuadsInOneCall);
            Layout.Apply(stream.Write(list.Quads.Slice(first, count)));
            Rlgl.DrawVertexArrayElements(0, count * 6, null);
        }

        Rlgl.EnableBackfaceCulling();
    }
}
