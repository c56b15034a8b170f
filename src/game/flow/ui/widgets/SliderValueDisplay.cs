/// <summary>Writes a slider's value into the label beside it.</summary>
public sealed class SliderValueDisplay : Component
{
    public Slider Slider = null!;
    public string format = "";

    public void RefreshValue(Slider slider) => RefreshValue(slider.Value);

    public void RefreshValue(float value) => Get<Label>()?.SetNumber(value, format: format);

    protected override void OnEnable()
    {
        // Changed reports later changes only, so the present value is written first.
        RefreshValue(Slider);
        Slider.Changed.Add(RefreshValue);
    }

    /// <summary>
    /// Mirrors OnEnable; without it, each new enabling would add one more handler.
    /// </summary>
    protected override void OnDisable() => Slider.Changed.Remove(RefreshValue);
}
