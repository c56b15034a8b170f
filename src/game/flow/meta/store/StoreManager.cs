namespace Meta.Store;

/// <summary>Chooses the store for the player's progress: one per level at first, then any of the later ones.</summary>
public sealed class StoreManager : Component
{
    public int cumulatedLevel;
    public List<GameplayStore> stores = [];
    public GPStoreUI storeUI = null!;
    public int maxIntBeforePickingRandomFromLastStore = 5;
    public int storeStartingLevel = 3;

    public GameplayStore GetFittingStore()
    {
        var index = cumulatedLevel + 1 - storeStartingLevel;
        return index < maxIntBeforePickingRandomFromLastStore
            ? stores[index]
            : stores[Rng.Range(maxIntBeforePickingRandomFromLastStore, stores.Count)];
    }
}
