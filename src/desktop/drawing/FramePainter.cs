using Raylib_cs;

namespace Parapet.Desktop;

/// <summary>Draws a whole draw list: the cameras' views, the full-screen passes, the interface and its sparkles.</summary>
internal sealed class FramePainter
{
    private static readonly Raylib_cs.Color Letterbox = new(0x10, 0x15, 0x28);
    private static readonly Matrix4x4 ScreenToClip =
        Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, Screen.Width, 0, Screen.Height, -Screen.Height, Screen.Height);

    private readonly GpuCache<Texture, GpuTexture> textures = new(texture => new GpuTexture(texture));
    private readonly SceneTarget scene = new();
    private readonly QuadPainter quads = new();
    private readonly InterfacePainter ui = new();
    private readonly ViewPainter views;
    private readonly PassPainter passes;

    public FramePainter() => (views, passes) = (new ViewPainter(quads, textures), new PassPainter(textures));

    public void Paint(DrawList list, Viewport viewport, bool smoothEdges)
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        PaintViews(list.Views, viewport, smoothEdges);

        Raylib.ClearBackground(Letterbox);
        viewport.Use();
        if (list.Views.Count > 0)
            passes.Paint(list.Passes, scene, viewport);

        Rlgl.EnableColorBlend();
        ui.Paint(list, viewport);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        quads.Paint(list.Sparkles, ScreenToClip);

        Rlgl.DisableVertexArray();
        views.EndFrame();
        textures.EndFrame();
    }

    private void PaintViews(IReadOnlyList<CameraView> cameras, Viewport viewport, bool smoothEdges)
    {
        var scale = float.Clamp(Screen.ResolutionScale, 0.25f, 1);
        scene.Use((int)MathF.Ceiling(viewport.Width * scale), (int)MathF.Ceiling(viewport.Height * scale), smoothEdges);
        Rlgl.EnableDepthTest();
        for (var i = 0; i < cameras.Count; i++)
        {
            // Later cameras draw over the picture of the first, so they clear only its depth.
            var isFirst = i == 0;
            Rlgl.EnableDepthMask();
            Rlgl.ColorMask(isFirst, isFirst, isFirst, isFirst);
            Rlgl.ClearScreenBuffers();
            Rlgl.ColorMask(true, true, true, true);
            views.Paint(cameras[i]);
        }

        Rlgl.DisableDepthTest();
        Rlgl.DisableFramebuffer();
    }
}
