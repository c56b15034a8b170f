/*
 * Scales an object frame by frame from three curves, using its own values or those loaded from a
 * preset. OnCreate stores the object's scale as initialSize, the base for ADD and MULTIPLY and the
 * size that Stop and the end of an unlooped run restore. Play sets playing, and OnFrame then
 * advances timer and writes the scale. Once timer has passed duration, End raises onAnimationEnd
 * and either starts again or restores the size.
 */
using AxisCurve = Parapet.Runtime.Curve;

/// <summary>Drives its object's scale along a curve for each axis.</summary>
public sealed class SizeAnimation : Component
{
    public SizeAnimationPreset? current;
    public SizeAnimationPreset[] presets = [];
    public Curve curve = new();
    public float duration = 1;
    public bool loop = true;
    public SizeAnimationPreset.Mode mode;
    public bool playOnAwake;
    public float intensity = 1;
    public float speed = 1;
    /// <summary>
    /// Load leaves this alone, so it keeps the animation looping even when a preset does not loop.
    /// </summary>
    public bool overrideLoop;
    public Action? onAnimationEnd;
    private bool playing;
    private Vector3 initialSize;
    private float timer;

    public bool IsPlaying => playing;

    public void Play(string name)
    {
        if (Array.Find(presets, preset => preset.Name == name) is { } named)
            Play(named);
        else
            Log.Info($"No SizeAnimationPreset with name {name} found in component.");
    }

    public void Play(SizeAnimationPreset preset)
    {
        Load(preset);
        Play(restart: true);
    }

    /// <summary>The values of <see cref="current"/>, when it is set, replace any that were loaded.</summary>
    public void Play(bool restart)
    {
        if (current is not null)
            Load(current);
        playing = true;
        // Without a restart the timer goes on from where it stood, which is how a paused animation
        // is resumed.
        if (restart)
            Restart();
    }

    public void Load(SizeAnimationPreset preset) =>
        (curve, duration, loop, mode) = (preset.curve, preset.duration, preset.loop, preset.mode);

    public void Restart() => timer = 0;

    public void Enable()
    {
        if (playOnAwake)
            Play(restart: false);
    }

    public void Pause() => playing = false;

    public void Stop() => (playing, timer, Transform.LocalScale) = (false, 0, initialSize);

    public void Clean() => onAnimationEnd = null;

    protected override void OnCreate()
    {
        initialSize = Transform.LocalScale;
        if (playOnAwake)
            Play(restart: true);
    }

    protected override void OnFrame()
    {
        if (!playing)
            return;
        // Checked before the timer moves, so the last step can overshoot: with a duration of 1, a
        // timer at 0.95 and a step of 0.1, the curves are read at 1.05 and End follows a frame
        // later.
        if (timer > duration)
        {
            End();
            return;
        }

        timer += Clock.DeltaTime * speed;
        // A duration of 0 reads the curves at their end instead of dividing by zero.
        var value = curve.Evaluate(duration > 0 ? timer / duration : 1) * intensity;
        Transform.LocalScale = mode switch
        {
            SizeAnimationPreset.Mode.ADD => initialSize + value,
            SizeAnimationPreset.Mode.MULTIPLY => initialSize * value,
            _ => value,
        };
    }

    private void End()
    {
        // Listeners see IsPlaying as false, even when a loop starts the animation again right
        // after them.
        playing = false;
        onAnimationEnd?.Invoke();
        if (loop || overrideLoop)
            Play(restart: true);
        else
            Transform.LocalScale = initialSize;
    }

    /// <summary>One curve for each axis, over a time from 0 to 1.</summary>
    public sealed class Curve(AxisCurve everyAxis)
    {
        public AxisCurve x = everyAxis;
        public AxisCurve y = everyAxis;
        public AxisCurve z = everyAxis;

        /// <summary>
        /// All axes give 0, so ADD keeps the initial size while APPLY and MULTIPLY shrink the
        /// object to nothing.
        /// </summary>
        public Curve() : this(AxisCurve.Constant(0)) { }

        public Vector3 Evaluate(float time) => new(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));
    }
}
