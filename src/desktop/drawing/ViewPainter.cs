/*
 * Draws one camera's batches, background and soft quads in an order that lets see-through things
 * blend over what is behind them. Paint walks the batch list once, in stages, and relies on the
 * list being sorted to match. Each batch goes through Prepare, which picks the shader variant and
 * sets its values and the blending state, and is then drawn in slices with flushes between them.
 * Rehearse takes the same path with an invisible mesh, so that shaders are compiled before they
 * are needed.
 */
using Raylib_cs;

namespace Parapet.Desktop;

/// <summary>
/// Draws one camera's view: what is solid, the sky behind it, marks on the ground, what is see-through, particles.
/// </summary>
internal sealed class ViewPainter(QuadPainter quads, GpuCache<Texture, GpuTexture> textures)
{
    private const int TrianglesBetweenFlushes = 12_000;

    private readonly ShaderVariants meshShaders = new("mesh.vert", "mesh.frag");
    private readonly ShaderProgram skyShader = new ShaderVariants(ScreenTriangle.VertexShader, "sky.frag").Plain;
    private readonly GpuCache<Runtime.Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    private readonly StreamBuffer instances = new();
    private readonly ScreenTriangle screen = new();
    private int trianglesSinceFlush;

    public void Paint(CameraView view)
    {
        // The stages share this position, each going on where the last one stopped. With two
        // opaque batches and then a blended one, the first stage ends with it at 2.
        var next = trianglesSinceFlush = 0;
        PaintWhile(static style => style.Blending == Blending.Opaque && style.RenderQueue < Runtime.Material.GroundQueue);
        // The background must precede everything blended: that writes no depth, so a background
        // drawn later would cover it.
        PaintBackground(view);
        PaintWhile(static style => style.RenderQueue < Runtime.Material.GroundQueue);
        quads.Paint(view.GroundMarks, view.WorldToClip, view.Position, view.Fog);
        // Accepts whatever is left, so no batch is dropped, whatever its queue.
        PaintWhile(static _ => true);
        quads.Paint(view.Sprites, view.WorldToClip, view.Position, view.Fog);

        void PaintWhile(Predicate<MaterialStyle> belongs)
        {
            while (next < view.Batches.Count && belongs(view.Batches[next].Style))
                PaintBatch(view, view.Batches[next++]);
        }
    }

    /// <summary>Paints nothing, once with every kind of mesh and material.</summary>
    public void Rehearse(CameraView view)
    {
        // Its three vertices coincide, so the triangle covers no pixels.
        using var speck = new GpuMesh(new Runtime.Mesh(new Vertex[3], [0, 1, 2]));
        bool[] either = [false, true];
        // Yields ten ways: eight without a texture, and two with one, as textured meshes are
        // rehearsed only when neither animated nor welded.
        var ways =
            from isAnimated in either
            from isWelded in either
            from texture in new[] { null, ParticleAtlas.Texture }
            from blending in new[] { Blending.Opaque, Blending.Transparent }
            where texture is null || !(isAnimated || isWelded)
            select (isAnimated, isWelded, new MaterialStyle { Blending = blending, Texture = texture });
        foreach (var (isAnimated, isWelded, style) in ways)
        {
            Prepare(view, style, isAnimated, isWelded);
            speck.Draw([default], instances);
        }

        // Draws nothing if the view clears depth only, so a rehearsal needs a view with another
        // kind of clearing.
        PaintBackground(view);
        quads.Rehearse();
    }

    /// <summary>
    /// Only the mesh cache belongs to this class; the textures are handed in, and ending their
    /// frame is left to others.
    /// </summary>
    public void EndFrame() => meshes.EndFrame();

    /// <summary>
    /// A keyword without a case here stays undefined in every variant, so a new one in the mesh
    /// shaders needs its own line.
    /// </summary>
    private static bool Needs((bool IsAnimated, bool IsWelded, bool IsTextured) draw, string keyword) => keyword switch
    {
        "ANIMATED" => draw.IsAnimated,
        "WELDED" => draw.IsWelded,
        "TEXTURED" => draw.IsTextured,
        _ => false,
    };

    private void PaintBatch(CameraView view, Batch batch)
    {
        var mesh = meshes[batch.Mesh];
        Prepare(view, batch.Style, batch.Mesh.IsAnimated, mesh.IsWelded);

        // A software renderer places triangles on this thread and fills them on others, which start only at a flush.
        var instancesAtOnce = TrianglesBetweenFlushes / Math.Max(1, batch.Mesh.TriangleCount) + 1;
        // A mesh of 500 triangles goes 12000 / 500 + 1 = 25 at a time, so each full slice passes
        // the limit and is flushed. From a count of zero, 60 instances go as 25, 25 and 10, and
        // the last 5000 triangles are carried over to the next batch.
        for (var first = 0; first < batch.Count; first += instancesAtOnce)
        {
            var some = batch.Instances.Slice(first, Math.Min(instancesAtOnce, batch.Count - first));
            mesh.Draw(some, instances);
            trianglesSinceFlush += some.Length * batch.Mesh.TriangleCount;
            if (trianglesSinceFlush < TrianglesBetweenFlushes)
                continue;

            Gl.Flush();
            trianglesSinceFlush = 0;
        }
    }

    private void Prepare(CameraView view, MaterialStyle style, bool isAnimated, bool isWelded)
    {
        var shader = meshShaders.For((isAnimated, isWelded, style.Texture is not null), Needs).Use();
        shader.SetView(view.WorldToClip, view.Position, style.IsFogged ? view.Fog : default);
        shader.Set("toSun", view.Lighting.ToSun);
        shader.Set("sun", view.Lighting.Sun);
        shader.Set("fromAbove", view.Lighting.FromAbove);
        shader.Set("fromBelow", view.Lighting.FromBelow);
        shader.Set("lit", style.IsLit ? 1f : 0f);
        shader.Set("additive", style.Blending == Blending.Additive ? 1f : 0f);
        if (style.Texture is { } texture)
            shader.SetTexture("picture", textures[texture].Id);

        // Both settings are made in either case, because the sky and the quads leave depth writing
        // off. Additive styles share the blended branch and differ only by the uniform above.
        if (style.Blending == Blending.Opaque)
        {
            Rlgl.DisableColorBlend();
            Rlgl.EnableDepthMask();
        }
        else
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
        }
    }

    private void PaintBackground(CameraView view)
    {
        if (view.Clear == CameraClear.DepthOnly)
            return;

        // A plain background uses the sky shader too, with the same colour at top and horizon.
        var isSky = view.Clear == CameraClear.Sky;
        skyShader.Use();
        skyShader.Set("right", view.Right * view.Spread.X);
        skyShader.Set("up", view.Up * view.Spread.Y);
        skyShader.Set("forward", view.Forward);
        skyShader.Set("top", isSky ? view.Sky.GetColor(ShaderProperty.SkyTop) : view.Background);
        skyShader.Set("horizon", isSky ? view.Sky.GetColor(ShaderProperty.SkyHorizon) : view.Background);
        screen.Draw();
    }
}
