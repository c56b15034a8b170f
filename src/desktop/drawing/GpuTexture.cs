/*
 * Uploads a texture's pixels when Id is first read, and again whenever the texture's version has
 * moved on. A new upload replaces the old copy, so read Id at each use and do not keep it.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Parapet.Desktop;

/// <summary>A texture's copy on the graphics card, which follows changes to its pixels.</summary>
internal sealed unsafe class GpuTexture(Texture texture) : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private uint id;
    private int version;

    public uint Id
    {
        get
        {
            if (id == 0 || version != texture.Version)
                Upload();
            return id;
        }
    }

    public void Dispose() => Rlgl.UnloadTexture(id);

    private void Upload()
    {
        var channels = MemoryMarshal.Cast<Runtime.Color, float>(texture.Pixels);
        var bytes = new byte[channels.Length];
        // Adding a half rounds to the nearest byte: 0.5 gives 128, and 1 gives 255.5, cut to 255.
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] = (byte)(Scalar.Clamp01(channels[i]) * 255 + 0.5f);

        // On the first upload id is still 0, which OpenGL ignores when deleting.
        Dispose();
        fixed (byte* pixels = bytes)
            id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, Format, 1);
        version = texture.Version;

        var levels = 1;
        Rlgl.GenTextureMipmaps(id, texture.Width, texture.Height, Format, &levels);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }
}
