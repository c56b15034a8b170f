using System.Runtime.InteropServices;
using Raylib_cs;

namespace Parapet.Desktop;

/// <summary>Draws the picture in the window over itself through each full-screen pass.</summary>
/// <remarks>The scene is drawn straight into the window and copied out, because only the window can be multisampled.</remarks>
internal sealed unsafe class PassPainter(GpuCache<Texture, GpuTexture> textures)
{
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const int ColorBuffer = 0x4000;

    private static readonly Runtime.Material PlainCopy = new() { Shader = "copy" };

    private readonly Dictionary<string, ShaderVariants> shaders = [];
    private readonly ScreenTriangle screen = new();
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private uint picture;
    private Vector2 pictureSize;

    /// <param name="scene">Where the scene was drawn, which may be smaller than where it is to end up.</param>
    public void Paint(ScreenPasses passes, Viewport scene, Viewport viewport)
    {
        if (passes.Materials.Count == 0 && scene != viewport)
            PaintPass(PlainCopy, passes, scene);
        for (var i = 0; i < passes.Materials.Count; i++)
            PaintPass(passes.Materials[i], passes, i == 0 ? scene : viewport);
    }

    // The binding's own declaration of this lacks its parameters.
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    private static extern void Blit(
        int left, int bottom, int right, int top, int toLeft, int toBottom, int toRight, int toTop, int buffers);

    private void PaintPass(Runtime.Material material, ScreenPasses passes, Viewport source)
    {
        CopyOut(source);
        if (!shaders.TryGetValue(material.Shader, out var variants))
            shaders.Add(material.Shader, variants = new ShaderVariants(ScreenTriangle.VertexShader, $"{material.Shader}.frag"));

        var shader = variants.For(material, static (material, keyword) => material.HasKeyword(keyword)).Use();
        for (var i = 0; i < material.Properties.Count; i++)
            shader.Set(material.Properties[i].Name, material.GetVector(material.Properties[i]));

        var slot = 1;
        foreach (var (property, texture) in passes.GlobalTextures)
            shader.SetTexture(property.Name, textures[texture].Id, slot++);
        shader.SetTexture("picture", picture);
        var texels = new Vector4(pictureSize, pictureSize.X, pictureSize.Y);
        shader.Set("region", new Vector4(source.X, source.Y, source.Width, source.Height) / texels);
        shader.Set("texel", Vector2.One / pictureSize);
        screen.Draw();
    }

    /// <summary>A multisampled picture can be copied only to the very same pixels of its destination.</summary>
    private void CopyOut(Viewport area)
    {
        var (right, top) = (area.X + area.Width, area.Y + area.Height);
        if (right > pictureSize.X || top > pictureSize.Y)
        {
            Rlgl.UnloadTexture(picture);
            picture = Rlgl.LoadTexture(null, right, top, PixelFormat.UncompressedR8G8B8A8, 1);
            pictureSize = new Vector2(right, top);
            Rlgl.TextureParameters(picture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
            Rlgl.TextureParameters(picture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
            Rlgl.FramebufferAttach(
                framebuffer, picture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        }

        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
        Rlgl.BindFramebuffer(DrawFramebuffer, framebuffer);
        Blit(area.X, area.Y, right, top, area.X, area.Y, right, top, ColorBuffer);
        Rlgl.DisableFramebuffer();
    }
}
