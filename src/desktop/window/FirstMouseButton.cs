using Raylib_cs;

namespace Parapet.Desktop;

/// <summary>Reads the mouse's first button so that a click shorter than a frame, such as a touchpad's tap, is not lost.</summary>
/// <remarks>
/// The window library keeps only the latest state, but keeps it twice: as a mouse button and as a touch. It answers "down" if
/// either is down and "up" if either is up. So while the button rests we plant a press in the first copy alone, which reads as
/// both; a real release clears it, and that gives away a click that began and ended between two reads.
/// </remarks>
internal sealed class FirstMouseButton
{
    private const uint MouseButtonDownEvent = 6;

    private bool isPlanted;

    /// <summary>Whether the button is down, or has been since this was last asked.</summary>
    public bool Read()
    {
        var isHeld = !Raylib.IsMouseButtonUp(MouseButton.Left);
        var wasClicked = isPlanted && !Raylib.IsMouseButtonDown(MouseButton.Left);
        isPlanted = !isHeld;
        if (isPlanted)
            Raylib.PlayAutomationEvent(new AutomationEvent { Type = MouseButtonDownEvent });
        return isHeld || wasClicked;
    }
}
