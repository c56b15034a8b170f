namespace Parapet.Content;

/// <summary>The forty levels, eight to a world, with the rewards that follow from a level's place among them.</summary>
public static class Campaign
{
    private const int FirstReward = 100;
    private const int RewardGrowth = 15;
    private const int BossRewardFactor = 2;

    private static readonly Func<LevelData[]>[] Tables =
        [ValleyLevels.Build, CanyonLevels.Build, PassLevels.Build, VolcanoLevels.Build, FortressLevels.Build];

    public static int WorldCount => Tables.Length;

    private static LevelData[]?[] Built => field ??= new LevelData[WorldCount][];

    public static IReadOnlyList<LevelData> LevelsOf(int worldIndex) => Built[worldIndex] ??= Build(worldIndex);

    private static LevelData[] Build(int worldIndex)
    {
        var levels = Tables[worldIndex]();
        foreach (var (index, level) in levels.Index())
        {
            var reward = FirstReward + RewardGrowth * (worldIndex * levels.Length + index);
            level.earnedMoney = index == levels.Length - 1 ? reward * BossRewardFactor : reward;
            // A new world takes back all but the cannon, and its first crowds are too large for that alone.
            level.SetBonusChoice(index % 2 == 1 || (index == 0 && worldIndex > 0));
        }

        return levels;
    }
}
