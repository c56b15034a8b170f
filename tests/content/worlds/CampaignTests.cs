using Parapet.Runtime.Entities;
using static WaveSequence.WaveClip;

namespace Parapet.Content.Tests;

public sealed class CampaignTests : IDisposable
{
    private readonly TestEngine engine = new(ParapetGame.Definition with { Scenes = [] });

    private static IEnumerable<LevelData> Levels => Enumerable.Range(0, Campaign.WorldCount).SelectMany(Campaign.LevelsOf);

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Every_wave_is_baked_on_the_road_and_has_its_spawner_to_itself() => Assert.All(Levels, level =>
    {
        Assert.Equal(ClipsOf(level).Sum(clip => clip.wave.CreateSpawnPositions(default, out _).Length), level.totalEnemyCount);
        Assert.All(ClipsOf(level), clip => Assert.InRange(clip.wave.bakedPositions.Max(spot => MathF.Abs(spot.X)), 0, 25));
        Assert.All(level.waveSequence.groups, group =>
        {
            Assert.Distinct(group.clips.Select(clip => clip.type));
            Assert.True(group.waveDuration >= 2);
        });
    });

    [Fact]
    public void Every_key_has_a_carrier_and_the_last_group_has_time_to_matter() => Assert.All(Levels, level =>
    {
        var carriers = ClipsOf(level).Count(clip => clip.type is EnemyType.HalfBoss or EnemyType.Kamikaze or EnemyType.Shieldman);
        Assert.InRange(level.keyOnBossCount, 0, carriers);

        var lastStart = level.waveSequence.groups.SkipLast(1).Sum(group => group.waveDuration);
        Assert.InRange(level.waveSequence.winTime, Math.Max(30, lastStart + 15), 60);
    });

    [Fact]
    public void Kinds_come_in_one_at_a_time_and_each_world_ends_on_its_boss()
    {
        var met = new HashSet<EnemyType>();
        foreach (var (index, level) in Levels.Index())
        {
            Assert.InRange(ClipsOf(level).Count(clip => met.Add(clip.type)), 0, 1);
            Assert.Equal(index % 8 == 7, level.waveSequence.groups[^1].clips.Any(clip => clip.type == EnemyType.Boss));
        }

        Assert.Equal(Enum.GetValues<EnemyType>(), met.Order());
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(90, -14)]
    [InlineData(2000, 0)]
    public void A_formation_has_a_spot_of_its_own_on_the_road_for_every_figure(int count, int offset)
    {
        var spots = Formations.Skull.Spots(count, room: 2, offset).ToList();

        Assert.Equal(count, spots.Distinct().Count());
        Assert.All(spots, spot => Assert.InRange(spot.X, -25, 24));
    }

    [Fact]
    public void The_last_level_puts_2500_enemies_on_the_field_at_once()
    {
        using var game = TestGame.InFight(new GameSetup { World = 4, Level = 7 });

        game.WaitUntil(() => EntityWorld.Default.Query<EnemyTag>().Count >= 2500, timeout: 15);
    }

    private static IEnumerable<WaveSequence.WaveClip> ClipsOf(LevelData level) =>
        level.waveSequence.groups.SelectMany(group => group.clips);
}
