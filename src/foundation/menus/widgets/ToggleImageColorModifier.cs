namespace SmarterKit.UI;

/// <summary>Colours an image by the state of a toggle.</summary>
public class ToggleImageColorModifier : TogglePropertiesModifier
{
    public Image? imageTarget;
    public Color _defaultColor = Color.White;
    public Color _selectedColor = Color.White;

    public override void ChangeOnToggle(Toggle toggle) => imageTarget?.Color = toggle.IsOn ? _selectedColor : _defaultColor;

    /// <summary>Takes the image on this object, unless one is set, and its colour as the default.</summary>
    public void Reset()
    {
        imageTarget ??= Get<Image>();
        _defaultColor = imageTarget?.Color ?? _defaultColor;
    }
}
