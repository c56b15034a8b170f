namespace Parapet.Testing;

public partial class TestEngine
{
    /// <summary>The controls that a finger could work right now: shown, usable and not covered.</summary>
    public List<Control> Pressable => Scenes.FindAll<Control>().FindAll(CanPress);

    /// <summary>The texts of the labels that are switched on, in the order of the hierarchy.</summary>
    public List<string> Texts => Scenes.FindAll<Label>().ConvertAll(label => label.Text);

    /// <summary>A control that has only begun to spring into view would slip from under the finger.</summary>
    public bool CanPress(Control control) => control.IsRunning && control.IsUsable
        && control.UiRect.ScreenBounds.Height >= control.UiRect.Height * 0.6f
        && Ui.Reaches(control.UiRect.ScreenCenter, control);

    /// <summary>The pressable control with this object name or, failing that, with a label that contains this text.</summary>
    public Control? FindControl(string nameOrText)
    {
        var controls = Pressable;
        return controls.Find(control => control.Name == nameOrText)
            ?? controls.Find(control => control.GetAllInChildren<Label>().Exists(label => label.Text.Contains(nameOrText)));
    }

    /// <summary>Waits until such a control can be pressed, then taps where it is, whatever the first tap changes.</summary>
    public void Press(string nameOrText, int times = 1, float timeout = 10)
    {
        WaitUntil(() => FindControl(nameOrText) is not null, timeout, $"a control \"{nameOrText}\" to press");
        Press(FindControl(nameOrText)!, times);
    }

    /// <summary>Waits until the control can be pressed, then taps where it is.</summary>
    public void Press(Control control, int times = 1, float timeout = 10)
    {
        WaitUntil(() => CanPress(control), timeout, $"{control} to be pressable");
        var position = control.UiRect.ScreenCenter;
        for (var i = 0; i < times; i++)
            Tap(position);
    }

    public void PressKey(Key key)
    {
        Input.PressKey(key);
        Step();
        Input.ReleaseKey(key);
    }

    /// <summary>Presses a text input and types a text over the one it holds.</summary>
    public void Type(TextInput input, string text)
    {
        Press(input);
        PressKey(Key.End);
        for (var left = input.Text.Length; left > 0; left--)
            PressKey(Key.Backspace);
        Input.Type(text);
        Step();
    }
}
