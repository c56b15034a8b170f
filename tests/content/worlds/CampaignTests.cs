/*
 * Holds the campaign's level data to the limits that keep it playable. Levels strings the levels
 * of all worlds together in order, and the tests walk that sequence and compare baked positions,
 * key counts, group durations and marching times with fixed bounds. ClipsOf flattens a level into
 * its clips, and StartOf adds up durations to place a group in time. Only the last test plays a
 * fight; the others read data or compute positions.
 */
using Parapet.Runtime.Entities;
using static WaveSequence.WaveClip;

namespace Parapet.Content.Tests;

public sealed class CampaignTests : IDisposable
{
    /// <summary>
    /// Added to the Z of the rearmost baked spot, this gives the distance a wave has to march.
    /// </summary>
    private const float RoadLength = 110;
    /// <summary>
    /// Seconds that must remain before winTime once the last group starts or a boss arrives.
    /// </summary>
    private const float ShortestFight = 8;

    private readonly TestEngine engine = new(ParapetGame.Definition with { Scenes = [] });

    /// <summary>
    /// The order matters: one test cuts this sequence into worlds, another reads the place in the
    /// world from the running index.
    /// </summary>
    private static IEnumerable<LevelData> Levels => Enumerable.Range(0, Campaign.WorldCount).SelectMany(Campaign.LevelsOf);

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Every_wave_is_baked_on_the_road_and_has_its_spawner_to_itself() => Assert.All(Levels, level =>
    {
        // The stored total must equal a fresh count of the spawn positions over all clips.
        Assert.Equal(ClipsOf(level).Sum(clip => clip.wave.CreateSpawnPositions(default, out _).Length), level.totalEnemyCount);
        Assert.All(ClipsOf(level), clip => Assert.InRange(clip.wave.bakedPositions.Max(spot => MathF.Abs(spot.X)), 0, 25));
        Assert.All(level.waveSequence.groups, group =>
        {
            // Spawners are looked up by enemy type, so two clips of one type in a group would
            // share one.
            Assert.Distinct(group.clips.Select(clip => clip.type));
            Assert.True(group.waveDuration >= 2);
        });
    });

    [Fact]
    public void Every_key_has_a_carrier_and_each_world_has_the_three_for_a_chest_room()
    {
        // The clips of these three kinds are the carriers, so a level can't promise more keys than
        // it has such clips.
        Assert.All(Levels, level => Assert.InRange(level.keyOnBossCount, 0,
            ClipsOf(level).Count(clip => clip.type is EnemyType.HalfBoss or EnemyType.Kamikaze or EnemyType.Shieldman)));
        Assert.All(Levels.Chunk(PlayerSave.LevelsPerWorld), world => Assert.Equal(3, world.Sum(level => level.keyOnBossCount)));
    }

    [Fact]
    public void No_level_can_be_cleared_early_or_ends_before_its_last_group_is_met() => Assert.All(Levels, level =>
    {
        var sequence = level.waveSequence;
        // The last group starts at the sum of all earlier durations. Since 27 must fit under
        // winTime - 8, winTime has to be at least 35 in practice, although the next line admits
        // 30.
        Assert.InRange(StartOf(sequence.groups[^1], sequence), 27, sequence.winTime - ShortestFight);
        Assert.InRange(sequence.winTime, 30, 60);
    });

    [Fact]
    public void Every_enemy_lives_to_reach_the_wall_and_a_boss_gets_there_in_time_to_be_fought()
    {
        foreach (var world in Enumerable.Range(0, Campaign.WorldCount))
        {
            var spawners = new WaveSequencePlayer { spawnerGroup = EnemySpawners.Of(world) };
            foreach (var sequence in Campaign.LevelsOf(world).Select(level => level.waveSequence))
            {
                Assert.All(sequence.groups, group => Assert.All(group.clips, clip =>
                {
                    var template = spawners.GetSpawnerFromType(clip.type).spawnTemplate;
                    // A template carries its speed and lifetime in one of two authoring
                    // components; one with neither would throw here.
                    var (speed, lifetime) = template.Get<EnemyAuthoring>() is { } figure
                        ? (figure.speed, figure.lifeTime)
                        : (template.Get<HybridEnemyAuthoring>()!.speed, template.Get<HybridEnemyAuthoring>()!.lifeTime);
                    // The rearmost figure decides. With a largest Z of 10 and a speed of 5, the
                    // march takes (110 + 10) / 5 = 24 seconds, and the lifetime must not be
                    // shorter.
                    var march = (RoadLength + clip.wave.bakedPositions.Max(spot => spot.Z)) / speed;

                    Assert.InRange(march, 0, lifetime);
                    if (clip.type == EnemyType.Boss)
                        Assert.InRange(StartOf(group, sequence) + march, 0, sequence.winTime - ShortestFight);
                }));
            }
        }
    }

    [Fact]
    public void Kinds_come_in_one_at_a_time_and_each_world_ends_on_its_boss()
    {
        // Shared by all levels, so a kind counts as new just once in the whole campaign.
        var met = new HashSet<EnemyType>();
        foreach (var (index, level) in Levels.Index())
        {
            // Add is true only for a kind not met before, so the count is the number of newcomers
            // in this level.
            Assert.InRange(ClipsOf(level).Count(clip => met.Add(clip.type)), 0, 1);
            // Indexes 7, 15, 23 and so on are the last of each eight levels; only there must a
            // boss clip appear, and exactly one.
            Assert.Equal(index % 8 == 7 ? 1 : 0, ClipsOf(level).Count(clip => clip.type == EnemyType.Boss));
        }

        // Both sides are in ascending order, so this fails if any kind is missing from the
        // campaign.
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
        // World and level count from zero, so this is the eighth level of the fifth world.
        using var game = TestGame.InFight(new GameSetup { World = 4, Level = 7 });

        game.WaitUntil(() => EntityWorld.Default.Query<EnemyTag>().Count >= 2500, timeout: 15);
    }

    /// <summary>
    /// Gives 0 for the first group. A group that isn't in the sequence would yield the length of
    /// the whole sequence.
    /// </summary>
    private static float StartOf(WaveSequence.WaveGroup group, WaveSequence sequence) =>
        sequence.groups.TakeWhile(earlier => earlier != group).Sum(earlier => earlier.waveDuration);

    private static IEnumerable<WaveSequence.WaveClip> ClipsOf(LevelData level) =>
        level.waveSequence.groups.SelectMany(group => group.clips);
}
