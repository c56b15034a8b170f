namespace Parapet.Runtime;

/// <summary>Plays one clip on request: a scripted scene whose signals call the game at set moments.</summary>
public sealed class Timeline : Animated
{
    [NotCopied] private Rig? rig;
    [NotCopied] private BoundClip? bound;

    public AnimationClip Clip { get; set; } = null!;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds since the start of the clip.</summary>
    public float Time { get; private set; }

    public void Play() => IsPlaying = true;

    /// <summary>Stops, rewinds and puts the targets back at rest.</summary>
    public void Stop()
    {
        (IsPlaying, Time) = (false, 0);
        rig?.Apply();
    }

    internal override void Advance(float deltaTime)
    {
        if (!IsPlaying)
            return;

        rig ??= new Rig(Transform);
        if (bound?.Clip != Clip)
            bound = rig.Bind(Clip);

        var from = Time;
        Time += deltaTime;
        // The pose comes first, so that a signal finds the targets where they are now.
        bound.AddPose(Time, 1);
        bound.WriteValues(Time, 1);
        rig.Apply();
        bound.RaiseSignals(from, Time);
        if (!Clip.Loop && Time > Clip.Length)
            Stop();
    }
}
