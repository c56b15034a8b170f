namespace Meta.Store;

/// <summary>A list of items for sale, paid for out of the store's own balance.</summary>
[AssetMenu("Meta/Store/GameplayStore/Store", "GPStore")]
public sealed class GameplayStore : DataAsset
{
    public int money;
    public List<GPStoreItem> itemList = [];
    public Action<GPStoreItem>? OnBuyItem;

    public int GetItemCount() => itemList.Count;

    public GPStoreItem? GetItem(int index) => itemList.ElementAtOrDefault(index);

    public void BuyItem(GPStoreItem item)
    {
        var left = money - item.itemData.Cost;
        if (left < 0)
            return;
        OnBuyItem?.Invoke(item);
        money = left;
    }
}
