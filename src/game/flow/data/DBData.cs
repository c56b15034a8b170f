/// <summary>One row of a <see cref="GenericDataBase{T, E}"/>: the asset of one enum member.</summary>
public sealed class DBData
{
    /// <summary>The member's position in the enum's declaration.</summary>
    public int index;
    public string Name = "";
    public DataAsset? asset;
}
