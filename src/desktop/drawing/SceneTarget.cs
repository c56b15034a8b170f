using System.Runtime.InteropServices;
using Raylib_cs;

namespace Parapet.Desktop;

/// <summary>The multisampled picture that the cameras draw into.</summary>
/// <remarks>
/// The window library can multisample only the window itself, which would make grading and the interface, neither of which
/// has edges to smooth, cost four times as much. So this one thing is asked of the system's OpenGL directly.
/// </remarks>
internal sealed unsafe class SceneTarget
{
    private const int SmoothSamples = 4;
    private const uint Renderbuffer = 0x8D41;
    private const uint Rgba8 = 0x8058;
    private const uint Depth24 = 0x81A6;

    private readonly delegate* unmanaged<uint, uint, void> bind =
        (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");

    private readonly delegate* unmanaged<uint, int, uint, int, int, void> allocate =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");

    // Only the names are wanted of these: what they hold is laid out afresh at each change.
    private readonly uint color = Rlgl.LoadTextureDepth(1, 1, useRenderBuffer: true);
    private readonly uint depth = Rlgl.LoadTextureDepth(1, 1, useRenderBuffer: true);

    private int samples;

    public uint Framebuffer { get; } = Rlgl.LoadFramebuffer();
    public Viewport Area { get; private set; }

    /// <summary>Sends drawing here.</summary>
    public void Use(int width, int height, bool smooth)
    {
        var wanted = (new Viewport(0, 0, width, height), smooth ? SmoothSamples : 0);
        if (wanted != (Area, samples))
        {
            (Area, samples) = wanted;
            Attach(color, Rgba8, FramebufferAttachType.ColorChannel0);
            Attach(depth, Depth24, FramebufferAttachType.Depth);
        }

        Rlgl.EnableFramebuffer(Framebuffer);
        Area.Use();
    }

    private static nint Find(string function)
    {
        if (OperatingSystem.IsMacOS())
            return NativeLibrary.GetExport(NativeLibrary.Load("/System/Library/Frameworks/OpenGL.framework/OpenGL"), function);

        var (library, finder) = OperatingSystem.IsWindows()
            ? ("opengl32.dll", "wglGetProcAddress")
            : ("libGL.so.1", "glXGetProcAddressARB");
        var find = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(NativeLibrary.Load(library), finder);
        fixed (byte* name = ShaderProgram.Terminated(function))
            return find(name);
    }

    private void Attach(uint buffer, uint format, FramebufferAttachType role)
    {
        bind(Renderbuffer, buffer);
        allocate(Renderbuffer, samples, format, Area.Width, Area.Height);
        Rlgl.FramebufferAttach(Framebuffer, buffer, role, FramebufferAttachTextureType.Renderbuffer, 0);
    }
}
