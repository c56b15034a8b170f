namespace SmarterKit.UI;

/// <summary>Restyles something to match the toggle on its object.</summary>
public abstract class TogglePropertiesModifier : Component
{
    private Toggle? _toggle;

    /// <summary>The toggle's own state decides, not the value passed.</summary>
    public void OnToggle(bool value)
    {
        if (_toggle is not null)
            ChangeOnToggle(_toggle);
    }

    public abstract void ChangeOnToggle(Toggle toggle);

    protected override void OnCreate()
    {
        _toggle = Get<Toggle>();
        _toggle?.Changed.Add(OnToggle);
    }

    protected override void OnEnable() => OnToggle(_toggle is { IsOn: true });
}
