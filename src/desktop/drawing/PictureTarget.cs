using Raylib_cs;

namespace Parapet.Desktop;

/// <summary>A texture that can be drawn or copied into, for a full-screen pass to read.</summary>
internal sealed unsafe class PictureTarget
{
    public uint Framebuffer { get; } = Rlgl.LoadFramebuffer();
    public uint Texture { get; private set; }
    public Viewport Area { get; private set; }

    public void Resize(int width, int height)
    {
        if ((width, height) == (Area.Width, Area.Height))
            return;

        Area = new Viewport(0, 0, width, height);
        Rlgl.UnloadTexture(Texture);
        Texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.FramebufferAttach(
            Framebuffer, Texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
    }

    /// <summary>Blends neighbouring pixels only if it is to be stretched: in software that costs several times as much.</summary>
    public void FilterFor(Viewport viewport)
    {
        var isStretched = (viewport.Width, viewport.Height) != (Area.Width, Area.Height);
        var filter = isStretched ? Rlgl.TEXTURE_FILTER_LINEAR : Rlgl.TEXTURE_FILTER_NEAREST;
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MIN_FILTER, filter);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MAG_FILTER, filter);
    }
}
