using System.Runtime.InteropServices;
using Raylib_cs;

namespace Parapet.Desktop;

/// <summary>The few things that the window library does not offer, asked of the system's OpenGL directly.</summary>
internal static unsafe class Gl
{
    public const uint Rgba8 = 0x8058;
    public const uint Depth24 = 0x81A6;

    private const uint Renderbuffer = 0x8D41;
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const int ColorBuffer = 0x4000;

    private static readonly nint FlushEntry = Find("glFlush");
    private static readonly nint BindEntry = Find("glBindRenderbuffer");
    private static readonly nint StorageEntry = Find("glRenderbufferStorageMultisample");

    /// <summary>Has the driver start on what it has been given so far.</summary>
    public static void Flush() => ((delegate* unmanaged<void>)FlushEntry)();

    /// <summary>Only names a buffer: <see cref="Allocate"/> says what it holds.</summary>
    public static uint NewRenderbuffer() => Rlgl.LoadTextureDepth(1, 1, useRenderBuffer: true);

    public static void Allocate(uint renderbuffer, uint format, int samples, Viewport area)
    {
        ((delegate* unmanaged<uint, uint, void>)BindEntry)(Renderbuffer, renderbuffer);
        ((delegate* unmanaged<uint, int, uint, int, int, void>)StorageEntry)(
            Renderbuffer, samples, format, area.Width, area.Height);
    }

    /// <summary>Copies an area of one framebuffer to the corner of another, and leaves the window's bound.</summary>
    public static void Copy(uint source, Viewport area, uint destination)
    {
        Rlgl.BindFramebuffer(ReadFramebuffer, source);
        Rlgl.BindFramebuffer(DrawFramebuffer, destination);
        Blit(area.X, area.Y, area.X + area.Width, area.Y + area.Height, 0, 0, area.Width, area.Height, ColorBuffer);
        Rlgl.DisableFramebuffer();
    }

    // The binding's own declaration of this lacks its parameters.
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    private static extern void Blit(
        int left, int bottom, int right, int top, int toLeft, int toBottom, int toRight, int toTop, int buffers);

    private static nint Find(string function)
    {
        if (OperatingSystem.IsMacOS())
            return NativeLibrary.GetExport(NativeLibrary.Load("/System/Library/Frameworks/OpenGL.framework/OpenGL"), function);

        var (name, finder) = OperatingSystem.IsWindows()
            ? ("opengl32.dll", "wglGetProcAddress")
            : ("libGL.so.1", "glXGetProcAddressARB");
        var library = NativeLibrary.Load(name);

        // Windows exports the oldest functions, and its finder knows only the others.
        if (OperatingSystem.IsWindows() && NativeLibrary.TryGetExport(library, function, out var exported))
            return exported;
        fixed (byte* text = ShaderProgram.Terminated(function))
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, finder))(text);
    }
}
