/*
 * Carries the scene's picture to the window through a chain of full-screen passes. The first pass
 * reads the scene; each later one reads a copy of what the window holds by then and draws over it.
 * Shader variants are kept by shader name, so a material's files are read at its first pass only.
 */
namespace Parapet.Desktop;

/// <summary>Brings the cameras' picture into the window, through each full-screen pass in turn.</summary>
internal sealed class PassPainter(GpuCache<Texture, GpuTexture> textures)
{
    private const uint Window = 0;

    private static readonly Material PlainCopy = new() { Shader = "copy" };

    private readonly Dictionary<string, ShaderVariants> shaders = [];
    private readonly ScreenTriangle screen = new();
    private readonly PictureTarget soFar = new();

    /// <summary>Draws into the viewport in use, which must be <paramref name="viewport"/>.</summary>
    public void Paint(ScreenPasses passes, PictureTarget scene, Viewport viewport)
    {
        // With no materials the plain copy still runs, or the scene would not reach the window.
        PaintPass(passes.Materials.Count > 0 ? passes.Materials[0] : PlainCopy, passes, scene, viewport);
        for (var i = 1; i < passes.Materials.Count; i++)
        {
            // The window cannot be read as a texture, so its pixels are copied out before the next
            // pass replaces them.
            soFar.Resize(viewport.Width, viewport.Height);
            Gl.Copy(Window, viewport, soFar.Framebuffer);
            PaintPass(passes.Materials[i], passes, soFar, viewport);
        }
    }

    private void PaintPass(Material material, ScreenPasses passes, PictureTarget picture, Viewport viewport)
    {
        if (!shaders.TryGetValue(material.Shader, out var variants))
            shaders.Add(material.Shader, variants = new ShaderVariants(ScreenTriangle.VertexShader, $"{material.Shader}.frag"));

        var shader = variants.For(material, static (material, keyword) => material.HasKeyword(keyword)).Use();
        for (var i = 0; i < material.Properties.Count; i++)
            shader.Set(material.Properties[i].Name, material.GetVector(material.Properties[i]));

        picture.FilterFor(viewport);
        // Slot 0 is left for the picture, so two global textures take slots 1 and 2.
        var slot = 1;
        foreach (var (property, texture) in passes.GlobalTextures)
            shader.SetTexture(property.Name, textures[texture].Id, slot++);
        shader.SetTexture("picture", picture.Texture);
        // A step of one pixel in the picture, not the viewport: a width of 800 gives 0.00125.
        shader.Set("texel", Vector2.One / new Vector2(picture.Area.Width, picture.Area.Height));
        screen.Draw();
    }
}
