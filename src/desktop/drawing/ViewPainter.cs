using Raylib_cs;

namespace Parapet.Desktop;

/// <summary>
/// Draws one camera's view: what is solid, the sky behind it, marks on the ground, what is see-through, particles.
/// </summary>
internal sealed class ViewPainter(QuadPainter quads, GpuCache<Texture, GpuTexture> textures)
{
    private readonly ShaderVariants meshShaders = new("mesh.vert", "mesh.frag");
    private readonly ShaderProgram skyShader = new ShaderVariants(ScreenTriangle.VertexShader, "sky.frag").Plain;
    private readonly GpuCache<Runtime.Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    private readonly StreamBuffer instances = new();
    private readonly ScreenTriangle screen = new();

    public void Paint(CameraView view)
    {
        var next = 0;
        PaintWhile(static style => style.Blending == Blending.Opaque && style.RenderQueue < Runtime.Material.GroundQueue);
        PaintBackground(view);
        PaintWhile(static style => style.RenderQueue < Runtime.Material.GroundQueue);
        quads.Paint(view.GroundMarks, view.WorldToClip, view.Position, view.Fog);
        PaintWhile(static _ => true);
        quads.Paint(view.Sprites, view.WorldToClip, view.Position, view.Fog);

        void PaintWhile(Predicate<MaterialStyle> belongs)
        {
            while (next < view.Batches.Count && belongs(view.Batches[next].Style))
                PaintBatch(view, view.Batches[next++]);
        }
    }

    public void EndFrame() => meshes.EndFrame();

    private static bool Needs((Batch Batch, GpuMesh Mesh) draw, string keyword) => keyword switch
    {
        "ANIMATED" => draw.Batch.Mesh.IsAnimated,
        "WELDED" => draw.Mesh.IsWelded,
        "TEXTURED" => draw.Batch.Style.Texture is not null,
        _ => false,
    };

    private void PaintBatch(CameraView view, Batch batch)
    {
        var style = batch.Style;
        var mesh = meshes[batch.Mesh];
        var shader = meshShaders.For((batch, mesh), Needs).Use();
        shader.SetView(view.WorldToClip, view.Position, style.IsFogged ? view.Fog : default);
        shader.Set("toSun", view.Lighting.ToSun);
        shader.Set("sun", view.Lighting.Sun);
        shader.Set("fromAbove", view.Lighting.FromAbove);
        shader.Set("fromBelow", view.Lighting.FromBelow);
        shader.Set("lit", style.IsLit ? 1f : 0f);
        shader.Set("additive", style.Blending == Blending.Additive ? 1f : 0f);
        if (style.Texture is { } texture)
            shader.SetTexture("picture", textures[texture].Id);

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

        mesh.Draw(batch.Instances, instances);
    }

    private void PaintBackground(CameraView view)
    {
        if (view.Clear == CameraClear.DepthOnly)
            return;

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
