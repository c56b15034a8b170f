/*
 * Folds the options in and out and sizes the panel around them. Each enabling starts closed, shows
 * or hides rgpdButton by the SDK's country check, then sets the height from the items left active.
 */
using Quillmar.NuboSDK;

/// <summary>The options that fold out of their button, in a panel as tall as they need.</summary>
public sealed class OptionsPanelUI : Component
{
    public SceneObject foldingButtonPanel = null!;
    public Toggle toggle = null!;
    public SceneObject rgpdButton = null!;
    public ColumnLayout container = null!;
    public UiRect panelToScale = null!;
    public float baseItemSize = 90;
    public float baseOffset = 100;
    public bool rgpdValue;

    /// <summary>Whether the options are folded out.</summary>
    public bool isFolded => foldingButtonPanel.IsActiveSelf;

    /// <summary>
    /// True opens the options, false closes them, and the toggle follows.
    /// </summary>
    public void FoldPanel(bool value)
    {
        foldingButtonPanel.SetActive(value);
        toggle.IsOn = value;
    }

    public void OnClickTogglePanel() => FoldPanel(!isFolded);

    protected override void OnEnable()
    {
        FoldPanel(false);
        rgpdButton.SetActive(QuillmarSDK.CrossPromo.CheckGdprCountry());

        // Counted after rgpdButton is set, because only active items take room. With the default
        // sizes, 3 items, spacing 10 and padding 20 give 270 + 20 + 20 + 100 = 410.
        var items = container.Transform.Children.ToArray().Count(item => item.SceneObject.IsActiveSelf);
        var padding = container.Padding.Top + container.Padding.Bottom;
        panelToScale.Height = baseItemSize * items + container.Spacing * (items - 1) + padding + baseOffset;
    }
}
