namespace Parapet.Runtime;

/// <summary>A button that flips between on and off, before it raises its click.</summary>
public sealed class Toggle : Button
{
    private bool isOn;

    /// <summary>Raised whoever made the change; only the player's presses raise <see cref="Button.Clicked"/> too.</summary>
    public SceneEvent<bool> Changed { get; } = new();

    /// <summary>Shown only while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetSilently(value);
            Changed.Invoke(value);
        }
    }

    public void SetSilently(bool on)
    {
        isOn = on;
        Mark?.SetActive(on);
    }

    protected override void OnEnable() => SetSilently(isOn);

    protected override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}
