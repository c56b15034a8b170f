using System.Globalization;

namespace QuillmarTools.Skarn;

/// <summary>Edits a number or a text on the keyboard.</summary>
public sealed class InputFieldAgent : Agent
{
    public TextInput input = null!;
    private bool selected;

    /// <summary>The value found at loading, whose type decides how the text is read.</summary>
    private object? link;

    public override void Load()
    {
        base.Load();
        link = Value();
        input.Text = AsText(link);
    }

    public override void Tick()
    {
        if (Valid && !selected)
            input.Text = AsText(Value());
        base.Tick();
    }

    /// <summary>A text that is not a number of the right kind changes nothing.</summary>
    public void InputEdit()
    {
        switch (link)
        {
            case int when int.TryParse(input.Text, CultureInfo.InvariantCulture, out var number):
                Edit(number);
                break;
            case float when float.TryParse(input.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                && float.IsFinite(number):
                Edit(number);
                break;
            case string:
                Edit(input.Text);
                break;
        }
    }

    public void Select() => selected = true;

    public void Deselect() => selected = false;
}
