/*
 * Pairs a store item's name and price with an optional picture.
 */
namespace Meta.Store;

/// <summary>Something a store sells.</summary>
[AssetMenu("Meta/Store/GameplayStore/Item", "GPStoreItem")]
public sealed class GPStoreItem : DataAsset
{
    public Sprite? uiImage;
    public GPStoreItemData itemData = new();
}
