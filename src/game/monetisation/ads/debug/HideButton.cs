namespace Quillmar.Internal.Advertisement;

/// <summary>A close button that fills up and can be pressed once it is full.</summary>
public sealed class HideButton : Component
{
    public float HideTimer;
    public Image HideImage = null!;
    public Action? OnHideButtonClicked;

    private Button button = null!;
    private float elapsed;

    public void OnClick() => OnHideButtonClicked?.Invoke();

    protected override void OnCreate()
    {
        button = SceneObject.Get<Button>()!;
        button.Interactable = false;
    }

    protected override void OnFrame()
    {
        elapsed += Clock.DeltaTime;
        button.Interactable = elapsed >= HideTimer;
        HideImage.FillAmount = button.Interactable ? 1 : elapsed / HideTimer;
    }
}
