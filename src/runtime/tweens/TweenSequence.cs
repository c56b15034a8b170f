/*
 * Keeps member tweens with their start times and plays them from one progress value. Insert
 * stretches Duration to cover each addition, Append inserts at the current Duration, and Apply
 * seeks members to the shared time less their start, in insertion order.
 */
namespace Parapet.Runtime;

/// <summary>Tweens, gaps and calls laid out on one timeline that plays, loops and stops as a whole.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> members = [];

    internal TweenSequence() : base(0) { }

    /// <summary>Adds a tween after everything so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(Duration, tween);

    public TweenSequence Wait(float seconds) => Append(After(seconds, null));

    public TweenSequence Call(Action callback) => Append(After(0, callback));

    public TweenSequence Insert(float start, Tween tween)
    {
        if (float.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        tween.JoinSequence();
        members.Add((start, tween));
        // With Duration 2, a one-second tween at 0.5 changes nothing; at 1.5 it gives 2.5.
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    public override Tween Yoyo(int count = 2) => throw new NotSupportedException("A sequence only plays forwards.");

    private protected override void OnNewLoop()
    {
        foreach (var (_, tween) in members)
            tween.Rewind();
    }

    private protected override void Apply(float progress)
    {
        // Infinity minus any finite start stays infinite, so rounding cannot leave a member short
        // of its end.
        var time = progress >= 1 ? float.PositiveInfinity : progress * Duration;
        // A callback may end the sequence midway; later members are then skipped.
        for (var i = 0; i < members.Count && IsPlaying; i++)
            members[i].Tween.Seek(time - members[i].Start);
    }
}
