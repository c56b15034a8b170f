namespace SmarterKit.UI;

/// <summary>A fill bar that shows a value out of a maximum, at once or by gliding there.</summary>
public class GaugeUI : Component
{
    public bool autoInit;
    public Image fillBar = null!;
    public bool useSmoothProgression;

    /// <summary>Shows the value at once while <see cref="fillBar"/> glides.</summary>
    public Image? rawProgressionFillBar;

    public float smoothTime = 0.5f;
    public float maxValue;
    public float desiredFillAmount;
    private float smoothFillSpeed;
    private Tween? _manualTween;
    public Action? OnUpdate;

    private bool smoothedBeforeManualTween;

    public float MaxValue => maxValue;
    public float CurrentValue => desiredFillAmount * maxValue;
    public float NormalizedValue => desiredFillAmount;

    public void Init(float value, float maxValue)
    {
        this.maxValue = maxValue;
        UpdateBar(value);
    }

    public void UpdateBar(float value, float unused = 0)
    {
        desiredFillAmount = maxValue == 0 ? 0 : value / maxValue;
        (useSmoothProgression ? rawProgressionFillBar : fillBar)?.FillAmount = desiredFillAmount;
        OnUpdate?.Invoke();
    }

    /// <summary>Runs the value to <paramref name="to"/>, from <paramref name="from"/> if that is above 0.</summary>
    public Tween PlayProgress(float to, float duration, float from = 0)
    {
        // An interrupted run has already switched smoothing off, and remembers what it was.
        if (_manualTween is { IsPlaying: true })
            _manualTween.Stop();
        else
            smoothedBeforeManualTween = useSmoothProgression;
        useSmoothProgression = false;
        return _manualTween = Tween.Value(from > 0 ? from : CurrentValue, to, duration, value => UpdateBar(value))
            .OwnedBy(this)
            .Then(() => useSmoothProgression = smoothedBeforeManualTween);
    }

    protected override void OnCreate()
    {
        if (autoInit)
            UpdateBar(0);
    }

    protected override void OnFrame()
    {
        if (!useSmoothProgression)
            return;
        var shown = fillBar.FillAmount;
        fillBar.FillAmount = Scalar.SmoothDamp(shown, desiredFillAmount, ref smoothFillSpeed, smoothTime, Clock.DeltaTime);
    }
}
