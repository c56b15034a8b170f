/// <summary>Veils a button while it cannot be used, and can put a blocker over it.</summary>
public sealed class ButtonExtension : Component
{
    public SceneObject? raycastBlockButton;
    public SceneObject interactableOverlay = null!;

    public Button button => Get<Button>()!;

    public void SetInteractable(bool value)
    {
        button.Interactable = value;
        interactableOverlay.SetActive(!value);
    }

    public void SetActiveButtonClick(bool value) => raycastBlockButton?.SetActive(value);

    protected override void OnCreate()
    {
        SetActiveButtonClick(false);
        interactableOverlay.SetActive(false);
    }
}
