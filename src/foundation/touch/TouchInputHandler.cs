namespace QuillmarTools.TouchInput;

/// <summary>The on/off switch of touch input: while on, it has the shared <see cref="TouchManager"/> read every frame.</summary>
[ScriptOrder(-500)] // Listeners reach the manager through this component as soon as they are enabled.
public class TouchInputHandler : Component
{
    public static TouchInputHandler INSTANCE = null!;

    public bool IsInputActive;
    public TouchManagerSettings Settings = null!;
    public bool autoEnabledOnStart;

    private Routine? delayActivationRoutine;

    /// <summary>Built from the settings of the handler that is live at first use, and kept for the whole run.</summary>
    public static TouchManager TOUCH_MANAGER => field ??= new TouchManager(INSTANCE.Settings);

    public bool PlayerControllerReady => true;

    public virtual void Initialise() => SetActive(true);

    public virtual void ResetControls() { }

    public void SetActive(bool value)
    {
        delayActivationRoutine?.Stop();
        IsInputActive = value;
    }

    public void SetActiveWithDelay(bool value, float delay)
    {
        delayActivationRoutine?.Stop();
        delayActivationRoutine = Run(SetActiveAfter(value, delay));
    }

    protected override void OnCreate()
    {
        if (INSTANCE.IsAlive() && INSTANCE != this)
            INSTANCE.SceneObject.Destroy();
        INSTANCE = this;
        if (autoEnabledOnStart)
            SetActive(true);
    }

    protected override void OnFrame()
    {
        if (IsInputActive)
            TOUCH_MANAGER.UpdateTouch();
    }

    private IEnumerable<Pause> SetActiveAfter(bool value, float delay)
    {
        yield return Pause.Seconds(delay);
        SetActive(value);
    }
}
