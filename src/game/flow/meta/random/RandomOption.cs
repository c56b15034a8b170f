/// <summary>An asset that a draw can yield, with its weight relative to the other options.</summary>
public sealed class RandomOption
{
    public DataAsset? option;
    public float probability;
}
