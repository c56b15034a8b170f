using Raylib_cs;

namespace Parapet.Desktop;

/// <summary>What the cameras draw into: a picture, or for smooth edges a multisampled buffer that is resolved into it.</summary>
/// <remarks>
/// Multisampling the window itself would make grading and the interface, which have no edges to smooth, pay too.
/// </remarks>
internal sealed class SceneTarget
{
    private const int SmoothSamples = 4;

    private readonly PictureTarget picture = new();
    private readonly uint smoothFramebuffer = Rlgl.LoadFramebuffer();
    private readonly uint smoothColor = Gl.NewRenderbuffer();
    private readonly uint smoothDepth = Gl.NewRenderbuffer();
    private readonly uint plainDepth = Gl.NewRenderbuffer();
    private bool isSmooth;

    /// <summary>Sends drawing here.</summary>
    public void Begin(int width, int height, bool smooth)
    {
        if ((width, height) != (picture.Area.Width, picture.Area.Height))
        {
            picture.Resize(width, height);
            Attach(picture.Framebuffer, FramebufferAttachType.Depth, plainDepth, Gl.Depth24, samples: 0);
            Attach(smoothFramebuffer, FramebufferAttachType.Depth, smoothDepth, Gl.Depth24, SmoothSamples);
            Attach(smoothFramebuffer, FramebufferAttachType.ColorChannel0, smoothColor, Gl.Rgba8, SmoothSamples);
        }

        isSmooth = smooth;
        Rlgl.EnableFramebuffer(smooth ? smoothFramebuffer : picture.Framebuffer);
        Rlgl.EnableDepthTest();
        picture.Area.Use();
    }

    /// <summary>Sends drawing back to the window, and answers what was drawn.</summary>
    public PictureTarget End()
    {
        Rlgl.DisableDepthTest();
        if (isSmooth)
            Gl.Copy(smoothFramebuffer, picture.Area, picture.Framebuffer);
        Rlgl.DisableFramebuffer();
        return picture;
    }

    private void Attach(uint framebuffer, FramebufferAttachType role, uint buffer, uint format, int samples)
    {
        Gl.Allocate(buffer, format, samples, picture.Area);
        Rlgl.FramebufferAttach(framebuffer, buffer, role, FramebufferAttachTextureType.Renderbuffer, 0);
    }
}
