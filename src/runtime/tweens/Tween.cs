namespace Parapet.Runtime;

/// <summary>A change spread over time. It plays from the moment it is made, and ends silently with its target.</summary>
public abstract class Tween : IWaitable
{
    /// <summary>A loop count that never runs out.</summary>
    public const int Forever = -1;

    private IMortal? target;
    private Ease ease;
    private Curve? curve;
    private float delay;
    private int loops = 1;
    private bool isYoyo;
    private bool usesRealTime;
    private Action? onComplete;
    private float elapsed;
    private int currentLoop;
    private bool hasBegun;
    private bool isOver;
    private bool isInSequence;

    private protected Tween(float duration)
    {
        Duration = duration;
        Playing.Add(this);
    }

    /// <summary>The length of one loop, in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The number of loops that lie behind.</summary>
    public int CurrentLoop => currentLoop;

    public bool IsDone => isOver || target is { IsDestroyed: true };
    public bool IsPlaying => !IsDone;
    public Pause Finished => Pause.For(this);

    internal float TotalDuration => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    private static List<Tween> Playing => field ??= [];

    /// <summary>Hands <paramref name="apply"/> the eased progress from 0 to 1.</summary>
    public static Tween Over(float duration, Action<float> apply) => Value(0, 1, duration, apply);

    public static Tween Value(float from, float to, float duration, Action<float> apply) =>
        new ValueTween<float>(null, from, to, duration, apply, float.Lerp);

    /// <summary>Starts from whatever <paramref name="read"/> answers when the tween begins, after any delay.</summary>
    public static Tween To(Func<float> read, Action<float> apply, float to, float duration) =>
        new ValueTween<float>(read, default, to, duration, apply, float.Lerp);

    public static Tween To(Func<Vector2> read, Action<Vector2> apply, Vector2 to, float duration) =>
        new ValueTween<Vector2>(read, default, to, duration, apply, Vector2.Lerp);

    public static Tween To(Func<Vector3> read, Action<Vector3> apply, Vector3 to, float duration) =>
        new ValueTween<Vector3>(read, default, to, duration, apply, Vector3.Lerp);

    public static Tween To(Func<Quaternion> read, Action<Quaternion> apply, Quaternion to, float duration) =>
        new ValueTween<Quaternion>(read, default, to, duration, apply, Quaternion.Slerp);

    public static Tween To(Func<Color> read, Action<Color> apply, Color to, float duration) =>
        new ValueTween<Color>(read, default, to, duration, apply, Color.Lerp);

    /// <summary>A delayed call.</summary>
    public static Tween After(float seconds, Action? callback) => Over(seconds, static _ => { }).Then(callback);

    public static TweenSequence Sequence() => new();

    /// <summary>Stops every tween that belongs to a target.</summary>
    public static void StopAll(IMortal target)
    {
        foreach (var tween in Playing)
        {
            if (tween.target == target)
                tween.Stop();
        }
    }

    /// <summary>Ends the tween, with no callback, when <paramref name="owner"/> is destroyed.</summary>
    public Tween OwnedBy(IMortal owner)
    {
        target = owner;
        return this;
    }

    public Tween WithEase(Ease shape)
    {
        (ease, curve) = (shape, null);
        return this;
    }

    public Tween WithEase(Curve shape)
    {
        curve = shape;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times, each from the start.</summary>
    public Tween Loop(int count = Forever)
    {
        (loops, isYoyo) = (count < 0 ? Forever : Math.Max(1, count), false);
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times, every second one backwards: 2 is there and back.</summary>
    public virtual Tween Yoyo(int count = 2)
    {
        Loop(count);
        isYoyo = true;
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime(bool realTime = true)
    {
        usesRealTime = realTime;
        return this;
    }

    /// <summary>Adds a callback for when the tween completes, as opposed to being stopped.</summary>
    public Tween Then(Action? callback)
    {
        onComplete += callback;
        return this;
    }

    /// <summary>Leaves the value where it is and calls nobody.</summary>
    public void Stop() => isOver = true;

    /// <summary>Jumps to the end and runs the callbacks. An endless tween ends with the loop it is in.</summary>
    public void Complete()
    {
        if (loops == Forever)
            loops = currentLoop + 1;
        Seek(float.PositiveInfinity);
    }

    internal static void AdvanceAll()
    {
        var playing = Playing;
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            var tween = playing[i];
            if (tween.isInSequence)
                continue;
            try
            {
                tween.Seek(tween.elapsed += tween.usesRealTime ? Clock.RealDeltaTime : Clock.DeltaTime);
            }
            catch (Exception exception)
            {
                tween.Stop();
                Log.Exception(exception);
            }
        }
        playing.RemoveAll(static tween => tween.IsDone || tween.isInSequence);
    }

    internal void JoinSequence() => isInSequence = true;

    internal void Rewind()
    {
        (isOver, currentLoop) = (false, 0);
        OnNewLoop();
    }

    internal void Seek(float time)
    {
        if (IsDone || time < delay)
            return;
        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        // Summing frame times leaves a duration of a whole number of frames a hair short.
        var hasEnded = loops != Forever && time + 1e-5f >= TotalDuration;
        var position = hasEnded ? loops : Duration > 0 ? (time - delay) / Duration : 0;
        var loop = hasEnded ? loops - 1 : (int)position;
        if (loop != currentLoop)
        {
            Show(1);
            currentLoop = loop;
            OnNewLoop();
        }
        Show(position - loop);

        if (!hasEnded || IsDone)
            return;
        isOver = true;
        onComplete?.Invoke();
    }

    private protected virtual void Begin() { }

    private protected virtual void OnNewLoop() { }

    private protected abstract void Apply(float progress);

    private void Show(float progress)
    {
        if (isYoyo && currentLoop % 2 == 1)
            progress = 1 - progress;
        Apply(curve?.Evaluate(progress) ?? ease.Evaluate(progress));
    }
}
