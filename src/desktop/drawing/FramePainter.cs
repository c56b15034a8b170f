/*
 * Turns a draw list into the window's picture. The cameras' views go into a separate scene target
 * first; the window is then cleared, the passes bring that picture in, and the interface and
 * sparkles go over it. The view and pass painters share one texture cache, and the view painter
 * shares its quad painter with the sparkles.
 */
using Raylib_cs;

namespace Parapet.Desktop;

/// <summary>Draws a whole draw list: the cameras' views, the full-screen passes, the interface and its sparkles.</summary>
internal sealed class FramePainter
{
    private static readonly Raylib_cs.Color Letterbox = new(0x10, 0x15, 0x28);
    /// <summary>
    /// Takes (0, 0) to the clip corner (-1, -1) and (Width, Height) to (1, 1). The depth range is
    /// even about zero, so a flat sparkle lands in its middle, at 0.5.
    /// </summary>
    private static readonly Matrix4x4 ScreenToClip =
        Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, Screen.Width, 0, Screen.Height, -Screen.Height, Screen.Height);

    private readonly GpuCache<Texture, GpuTexture> textures = new(texture => new GpuTexture(texture));
    private readonly SceneTarget scene = new();
    private readonly QuadPainter quads = new();
    private readonly InterfacePainter ui;
    private readonly ViewPainter views;
    private readonly PassPainter passes;
    private bool hasRehearsed;

    public FramePainter(SpriteAtlas sprites) =>
        (ui, views, passes) = (new InterfacePainter(sprites), new ViewPainter(quads, textures), new PassPainter(textures));

    public void Paint(DrawList list, Viewport viewport, bool smoothEdges)
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        // Waits for the first list that has a view, since the rehearsal needs one to draw.
        if (list.Views.Count > 0 && !hasRehearsed)
            Rehearse(list.Views[0], viewport);
        var picture = list.Views.Count > 0 ? PaintViews(list.Views, viewport, smoothEdges) : null;

        Raylib.ClearBackground(Letterbox);
        viewport.Use();
        if (picture is not null)
            passes.Paint(list.Passes, picture, viewport);
        ui.Paint(list, viewport);
        quads.Paint(list.Sparkles, ScreenToClip);

        // Unbinds the last vertex array, so that later buffer bindings are not recorded in it.
        Rlgl.DisableVertexArray();
        views.EndFrame();
        // Call once a frame: the cache counts these calls and sweeps at every 3600th.
        textures.EndFrame();
    }

    /// <summary>
    /// Draws once in every way there is, while the first scene is still hidden, since drivers compile at first use.
    /// </summary>
    private void Rehearse(CameraView view, Viewport viewport)
    {
        hasRehearsed = true;
        foreach (var smoothEdges in (ReadOnlySpan<bool>)[false, true])
        {
            BeginScene(viewport, smoothEdges);
            views.Rehearse(view);
            scene.End();
        }

        ui.Rehearse(viewport);
        quads.Rehearse();
    }

    private PictureTarget PaintViews(IReadOnlyList<CameraView> cameras, Viewport viewport, bool smoothEdges)
    {
        BeginScene(viewport, smoothEdges);
        for (var i = 0; i < cameras.Count; i++)
        {
            // Later cameras draw over the picture of the first, so they clear only its depth.
            var isFirst = i == 0;
            // A clear obeys the write masks, so with depth writing left off the old depth would
            // stay.
            Rlgl.EnableDepthMask();
            Rlgl.ColorMask(isFirst, isFirst, isFirst, isFirst);
            Rlgl.ClearScreenBuffers();
            Rlgl.ColorMask(true, true, true, true);
            views.Paint(cameras[i]);
        }

        return scene.End();
    }

    private void BeginScene(Viewport viewport, bool smoothEdges)
    {
        // Rounding up keeps at least one pixel: a width of 1281 at scale 0.5 gives 641.
        var scale = float.Clamp(Screen.ResolutionScale, 0.25f, 1);
        scene.Begin((int)MathF.Ceiling(viewport.Width * scale), (int)MathF.Ceiling(viewport.Height * scale), smoothEdges);
    }
}
