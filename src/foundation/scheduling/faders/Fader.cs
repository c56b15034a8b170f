/// <summary>Drives the opacity of something along a curve. A new fade does not stop one that is running.</summary>
public abstract class Fader<T> : Component where T : Component
{
    public delegate void OnFade();

    private const float StartDelay = 0.1f;

    /// <summary>
    /// With this on, _renderer must be set before OnCreate runs. With it off, the owner calls
    /// Initialise, so that fades keep the colour the renderer had.
    /// </summary>
    public bool AutoInit = true;
    public T _renderer = null!;
    public bool startOpaque;
    public Color currentColor;

    /// <summary>The opacity level last set, before the curve.</summary>
    public float CurrentState;

    public Curve fadeCurve = Curve.Linear((0, 0), (1, 1));
    public float defaultFadeDuration;
    public OnFade? OnFadeOutEnd;
    public OnFade? OnFadeInEnd;
    public OnFade? OnFadeOutStart;
    public OnFade? OnFadeInStart;

    /// <summary>
    /// Tests the level before the curve, so it can be true while the curve gives a visible alpha.
    /// </summary>
    public bool IsClear => CurrentState < 0.01f;

    public virtual void Initialise()
    {
        currentColor = GetColorFromRenderer();
        SetOpacity(startOpaque ? 1 : 0);
    }

    public virtual void SetOpacity(float opacity)
    {
        CurrentState = opacity;
        currentColor.A = fadeCurve.Evaluate(opacity);
        SetColorToRenderer(currentColor);
    }

    public void SetFadeTo(float opacity) => SetOpacity(opacity);

    /// <summary>Shows from the next change of opacity on.</summary>
    public void SetColor(Color color) => currentColor = color;

    public void FadeIn() => FadeIn(defaultFadeDuration);

    public void FadeIn(float duration) => Run(A_FadeIn(duration));

    public void FadeOut() => FadeOut(defaultFadeDuration);

    public void FadeOut(float duration) => Run(A_FadeOut(duration));

    public IEnumerable<Pause> A_FadeIn(float duration)
    {
        OnFadeInStart?.Invoke();
        yield return Pause.For(FadeAnim(1, duration));
        OnFadeInEnd?.Invoke();
    }

    public IEnumerable<Pause> A_FadeOut(float duration)
    {
        OnFadeOutStart?.Invoke();
        yield return Pause.For(FadeAnim(0, duration));
        OnFadeOutEnd?.Invoke();
    }

    public IEnumerable<Pause> FadeAnim(float target, float duration)
    {
        // Read at the first step, so a fade starts from the present level and takes the full
        // duration however near the target is.
        var start = CurrentState;
        for (var time = 0f; time < duration; time += Clock.DeltaTime)
        {
            // The curve shapes the progress here and the alpha again in SetOpacity. With a curve
            // that squares its input, halfway from 0 to 1 gives a level of 0.25 and an alpha of
            // 0.0625.
            SetOpacity(Scalar.Lerp(start, target, fadeCurve.Evaluate(time / duration)));
            yield return Pause.NextFrame;
        }

        // The loop ends before progress reaches 1, so this lands on the target exactly; with a
        // duration of 0 it is the only change.
        SetOpacity(target);
    }

    public IEnumerable<Pause> FadeatStart()
    {
        yield return Pause.Seconds(StartDelay);
        // Starts the fade as a routine of its own, and this one ends without waiting for it.
        FadeOut();
    }

    protected abstract Color GetColorFromRenderer();

    protected abstract void SetColorToRenderer(Color color);

    protected override void OnCreate()
    {
        if (AutoInit)
            Initialise();
    }
}
