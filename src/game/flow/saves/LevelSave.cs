/// <summary>What the world run remembers about one level.</summary>
public sealed class LevelSave
{
    public bool bonusChoiceDone;
}
