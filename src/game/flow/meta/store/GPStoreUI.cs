/*
 * Replaces the cards in its container with new ones for a store's items: all of them, or a random
 * few when there are more than maxItemCountToDisplay. A click on a card goes to the store's
 * BuyItem, and the balance label is rewritten each frame from the store's money.
 */
using SmarterKit;

namespace Meta.Store;

/// <summary>Shows some of a store's items as cards that pop in one after the other.</summary>
public sealed class GPStoreUI : Component
{
    public int maxItemCountToDisplay = 3;
    public Transform marketItemContainer = null!;
    public GPStoreItemUI displayTemplate = null!;
    public Label? balanceText;

    public GameplayStore? Store { get; private set; }

    public void Display(GameplayStore store)
    {
        Store = store;
        marketItemContainer.SafeDestroyChildren();
        var items = GetItemList(store);
        Log.Info($"get {items.Count} from {store}");
        foreach (var (i, item) in items.Index())
        {
            var card = CreateItemDisplay(item);
            card.onClick += store.BuyItem;
            // The first three cards pass 1, 1.2 and 1.4, which staggers them.
            card.PopIn(1 + 0.2f * i);
        }
    }

    public List<GPStoreItem> GetItemList(GameplayStore store) =>
        store.GetItemCount() > maxItemCountToDisplay
            ? [.. MathExtension.GetRandomNumbers(0, store.GetItemCount(), maxItemCountToDisplay).Select(i => store.itemList[i])]
            : [.. store.itemList];

    public GPStoreItemUI CreateItemDisplay(GPStoreItem item)
    {
        var card = displayTemplate.Copy(marketItemContainer);
        card.Set(item);
        return card;
    }

    /// <summary>
    /// Shows 0 until a store has been displayed.
    /// </summary>
    protected override void OnFrame() => balanceText?.SetNumber(Store?.money ?? 0);
}
