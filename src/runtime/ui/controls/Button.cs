namespace Parapet.Runtime;

/// <summary>Raises an event when its rectangle is pressed and released.</summary>
public class Button : Control
{
    public Button() => PressedScale = 0.94f;

    public SceneEvent Clicked { get; } = new();

    protected override void OnClick() => Clicked.Invoke();
}
