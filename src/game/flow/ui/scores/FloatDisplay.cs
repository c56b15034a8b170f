using System.Globalization;

/// <summary>Writes a real number into a label.</summary>
public sealed class FloatDisplay : Component
{
    public float Value;
    public Label? TxtDisplay;
    public string FloatFormat = "0";
    public string TextFormat = " This is the value {0}";
    public bool UpdateEachFrame = true;

    public void UpdateDisplay() => TxtDisplay?.Text =
        string.Format(CultureInfo.InvariantCulture, TextFormat, Value.ToString(FloatFormat, CultureInfo.InvariantCulture));

    protected override void OnEnable() => UpdateDisplay();

    protected override void OnFrame()
    {
        if (UpdateEachFrame)
            UpdateDisplay();
    }
}
