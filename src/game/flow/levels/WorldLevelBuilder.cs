/// <summary>Authoring settings for a world's levels; the game never reads them.</summary>
public sealed class WorldLevelBuilder : DataAsset
{
    public AssetLoadingList? levelDataList;
    public ProgressionData? progressionData;
    public int bonusStartLevel;
    public int bonusEachLevel = 2;
    public int baseMoneyEarned = 100;
    public float moneyLevelMultiplier = 0.05f;
}
