/*
 * Reads the first touch into static fields and turns presses and releases into callbacks. Tick
 * clears the frame's flags, passes a press to Down and a release to Up, works out the movement and
 * then runs down the time allowed for a swipe. Down and Up share one SwipeInfo, which Up judges by
 * its length and by whether the time ran out. Each event has a lasting listener and a one-time
 * listener, both called through Raise.
 */
using QuillmarTools.Core.Extensions;

namespace QuillmarTools.MobileInputs;

/// <summary>Polls the first finger for taps, releases and swipes. Its user calls <see cref="Tick"/> once a frame.</summary>
public static class MobileInputs
{
    public static bool log;
    public static float swipeMaxDuration = 1;
    public static float swipeMinLength = 500;
    public static Action<SwipeInfo>? onSwipe;
    /// <summary>
    /// Called for one swipe only, then emptied by Raise; onNextTap and onNextUp work the same way.
    /// </summary>
    public static Action<SwipeInfo>? onNextSwipe;
    public static Action<Vector2>? onTap;
    public static Action<Vector2>? onNextTap;
    public static Action<Vector2>? onUp;
    public static Action<Vector2>? onNextUp;
    public static Vector2 position;
    public static Vector2 direction;
    public static Vector2 movement;
    public static Vector2 downPosition;
    public static bool down;
    public static bool hold;
    public static bool up;

    private static Vector2 pFingerPosition;
    private static float swipeTimer;

    /// <summary>The swipe under way or, until the next press, the last one.</summary>
    public static SwipeInfo swipe => field ??= new SwipeInfo();

    public static void Tick()
    {
        down = hold = up = false;
        movement = direction = position = Vector2.Zero;

        if (Input.Touches is [var touch, ..])
        {
            if (touch.Phase == TouchPhase.Began)
                Down(touch.Position);
            else if (touch.Phase == TouchPhase.Ended)
                Up(touch.Position);
            // Also true in the frame of the press, together with down.
            hold = touch.Phase != TouchPhase.Ended;
            position = touch.Position;
        }

        // Must come before pFingerPosition is overwritten, or the movement would be zero in every
        // frame with a touch.
        movement = GetCurrentMovement();
        // Keeps the heading but caps the length at 1, so a movement of (30, 40) becomes (0.6,
        // 0.8).
        direction = movement.GetClampedToMaxMagnitude(1);
        if (!Input.Touches.IsEmpty)
            pFingerPosition = position;

        if (swipe.started)
            CountDownSwipe();
    }

    public static Vector2 GetMovement(Vector2 position) => position - pFingerPosition;

    public static Vector2 GetCurrentMovement() => GetMovement(position);

    public static void Down(Vector2 position)
    {
        downPosition = position;
        (down, up) = (true, false);
        swipe.Start(position);
        swipeTimer = swipeMaxDuration;
        // Taps are reported as the finger comes down, without waiting for the release.
        Raise(onTap, ref onNextTap, position);
        if (log)
            Log.Info(FormattableString.Invariant($"Tap detected! Position {position}"));
    }

    public static void Up(Vector2 position)
    {
        downPosition = Vector2.Zero;
        (down, up) = (false, true);
        swipe.End(position);
        // End leaves the cancelled flag alone, so a swipe that ran out of time stays unreported.
        // The limit is inclusive: with 500, a length of exactly 500 counts.
        if (!swipe.cancelled && swipe.length >= swipeMinLength)
        {
            // Listeners receive the shared object, which the next press starts to overwrite, so
            // they should copy what they want to keep.
            Raise(onSwipe, ref onNextSwipe, swipe);
            if (log)
                Log.Info("Swipe detected! Direction " + swipe.direction);
        }
        Raise(onUp, ref onNextUp, position);
    }

    private static void CountDownSwipe()
    {
        if (swipeTimer > 0)
        {
            swipeTimer -= Clock.DeltaTime;
            return;
        }
        // Clears started as well, so Tick does not come back here until the next press.
        swipe.Cancel();
        if (log)
            Log.Info("Swipe took too long, cancelled.");
    }

    private static void Raise<T>(Action<T>? always, ref Action<T>? once, T value)
    {
        always?.Invoke(value);
        // Cleared first, so that the listener can arm itself again.
        var listener = once;
        once = null;
        listener?.Invoke(value);
    }
}
