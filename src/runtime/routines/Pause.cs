namespace Parapet.Runtime;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Pause
{
    private Pause(PauseKind kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    public static Pause NextFrame => default;

    /// <summary>Until the frame has been drawn.</summary>
    public static Pause EndOfFrame => new(PauseKind.EndOfFrame);

    internal PauseKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>Seconds of game time, which slow motion stretches.</summary>
    public static Pause Seconds(float seconds) => new(PauseKind.GameTime, seconds);

    public static Pause RealSeconds(float seconds) => new(PauseKind.RealTime, seconds);

    /// <summary>Until a condition holds; it is first tested in the next frame.</summary>
    public static Pause Until(Func<bool> condition) => new(PauseKind.Condition, subject: condition);

    /// <summary>Until another routine, a tween or a load is over, however it ended.</summary>
    public static Pause For(IWaitable work) => new(PauseKind.Work, subject: work);

    /// <summary>Runs further steps as part of this routine, starting at once.</summary>
    public static Pause For(IEnumerable<Pause> steps) => new(PauseKind.Nested, subject: steps);
}
