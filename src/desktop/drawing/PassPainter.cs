using System.Runtime.InteropServices;
using Raylib_cs;

namespace Parapet.Desktop;

/// <summary>Brings the cameras' picture into the window, through each full-screen pass in turn.</summary>
internal sealed unsafe class PassPainter(GpuCache<Texture, GpuTexture> textures)
{
    private const uint Window = 0;
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const int ColorBuffer = 0x4000;

    private static readonly Runtime.Material PlainCopy = new() { Shader = "copy" };

    private readonly Dictionary<string, ShaderVariants> shaders = [];
    private readonly ScreenTriangle screen = new();
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private uint picture;
    private Vector2 pictureSize;

    /// <summary>Draws into the viewport in use, which must be <paramref name="viewport"/>.</summary>
    public void Paint(ScreenPasses passes, SceneTarget scene, Viewport viewport)
    {
        TakePicture(scene.Framebuffer, scene.Area);
        PaintPass(passes.Materials.Count > 0 ? passes.Materials[0] : PlainCopy, passes);
        for (var i = 1; i < passes.Materials.Count; i++)
        {
            TakePicture(Window, viewport);
            PaintPass(passes.Materials[i], passes);
        }
    }

    // The binding's own declaration of this lacks its parameters.
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    private static extern void Blit(
        int left, int bottom, int right, int top, int toLeft, int toBottom, int toRight, int toTop, int buffers);

    private void PaintPass(Runtime.Material material, ScreenPasses passes)
    {
        if (!shaders.TryGetValue(material.Shader, out var variants))
            shaders.Add(material.Shader, variants = new ShaderVariants(ScreenTriangle.VertexShader, $"{material.Shader}.frag"));

        var shader = variants.For(material, static (material, keyword) => material.HasKeyword(keyword)).Use();
        for (var i = 0; i < material.Properties.Count; i++)
            shader.Set(material.Properties[i].Name, material.GetVector(material.Properties[i]));

        var slot = 1;
        foreach (var (property, texture) in passes.GlobalTextures)
            shader.SetTexture(property.Name, textures[texture].Id, slot++);
        shader.SetTexture("picture", picture);
        shader.Set("texel", Vector2.One / pictureSize);
        screen.Draw();
    }

    private void TakePicture(uint source, Viewport area)
    {
        if (pictureSize != new Vector2(area.Width, area.Height))
        {
            Rlgl.UnloadTexture(picture);
            picture = Rlgl.LoadTexture(null, area.Width, area.Height, PixelFormat.UncompressedR8G8B8A8, 1);
            pictureSize = new Vector2(area.Width, area.Height);
            Rlgl.TextureParameters(picture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
            Rlgl.TextureParameters(picture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
            Rlgl.TextureParameters(picture, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
            Rlgl.TextureParameters(picture, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
            Rlgl.FramebufferAttach(
                framebuffer, picture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        }

        Rlgl.BindFramebuffer(ReadFramebuffer, source);
        Rlgl.BindFramebuffer(DrawFramebuffer, framebuffer);
        Blit(area.X, area.Y, area.X + area.Width, area.Y + area.Height, 0, 0, area.Width, area.Height, ColorBuffer);
        Rlgl.DisableFramebuffer();
    }
}
