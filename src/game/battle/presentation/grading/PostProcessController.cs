/// <summary>Eases the grading's vignette, saturation and colours towards requested values, and flashes the vignette.</summary>
public sealed class PostProcessController : Component
{
    public ColorGradingRenderFeature colorGrading = null!;

    /// <summary>Smoothing times, in seconds of real time.</summary>
    public float VignetteSmooth, SaturationSmooth;

    /// <summary>The share of the remaining difference that is closed in each frame.</summary>
    public float ColorSmooth, VignetteColorSmooth;

    /// <summary>
    /// Despite its name, _startVignetteSmooth holds the starting vignette amount, not a smoothing
    /// time. The velocities carry SmoothDamp's state from one frame to the next.
    /// </summary>
    private float _startVignetteSmooth, _desiredVignette, _vignette, _vignVelocity;
    private float _startSaturation, _desiredSaturation, _saturation, _saturationVelocity;
    private Color _startColor, _desiredColor, _color;
    private Color _startVignetteColor, _desiredVignetteColor, _vignetteColor;
    private bool isInit;
    private Tween? vignetteColorTween;
    private Color tweenColor;

    public float Vignette
    {
        get => _vignette;
        // Writes the feature's settings and the local copy that easing starts from, so the two
        // stay equal. The picture changes only once the feature's Create has rebuilt its pass.
        set => colorGrading.settings.VignetteAmount = _vignette = value;
    }

    public float Saturation
    {
        get => _saturation;
        set => colorGrading.settings.Saturation = _saturation = value;
    }

    public Color Color
    {
        get => _color;
        set => colorGrading.settings.Color = _color = value;
    }

    public Color VignetteColor
    {
        get => _vignetteColor;
        set => colorGrading.settings.VignetteColor = _vignetteColor = value;
    }

    /// <summary>
    /// Moves only the target; OnFrame does the easing.
    /// </summary>
    public void SetVignette(float amount) => _desiredVignette = amount;

    public void SetSaturation(float saturation) => _desiredSaturation = saturation;

    public void SetColor(Color color) => _desiredColor = color;

    public void SetVignetteColor(Color color) => _desiredVignetteColor = color;

    /// <summary>
    /// Sets target and present value together, which leaves OnFrame nothing to ease.
    /// </summary>
    public void ForceVignette(float amount) => Vignette = _desiredVignette = amount;

    public void ForceSaturation(float saturation) => Saturation = _desiredSaturation = saturation;

    public void ForceColor(Color color) => Color = _desiredColor = color;

    public void ForceVignetteColor(Color color) => VignetteColor = _desiredVignetteColor = color;

    /// <summary>Takes the feature's present settings as the values to come back to.</summary>
    public void Init()
    {
        var settings = colorGrading.settings;
        (_startVignetteSmooth, _startSaturation) = (settings.VignetteAmount, settings.Saturation);
        (_startColor, _startVignetteColor) = (settings.Color, settings.VignetteColor);
        // Must come before the reset, which returns early while this is false. The reset then
        // copies the start values into the present and desired ones, which would otherwise ease
        // from and to zero.
        isInit = true;
        ResetGrading();
    }

    public void ResetGrading()
    {
        // Until they have been read the start values are all zero, which would grade the picture black.
        if (!isInit)
            return;

        ForceVignette(_startVignetteSmooth);
        ForceSaturation(_startSaturation);
        ForceColor(_startColor);
        ForceVignetteColor(_startVignetteColor);
    }

    /// <summary>Jumps the vignette to a colour and fades it back.</summary>
    public void PlayVignetteColorAnimation(Color endColor, float duration)
    {
        // Finishing a running fade first brings the settings to its final colour, which is read
        // below as the new target. Otherwise a flash during a flash would come back to a
        // half-faded colour.
        if (vignetteColorTween is { IsPlaying: true })
            vignetteColorTween.Complete();

        // The fade starts from endColor and runs to the colour that the settings hold now, before
        // the flash has touched them. Forcing each step moves the target too, so OnFrame's easing
        // does not pull against the tween.
        tweenColor = endColor;
        vignetteColorTween = Tween
            .To(() => tweenColor, color => ForceVignetteColor(tweenColor = color), colorGrading.settings.VignetteColor, duration)
            .OwnedBy(this);
    }

    /// <summary>
    /// Makes OnFrame read the start values again, even if Init was called earlier.
    /// </summary>
    protected override void OnFirstFrame() => isInit = false;

    protected override void OnFrame()
    {
        // Waits until a grading feature has added its pass to a frame; before that nothing is
        // read, eased or rebuilt.
        if (ColorGradingRenderFeature.Instance is null)
            return;
        if (!isInit)
            Init();

        // Real time keeps the vignette and saturation easing when game time is slowed or stopped.
        var deltaTime = Clock.RealDeltaTime;
        if (_vignette != _desiredVignette)
            Vignette = Scalar.SmoothDamp(_vignette, _desiredVignette, ref _vignVelocity, VignetteSmooth, deltaTime);
        if (_saturation != _desiredSaturation)
            Saturation = Scalar.SmoothDamp(_saturation, _desiredSaturation, ref _saturationVelocity, SaturationSmooth, deltaTime);
        // Colours close a fixed share per frame instead, so their pace follows the frame rate.
        if (_color != _desiredColor)
            Color = Color.Lerp(_color, _desiredColor, ColorSmooth);
        if (_vignetteColor != _desiredVignetteColor)
            VignetteColor = Color.Lerp(_vignetteColor, _desiredVignetteColor, VignetteColorSmooth);
        // Comes last so that this frame's writes reach the pass. Create returns early if the
        // settings still match, so calling it each frame is cheap.
        colorGrading.Create();
    }

    /// <summary>
    /// The settings belong to the feature, not to this component, so the starting values are put
    /// back into them.
    /// </summary>
    protected override void OnDestroy() => ResetGrading();
}
