/// <summary>Writes a real number into a label.</summary>
public sealed class FloatDisplay : Component
{
    public float Value;
    public Label? TxtDisplay;
    public string FloatFormat = "0";
    public string TextFormat = " This is the value {0}";
    /// <summary>
    /// When this is off, a new Value shows at the next enabling or at a direct call to
    /// UpdateDisplay.
    /// </summary>
    public bool UpdateEachFrame = true;

    public void UpdateDisplay() => TxtDisplay?.SetNumber(Value, TextFormat, FloatFormat);

    protected override void OnEnable() => UpdateDisplay();

    protected override void OnFrame()
    {
        if (UpdateEachFrame)
            UpdateDisplay();
    }
}
