/// <summary>A table with one asset for each member of an enum.</summary>
public abstract class GenericDataBase<T, E> : DataAsset where T : DataAsset where E : struct, Enum
{
    /// <summary>
    /// Ordered by numeric value, as Enum.GetValues returns them. Rows store positions in this
    /// array, so a new member with a lower value shifts the meaning of the rows after it.
    /// </summary>
    private static readonly E[] Members = Enum.GetValues<E>();

    public List<DBData> assets = [];

    public List<DBData> Assets => assets;

    /// <summary>Adds an empty row for every member that has none.</summary>
    public virtual void CreateDataBase()
    {
        assets ??= [];
        foreach (var (index, member) in Members.Index())
        {
            // Existing rows keep their assets, so this can be run again after the enum grows.
            if (!assets.Exists(row => row.index == index))
                assets.Add(new DBData { index = index, Name = member.ToString() });
        }

        SortAsset();
    }

    /// <summary>
    /// Builds a new list, so a reference taken from Assets earlier keeps the old one.
    /// </summary>
    public virtual void SortAsset() => assets = [.. (assets ?? []).OrderBy(row => row.index)];

    /// <summary>Puts an asset into the row of a member, while authoring.</summary>
    public void SetAsset(E type, T asset)
    {
        CreateDataBase();
        RowOf(type)!.asset = asset;
    }

    public T? GetAssetFromType(E type)
    {
        // Only logs; the lookup goes on and ends in null.
        ReportIfEmpty();
        var row = RowOf(type);
        if (row is null)
            Log.Error($"cant find data from type {type}");
        return row?.asset as T;
    }

    public E GetTypeFromAsset(T asset)
    {
        ReportIfEmpty();
        if (assets?.Find(row => row.asset == asset) is { } found)
            return Members[found.index];

        Log.Error($"cant find data from bonus {asset.Name}");
        // This is the enum's zero value, so a WeaponType table answers Cannon for an asset it
        // lacks.
        return default;
    }

    /// <summary>
    /// Here i is a place in the list, not an enum position; the two differ when rows are missing or
    /// unsorted.
    /// </summary>
    public T? GetAsset(int i)
    {
        if (assets is not null && i >= 0 && i < assets.Count)
            return assets[i].asset as T;

        Log.Error($"Data list is empty or miss the asset you want {i}");
        return null;
    }

    public List<T?> GetAssets(IEnumerable<E> types) => [.. types.Select(GetAssetFromType)];

    public List<T?> GetAllAssets() => assets?.ConvertAll(row => row.asset as T) ?? [];

    private DBData? RowOf(E type)
    {
        var index = Array.IndexOf(Members, type);
        return assets?.Find(row => row.index == index);
    }

    private void ReportIfEmpty()
    {
        if (assets is not { Count: > 0 })
            Log.Error("Data list is empty");
    }
}
