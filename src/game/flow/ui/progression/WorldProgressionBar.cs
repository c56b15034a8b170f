/// <summary>The progression bar of a world, which colours the current level and can blink.</summary>
public sealed class WorldProgressionBar : ProgressionBar
{
    public Color completedColor;
    public Color currentColor;
    public Color blinkColor;
    public float blinkPeriod = 0.5f;

    /// <summary>
    /// Written by OnFrame and read by UpdateColors, so that icons and filler blink in step.
    /// </summary>
    private Color blinkLerpingColor;

    public bool isBlinking { get; private set; }

    public void Blink() => isBlinking = true;

    /// <summary>
    /// Only clears the flag: the resting colours return with the next UpdateColors.
    /// </summary>
    public void StopBlinking() => isBlinking = false;

    public void UpdateColors()
    {
        filler?.Color = isBlinking ? blinkLerpingColor : completedColor;
        for (var i = 0; i < steps.Count; i++)
            steps[i].SetColor(isBlinking ? blinkLerpingColor : i == Data.CurrentStep ? currentColor : completedColor);
    }

    protected override void OnFrame()
    {
        if (!isBlinking)
            return;
        // 6.28 is about two pi, so the cosine repeats once per blinkPeriod: full blinkColor at its
        // peak and clear a quarter period later, 0.125 s for the default 0.5.
        blinkLerpingColor = Color.Lerp(Color.Clear, blinkColor, MathF.Cos(Clock.Time * 6.28f / blinkPeriod));
        UpdateColors();
    }
}
