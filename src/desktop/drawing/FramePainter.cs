using Raylib_cs;

namespace Parapet.Desktop;

/// <summary>Draws a whole draw list: the cameras' views, the full-screen passes, the interface and its sparkles.</summary>
internal sealed class FramePainter
{
    private static readonly Raylib_cs.Color Letterbox = new(0x10, 0x15, 0x28);
    private static readonly Matrix4x4 ScreenToClip =
        Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, Screen.Width, 0, Screen.Height, -Screen.Height, Screen.Height);

    private readonly GpuCache<Texture, GpuTexture> textures = new(texture => new GpuTexture(texture));
    private readonly QuadPainter quads = new();
    private readonly InterfacePainter ui = new();
    private readonly ViewPainter views;
    private readonly PassPainter passes;

    public FramePainter() => (views, passes) = (new ViewPainter(quads, textures), new PassPainter(textures));

    public void Paint(DrawList list, Viewport viewport)
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableDepthMask();
        Raylib.ClearBackground(Letterbox);

        var scene = viewport.Scaled(float.Clamp(Screen.ResolutionScale, 0.25f, 1));
        scene.Use();
        Rlgl.EnableDepthTest();
        for (var i = 0; i < list.Views.Count; i++)
        {
            if (i > 0)
                ClearDepth();
            views.Paint(list.Views[i]);
        }

        Rlgl.DisableDepthTest();
        viewport.Use();
        passes.Paint(list.Passes, scene, viewport);

        Rlgl.EnableColorBlend();
        ui.Paint(list, viewport);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        quads.Paint(list.Sparkles, ScreenToClip);

        Rlgl.DisableVertexArray();
        views.EndFrame();
        textures.EndFrame();
    }

    private static void ClearDepth()
    {
        Rlgl.EnableDepthMask();
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }
}
