/// <summary>One world: its decor, levels, enemies and boss rewards.</summary>
public sealed class WorldData : DataAsset
{
    public LevelDesign worldLevelDesign = null!;
    public LevelDesign? alternativeWorldLevelDesign;
    public AssetLoadingList levelList = null!;
    public SpawnerGroup enemySpawnerGroup = null!;
    public WorldLevelBuilder? builder;
    public RandomOptionGenerator bossRewardGenerator = null!;
    public Sprite? bossPortrait;
    public Color mainEnemyColor;

    /// <summary>
    /// Read afresh at each access, whereas LevelController settles useWorldMap once for a level.
    /// </summary>
    public bool useDecorAlternative => LevelController.worldMapDecor == LevelController.MapWithAlternativeDecor;

    /// <summary>
    /// Falls back to the normal decor twice over: when the remote value is not 3, and when it is 3
    /// but the world has no alternative.
    /// </summary>
    public LevelDesign WorldLevelDesign => (useDecorAlternative ? alternativeWorldLevelDesign : null) ?? worldLevelDesign;

    public AssetLoadingList LevelList => levelList;

    /// <summary>
    /// Can return null, so callers have to check.
    /// </summary>
    public LevelData? GetLevelData(int index) => levelList.GetAsset<LevelData>(index, loadNextIfNull: false, debug: true);
}
