/*
 * Fakes pointer input with XTest over one X connection, which the constructor opens and Dispose
 * closes. Positions pass through GameWindow to become display coordinates, and pointer actions end
 * in XSync so that the server has processed them before the call returns. There is a single
 * pointer, so finger numbers make no difference here.
 */
using System.Runtime.InteropServices;
using Parapet.Desktop;

namespace Parapet.Playtest;

/// <summary>
/// A hand that moves the display's own pointer, so that a press travels through the display server and the window
/// library as a player's would. Keys and text still go straight to the game.
/// </summary>
internal sealed partial class RealPointer : IHand, IDisposable
{
    private const uint FirstButton = 1;
    private const int CurrentScreen = -1;

    private readonly TestEngine game;
    private readonly nint display;

    public RealPointer(TestEngine game)
    {
        this.game = game;
        // A null name makes Xlib read the DISPLAY variable; a zero result means no connection.
        display = XOpenDisplay(0);
        if (display == 0)
            throw new InvalidOperationException("The display could not be opened: is DISPLAY set?");
    }

    public void Press(Vector2 position, int finger = 0)
    {
        // The button event carries no position, so the pointer must already be there when it goes
        // down.
        MoveTo(position);
        XTestFakeButtonEvent(display, FirstButton, isPress: 1, delay: 0);
        XSync(display, discard: 0);
    }

    public void Move(Vector2 position, int finger = 0)
    {
        MoveTo(position);
        XSync(display, discard: 0);
    }

    public void Release(int finger = 0)
    {
        XTestFakeButtonEvent(display, FirstButton, isPress: 0, delay: 0);
        XSync(display, discard: 0);
    }

    /// <summary>
    /// A real button cannot be cancelled, so the game sees an ordinary release.
    /// </summary>
    public void Cancel(int finger = 0) => Release(finger);

    /// <summary>
    /// The feed is looked up on each call, because a relaunch replaces the engine and its input.
    /// </summary>
    public void PressKey(Key key) => game.Engine.Input.PressKey(key);

    public void ReleaseKey(Key key) => game.Engine.Input.ReleaseKey(key);

    public void Type(string text) => game.Engine.Input.Type(text);

    public void TurnWheel(float notches) => game.Engine.Input.TurnWheel(notches);

    public void Dispose() => XCloseDisplay(display);

    private void MoveTo(Vector2 position)
    {
        // XTest takes whole pixels, so the mapped point is rounded; the caller's XSync sends the
        // motion.
        var at = GameWindow.OnDisplay(position);
        XTestFakeMotionEvent(display, CurrentScreen, (int)MathF.Round(at.X), (int)MathF.Round(at.Y), delay: 0);
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(nint display, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeButtonEvent(nint display, uint button, int isPress, nuint delay);
}
