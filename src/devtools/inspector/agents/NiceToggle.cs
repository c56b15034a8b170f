/*
 * Shows a bool as a switch that moves gradually. Refresh picks the label, its side and the target
 * colours for the current value, and OnFrame then draws the shown colours and the knob towards
 * their targets. Initialize sets the value without calling pressed, while Press flips it and
 * reports it.
 */
namespace QuillmarTools.Skarn;

/// <summary>A two-state switch whose knob and colours glide to their places.</summary>
public sealed class NiceToggle : Component
{
    private const float ColorRate = 5;
    private const float KnobRate = 10;

    public Image centerImage = null!;
    public UiRect centerRT = null!;
    public Image backImage = null!;
    public UiRect backRT = null!;
    public Label text = null!;
    public StateSettings trueSet;
    public StateSettings falseSet;

    /// <summary>How far the knob goes past the end of the track.</summary>
    public float offset = 20;

    public Action<bool>? pressed;
    public bool value;
    private Color backColor;
    private Color textColor;
    private float p;

    /// <summary>
    /// Computed on each read, so it follows the current value and widths: a track of 100, a knob of
    /// 40 and an offset of 20 give 50 when on and -50 when off.
    /// </summary>
    private float position => (offset + (backRT.Width - centerRT.Width) / 2) * (value ? 1 : -1);

    public void Initialize(bool value)
    {
        this.value = value;
        Refresh();
        Teleport();
    }

    public void Press()
    {
        value = !value;
        // The handler runs before Refresh, so a value that it sets back is the one shown.
        pressed?.Invoke(value);
        Refresh();
    }

    public void Refresh()
    {
        (text.Text, textColor, backColor) = value ? trueSet : falseSet;
        text.Alignment = value ? Anchor.Left : Anchor.Right;
    }

    public void Teleport()
    {
        (backImage.Color, text.Color) = (backColor, textColor);
        PlaceKnob(position);
    }

    protected override void OnFrame()
    {
        // The step is a share of the remaining gap, so the glide slows near its end: a frame of
        // 0.02 seconds covers a tenth.
        backImage.Color = Color.Lerp(backImage.Color, backColor, Clock.DeltaTime * ColorRate);
        text.Color = Color.Lerp(text.Color, textColor, Clock.DeltaTime * ColorRate);
        p = Scalar.Lerp(p, position, Clock.DeltaTime * KnobRate);
        PlaceKnob(p);
    }

    private void PlaceKnob(float x) => centerRT.AnchoredPosition = centerRT.AnchoredPosition with { X = x };

    /// <summary>The look of one of the two states.</summary>
    public readonly record struct StateSettings(string text, Color textColor, Color backColor);
}
