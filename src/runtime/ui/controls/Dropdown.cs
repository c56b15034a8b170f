namespace Parapet.Runtime;

/// <summary>One option chosen from a list that opens when its rectangle is pressed.</summary>
public sealed class Dropdown : Control
{
    private readonly List<SceneObject> items = [];
    private int index;

    public List<string> Options { get; } = [];

    /// <summary>Shows the chosen option.</summary>
    public Label Caption { get; set; } = null!;

    /// <summary>Shown while the list is open. A press on it that no item takes closes it.</summary>
    public SceneObject Popup { get; set; } = null!;

    /// <summary>A hidden labelled button, copied for each option into its parent: the list, a child of the popup.</summary>
    public Button ItemTemplate { get; set; } = null!;

    /// <summary>Raised with the index of the option, even when the player picks the one already chosen.</summary>
    public SceneEvent<int> Picked { get; } = new();

    public bool IsOpen => Popup.IsActiveSelf;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => index;
        set => index = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
    }

    public void Open()
    {
        Close();
        var list = ItemTemplate.Transform.Parent!.UiRect;
        var opensUpwards = UiRect.ScreenBounds.Y < list.Height;
        list.AnchorMin = opensUpwards ? Anchor.TopLeft : Anchor.BottomLeft;
        list.AnchorMax = opensUpwards ? Anchor.TopRight : Anchor.BottomRight;
        list.Pivot = opensUpwards ? Anchor.Bottom : Anchor.Top;
        for (var i = 0; i < Options.Count; i++)
        {
            var option = i;
            var item = ItemTemplate.SceneObject.Copy(list);
            item.GetInChildren<Label>(includeInactive: true)!.Text = item.Name = Options[i];
            item.Get<Button>()!.Clicked.Add(() => Pick(option));
            item.SetActive(true);
            items.Add(item);
        }

        Popup.SetActive(true);
    }

    public void Close()
    {
        Popup.SetActive(false);
        foreach (var item in items)
            item.Destroy();
        items.Clear();
    }

    protected override void OnClick()
    {
        if (IsOpen)
            Close();
        else
            Open();
    }

    protected override void OnAfterFrame() => Caption.Text = index < Options.Count ? Options[index] : "";

    private void Pick(int option)
    {
        Close();
        Value = option;
        Picked.Invoke(option);
    }
}
