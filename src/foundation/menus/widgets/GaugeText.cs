/*
 * Follows GaugeUI.OnUpdate while enabled, and rewrites the label from the gauge's current figures
 * each time it fires.
 */
namespace SmarterKit.UI;

/// <summary>Writes the value of the gauge on its object into a label.</summary>
public sealed class GaugeText : Component
{
    public Label text = null!;
    public string numberFormat = "0";
    public string formatting = "{0}";
    public bool usePercentage;
    private GaugeUI gauge = null!;

    /// <summary>
    /// With usePercentage, a gauge at 30 of 120 is written as 25, otherwise as 30.
    /// </summary>
    public void UpdateText() =>
        text.SetNumber(usePercentage ? gauge.NormalizedValue * 100 : gauge.CurrentValue, formatting, numberFormat);

    public void SetText(string content) => text.Text = content;

    protected override void OnCreate()
    {
        gauge = Get<GaugeUI>()!;
        UpdateText();
    }

    protected override void OnEnable()
    {
        gauge.OnUpdate += UpdateText;
        // Updates raised while this was disabled were not heard, so the label catches up here.
        UpdateText();
    }

    protected override void OnDisable() => gauge.OnUpdate -= UpdateText;
}
