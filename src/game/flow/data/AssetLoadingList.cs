/// <summary>An indexed list of assets that are loaded from the built-in resources when they are first needed.</summary>
[AssetMenu("Asset loading list", "List (LoadingList)")]
public sealed class AssetLoadingList : DataAsset
{
    public string AssetPath = "LEVELS";
    public string FileNamePrefix = "LD_";
    public string IndexFormat = "000";
    public string AssetExtension = "template";
    public bool reoderList;
    public int _assetCount;
    public bool UseTestAsset;
    public string TestPath = "LEVELS/Tests/LD_Test";
    public List<AssetItem> items = [];

    public int AssetCount => _assetCount;

    public int GetAssetCount() => _assetCount;

    /// <summary>Has no effect: the count is fixed when the list is authored.</summary>
    public void SetAssetCount()
    {
    }

    public int GetMaxIndexList() => items.Count == 0 ? -1 : items.Max(item => item.index);

    public T? GetAsset<T>(int i, bool loadNextIfNull, bool debug) where T : class
    {
        if (items.Find(item => item.index == i + 1) is { } found && Resources.Load<T>(found.assetPath) is { } asset)
            return asset;

        if (loadNextIfNull && i < GetMaxIndexList())
        {
            Log.Info($"Cant load asset for index = {i}, continue searching...");
            return GetAsset<T>(i + 1, true, debug);
        }

        if (debug)
            Log.Error($"Cant find asset : {Name}, for index = {i}");
        return null;
    }

    public List<T?> GetAssets<T>() where T : class =>
        [.. Enumerable.Range(0, _assetCount).Select(i => GetAsset<T>(i, loadNextIfNull: false, debug: true))];

    /// <summary>One entry of the list; its index counts from 1, where callers count from 0.</summary>
    public sealed class AssetItem
    {
        public int index;
        public string assetPath = "";
    }
}
