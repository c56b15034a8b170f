/*
 * Maps the slider's fraction to a number between two bounds and back. Load wires the slider to
 * Edit, and Tick moves it to the field's value unless the pointer holds it.
 */
namespace QuillmarTools.Skarn;

/// <summary>Edits a number within a range. The slider follows the field, and every move of it is an edit.</summary>
public sealed class SliderAgent : Agent
{
    public Label currentText = null!;
    public Label minText = null!;
    public Label maxText = null!;
    public Slider slider = null!;
    private (float Min, float Max) range;
    private bool pointed;

    public void Load(float min, float max)
    {
        Load();
        range = (min, max);
        // Cleared before the reset below, so that a handler from an earlier Load cannot take the
        // reset for an edit.
        slider.Changed.Clear();
        slider.Value = 0;
        // With bounds 10 and 20, a fraction of 0.25 edits the field to 12.5.
        slider.Changed.Add(fraction => Edit(min + (max - min) * fraction));
        onEdit += ShowValue;
        (minText.Text, maxText.Text) = (AsText(min), AsText(max));
    }

    public override void Tick()
    {
        if (Valid && !pointed)
        {
            if (Value() is (float or int) and IConvertible number)
                slider.Value = Scalar.InverseLerp(range.Min, range.Max, number.ToSingle(null));
            ShowValue();
        }

        base.Tick();
    }

    public void OnPointerUp() => pointed = false;

    public void OnPointerDown() => pointed = true;

    private void ShowValue() => currentText.Text = AsText(Value());
}
