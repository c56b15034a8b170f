namespace SmarterKit.UI;

/// <summary>Swaps an image's sprite by the state of a toggle.</summary>
public class ToggleImageSpriteModifier : TogglePropertiesModifier
{
    public Image? imageTarget;
    public Sprite? _defaultSprite;
    public Sprite? _selectedSprite;

    public override void ChangeOnToggle(Toggle toggle) => imageTarget?.Sprite = toggle.IsOn ? _selectedSprite : _defaultSprite;

    /// <summary>Takes the image on this object, unless one is set, and its sprite as the default.</summary>
    public void Reset()
    {
        imageTarget ??= Get<Image>();
        _defaultSprite = imageTarget?.Sprite ?? _defaultSprite;
    }
}
