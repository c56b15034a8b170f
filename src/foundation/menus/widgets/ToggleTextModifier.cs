namespace SmarterKit.UI;

/// <summary>Colours a label by the state of a toggle.</summary>
public class ToggleTextModifier : TogglePropertiesModifier
{
    public Label? textTarget;
    public Color _defaultColor = Color.White;
    public Color _selectedColor = Color.White;

    public override void ChangeOnToggle(Toggle toggle) => textTarget?.Color = toggle.IsOn ? _selectedColor : _defaultColor;

    /// <summary>Takes the first label on or below this object, unless one is set, and its colour as the default.</summary>
    public void Reset()
    {
        textTarget ??= GetInChildren<Label>();
        _defaultColor = textTarget?.Color ?? _defaultColor;
    }
}
