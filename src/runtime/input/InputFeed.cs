/*
 * Queues what is reported and turns it into one frame's input when BeginFrame runs. Touch reports
 * go through TryApply in order until one has to wait; it and those behind it, whatever their
 * finger, stay queued for the next frame. Keys, text and wheel never wait: all that has gathered
 * is handed over at once.
 */
using System.Runtime.InteropServices;

namespace Parapet.Runtime;

/// <summary>Where the window, or a test, reports what the user does. It reaches the game at the next frame.</summary>
public sealed class InputFeed
{
    private readonly List<Touch> reported = [];
    private readonly List<Touch> touches = [];
    private readonly HashSet<Key> heldKeys = [];
    private readonly List<(Key Key, bool IsRepeat)> reportedKeys = [];
    private readonly List<Key> typedKeys = [];
    private readonly List<Key> pressedKeys = [];
    private string reportedText = "";
    private float reportedWheel;

    /// <summary>
    /// A view of the list's own storage, not a copy, so it must not be kept across BeginFrame,
    /// which adds and removes touches.
    /// </summary>
    internal ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);
    internal ReadOnlySpan<Key> TypedKeys => CollectionsMarshal.AsSpan(typedKeys);
    internal Vector2 PointerPosition { get; private set; }
    internal string TypedText { get; private set; } = "";
    internal float Wheel { get; private set; }

    public void Press(Vector2 position, int finger = 0) => reported.Add(new Touch(finger, position, default, TouchPhase.Began));

    /// <summary>Moves a finger; while it is up, this only moves the pointer.</summary>
    public void Move(Vector2 position, int finger = 0) => reported.Add(new Touch(finger, position, default, TouchPhase.Moved));

    public void Release(int finger = 0) => reported.Add(new Touch(finger, default, default, TouchPhase.Ended));

    public void Cancel(int finger = 0) => reported.Add(new Touch(finger, default, default, TouchPhase.Cancelled));

    /// <summary>Pressing a key that is already held is a repeat, which only text inputs see.</summary>
    public void PressKey(Key key) => reportedKeys.Add((key, !heldKeys.Add(key)));

    /// <summary>
    /// Takes effect at once, so a key released and pressed again between two frames counts as a
    /// fresh press, not a repeat.
    /// </summary>
    public void ReleaseKey(Key key) => heldKeys.Remove(key);

    public void Type(string text) => reportedText += text;

    public void TurnWheel(float notches) => reportedWheel += notches;

    internal bool WasPressed(Key key) => pressedKeys.Contains(key);

    internal void BeginFrame()
    {
        // A lift shows for one frame and goes before the reports are applied, so that the same
        // finger can come down again.
        touches.RemoveAll(static touch => touch.IsLifted);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Delta = default, Phase = TouchPhase.Stationary };

        var taken = 0;
        while (taken < reported.Count && TryApply(reported[taken]))
            taken++;
        reported.RemoveRange(0, taken);

        typedKeys.Clear();
        pressedKeys.Clear();
        foreach (var (key, isRepeat) in reportedKeys)
        {
            typedKeys.Add(key);
            if (!isRepeat)
                pressedKeys.Add(key);
        }
        reportedKeys.Clear();
        (TypedText, reportedText) = (reportedText, "");
        (Wheel, reportedWheel) = (reportedWheel, 0);
    }

    /// <summary>False when the report has to wait: a finger's press, movement and release each get their own frame.</summary>
    private bool TryApply(Touch report)
    {
        var index = touches.Count - 1;
        while (index >= 0 && touches[index].FingerId != report.FingerId)
            index--;

        if (index < 0)
        {
            if (report.Phase == TouchPhase.Began)
                touches.Add(report);
        }
        else
        {
            var touch = touches[index];
            if (touch.IsLifted)
                return false;
            // Using up a move to the same place keeps it from holding up the queue for a frame
            // after a press.
            if (!report.IsLifted && report.Position == touch.Position)
                return true;
            // A press, move and release that arrive together show as Began, Moved and Ended in
            // three successive frames.
            if (touch.Phase == TouchPhase.Began || (report.IsLifted && touch.Phase == TouchPhase.Moved))
                return false;
            // Moves within a frame merge: from x 10 to 14 and then 20, Delta.X grows to 4 and then
            // 10. A lift's report has no position, so the touch keeps its own.
            touches[index] = report.IsLifted
                ? touch with { Phase = report.Phase }
                : report with { Delta = touch.Delta + report.Position - touch.Position, Phase = TouchPhase.Moved };
        }

        if (report.FingerId == 0 && !report.IsLifted)
            PointerPosition = report.Position;
        return true;
    }
}
