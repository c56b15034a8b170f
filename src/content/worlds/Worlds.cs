/*
 * Describes the worlds and their levels twice over: as lists of paths, and as factories keyed by
 * those same paths. ListOf and Entries both take their paths from PathOf with equal counts, so
 * every listed item has a resource. Nothing is built until a factory is called, and each call to a
 * world's factory makes a new WorldData.
 */
namespace Parapet.Content;

/// <summary>The five worlds in play order, as the lists and resources that the level controller loads them from.</summary>
public static class Worlds
{
    private const string WorldFolder = "Worlds";

    /// <summary>
    /// The position is the world's index, as it is in Decors, and the length sets the number of
    /// worlds; the two tables must keep the same order.
    /// </summary>
    private static readonly (Sprite BossPortrait, Color EnemyColor)[] Looks =
    [
        (Sprites.BossValley, Color.Hex(0xF0302F)),
        (Sprites.BossDesert, Color.Hex(0x8A3CF5)),
        (Sprites.BossSnow, Color.Hex(0xFF5F14)),
        (Sprites.BossVolcano, Color.Hex(0x1FD8F5)),
        (Sprites.BossNight, Color.Hex(0x8CF52B)),
    ];

    public static AssetLoadingList List => field ??= ListOf(WorldFolder, Looks.Length);

    public static IEnumerable<KeyValuePair<string, Func<object>>> Resources =>
    [
        .. Entries(WorldFolder, Looks.Length, Build),
        .. Enumerable.Range(0, Looks.Length).SelectMany(world =>
            Entries(LevelFolder(world), PlayerSave.LevelsPerWorld, level => Campaign.LevelsOf(world)[level])),
    ];

    /// <summary>
    /// Asks for both looks, so loading a world models its alternative landscape too.
    /// </summary>
    private static WorldData Build(int world) => new()
    {
        Name = PathOf(WorldFolder, world),
        worldLevelDesign = Cinematics.AddTo(Decors.Of(world, alternative: false)),
        alternativeWorldLevelDesign = Cinematics.AddTo(Decors.Of(world, alternative: true)),
        levelList = ListOf(LevelFolder(world), PlayerSave.LevelsPerWorld),
        enemySpawnerGroup = EnemySpawners.Of(world),
        bossRewardGenerator = BossRewards.Of(world),
        bossPortrait = Looks[world].BossPortrait,
        mainEnemyColor = Looks[world].EnemyColor,
    };

    private static string LevelFolder(int world) => PathOf(WorldFolder, world) + "/Levels";

    /// <summary>
    /// Positions count from 0 and names from 1, padded to three digits: the third level of the
    /// second world is Worlds/002/Levels/003.
    /// </summary>
    private static string PathOf(string folder, int position) => $"{folder}/{position + 1:000}";

    private static AssetLoadingList ListOf(string folder, int count) => new()
    {
        Name = folder,
        AssetPath = folder,
        FileNamePrefix = "",
        _assetCount = count,
        items = [.. Enumerable.Range(0, count)
            .Select(i => new AssetLoadingList.AssetItem { index = i + 1, assetPath = PathOf(folder, i) })],
    };

    private static IEnumerable<KeyValuePair<string, Func<object>>> Entries(string folder, int count, Func<int, object> build) =>
        Enumerable.Range(0, count).Select(i => KeyValuePair.Create(PathOf(folder, i), () => build(i)));
}
