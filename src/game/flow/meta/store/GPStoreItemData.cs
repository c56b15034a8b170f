namespace Meta.Store;

/// <summary>The name and price of a store item.</summary>
public sealed class GPStoreItemData
{
    public string Name = "my item";
    public int Cost;
}
