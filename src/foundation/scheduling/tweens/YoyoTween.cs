/// <summary>Runs one number back and forth while the component is enabled.</summary>
public abstract class YoyoTween : Component
{
    public float from = 1;
    public float to = 1.2f;
    public float duration = 1;

    /// <summary>The number of one-way runs; -1 for endless.</summary>
    public int loop = Tween.Forever;

    public Ease easing;
    public bool autoStart;
    public float delay;
    private Tween? tween;

    /// <summary>Does nothing while the last one still plays.</summary>
    public void PlayTween()
    {
        if (tween is { IsPlaying: true })
            return;
        Apply(from);
        tween = Tween.Value(from, to, duration, Apply).WithEase(easing).WithDelay(delay).Yoyo(loop).OwnedBy(this);
    }

    /// <summary>Leaves the value where it is. Killed or not, the tween is never resumed: playing makes a new one.</summary>
    public void StopTween(bool kill = true) => tween?.Stop();

    protected abstract void Apply(float value);

    protected override void OnEnable()
    {
        if (autoStart)
            PlayTween();
    }

    protected override void OnDisable() => StopTween(kill: true);
}
