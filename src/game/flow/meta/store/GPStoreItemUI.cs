using static System.FormattableString;

namespace Meta.Store;

/// <summary>The card of one store item.</summary>
public sealed class GPStoreItemUI : Component
{
    public Image? img;
    public Label? nameText;
    public Label? costText;
    public Button? button;
    public Action<GPStoreItem>? onClick;

    private GPStoreItem? _item;

    public void Set(GPStoreItem item)
    {
        _item = item;
        img?.Sprite = item.uiImage;
        nameText?.Text = item.itemData.Name;
        costText?.Text = item.itemData.Cost <= 0 ? "FREE" : Invariant($"${item.itemData.Cost}");

        // A card that is set twice must still buy once per click.
        button?.Clicked.Remove(OnClickButton);
        button?.Clicked.Add(OnClickButton);
    }

    public void OnClickButton()
    {
        if (_item != null)
            onClick?.Invoke(_item);
    }

    protected override void OnDestroy() => onClick = null;
}
