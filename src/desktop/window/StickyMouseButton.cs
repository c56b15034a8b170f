using System.Runtime.InteropServices;
using Raylib_cs;

namespace Parapet.Desktop;

/// <summary>Reads the mouse's first button so that a click shorter than a frame, such as a tap on a touchpad, is not lost.</summary>
/// <remarks>The window library keeps only the latest state; the layer under it can hold a press, where its entry points show.</remarks>
internal sealed unsafe class StickyMouseButton
{
    private const int StickyMouseButtonsMode = 0x33003;

    private readonly delegate* unmanaged[Cdecl]<nint, int, int> readButton;
    private readonly nint window;

    public StickyMouseButton()
    {
        if (!NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var library)
            || !NativeLibrary.TryGetExport(library, "glfwGetMouseButton", out var read))
            return;

        readButton = (delegate* unmanaged[Cdecl]<nint, int, int>)read;
        window = ((delegate* unmanaged[Cdecl]<nint>)NativeLibrary.GetExport(library, "glfwGetCurrentContext"))();
        var setMode = (delegate* unmanaged[Cdecl]<nint, int, int, void>)NativeLibrary.GetExport(library, "glfwSetInputMode");
        setMode(window, StickyMouseButtonsMode, 1);
    }

    /// <summary>Whether the button is down, or has been since this was last asked.</summary>
    public bool Read() => window == 0 ? Raylib.IsMouseButtonDown(MouseButton.Left) : readButton(window, (int)MouseButton.Left) != 0;
}
