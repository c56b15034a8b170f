namespace EZGame;

/// <summary>Scales game time, and the physics step with it, for a while or along an animation.</summary>
public sealed class SlowMotion : Component
{
    private const float NormalPhysicsStep = 0.02f;
    private const float FromCurrentScale = -1;

    public static SlowMotion? INSTANCE;

    private Routine? animRoutine;

    public float CurrentScale => Clock.TimeScale;

    /// <summary>A negative scale changes nothing.</summary>
    public void ScaleTimeTo(float value)
    {
        if (value < 0)
            return;

        Clock.TimeScale = value;
        Clock.PhysicsStep = NormalPhysicsStep * value;
    }

    public void UnscaleTime() => ScaleTimeTo(1);

    /// <param name="duration">In seconds of real time.</param>
    public void ScaleTimeFor(float value, float duration)
    {
        StopAllRoutines();
        ScaleTimeTo(value);
        Run(UnscaleAfter(duration));
    }

    /// <param name="duration">In seconds of game time, so that the slow part lasts longest.</param>
    public void AnimTimeScale(float duration, float to, float from = FromCurrentScale)
    {
        StopAllRoutines();
        animRoutine = Run(Animate(duration, to, from == FromCurrentScale ? CurrentScale : from));
    }

    protected override void OnCreate()
    {
        if (INSTANCE.IsAlive())
            INSTANCE.SceneObject.Destroy();
        INSTANCE = this;
    }

    protected override void OnDisable()
    {
        // Disabling only the component leaves routines running, and this one would slow time again in the next frame.
        animRoutine?.Stop();
        UnscaleTime();
    }

    private IEnumerable<Pause> UnscaleAfter(float duration)
    {
        yield return Pause.RealSeconds(duration);
        UnscaleTime();
    }

    private IEnumerable<Pause> Animate(float duration, float to, float from)
    {
        for (var time = 0f; time < duration; time += Clock.DeltaTime)
        {
            ScaleTimeTo(Scalar.Lerp(from, to, time / duration));
            yield return Pause.NextFrame;
        }

        ScaleTimeTo(to);
    }
}
