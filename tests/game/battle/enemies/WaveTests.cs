/*
 * Plays wave sequences and single waves to check when groups start, what wins a level, who carries
 * keys, and where and how fast enemies enter. The sequence tests run a whole game through Skirmish
 * and move it on with WaitUntil, watching menus, enemy counts and the end of the level. The
 * spawner tests put a lone EnemySpawner on a BareField with Place and read the entities back from
 * its world. Clock is static and is not assumed to start at zero, so times are measured from a
 * noted start.
 */
using Parapet.Runtime.Entities;
using static Parapet.Game.Tests.Skirmish;
using static WaveSequence.WaveClip;

namespace Parapet.Game.Tests;

public sealed class WaveTests
{
    [Fact]
    public void Groups_start_in_turn_and_the_clock_that_starts_after_the_intro_wins_the_level()
    {
        // The first number of a group is how long it holds back the next one, so the starts are 0,
        // 2 and 2 + 3 = 5 seconds. The 50 of the last group delays nothing, since the clock wins
        // first.
        var sequence = new WaveSequence { winTime = 6, groups = [Group(2), Group(3), Group(50, Square(EnemyType.Basic, 3))] };
        using var fight = new Skirmish(sequence: sequence);
        var (game, begunAt, starts) = (fight.Game, Clock.Time, new List<int>());
        fight.Waves.OnWaveSpawn += _ => starts.Add((int)MathF.Round(Clock.Time - begunAt));

        game.WaitUntil(() => game.Menus.timerMenu.IsShownOrAlmost);
        var clockStartedAt = Clock.Time;
        game.WaitUntil(() => game.Level.isEnded);
        Assert.Equal([0, 2, 5], starts);
        Assert.Equal(6, Clock.Time - clockStartedAt, 0.05f);

        game.Step(2);
        // The square of side 3 brought 9 enemies, and winning by the clock kills those still
        // standing, so they turn up in the kill count.
        Assert.Equal((0, 9), (fight.Enemies, EnemyCrowdChecker.EnemyKilled));
    }

    [Fact]
    public void A_last_wave_of_one_boss_must_appear_and_die_before_the_level_is_won()
    {
        // A winTime of 100 keeps the clock out of it, so the level can end here only through the
        // boss.
        using var fight = new Skirmish(
            sequence: new WaveSequence { winTime = 100, groups = [Group(4), Group(0, Square(EnemyType.Boss, 1))] });
        var (game, spawner) = (fight.Game, fight.Waves.spawnerGroup.bossSpawner);
        // This is set while the first group's 4 seconds still run, so it holds when the boss wave
        // starts. A long spawn stretches the time in which the last group has begun and an enemy
        // count of 0 must not pass for a win.
        spawner.spawnDuration = 5;

        // The wait also stops on an early win, which the assertion below then reports.
        game.WaitUntil(() => fight.Enemies == 1 || game.Level.isEnded);
        game.Wait(3);
        Assert.False(game.Level.isEnded);

        spawner.KillAll();
        game.WaitUntil(() => game.Level.isEnded, timeout: 2.1f);
    }

    [Fact]
    public void A_paused_player_starts_no_group_and_wins_nothing_while_the_level_clock_runs_on()
    {
        var sequence = new WaveSequence { winTime = 3, groups = [Group(3), Group(9, Square(EnemyType.Basic, 2))] };
        using var fight = new Skirmish(sequence: sequence);
        var game = fight.Game;
        game.WaitUntil(() => game.Menus.timerMenu.IsShownOrAlmost);

        fight.Waves.Pause();
        // Four seconds outlast both the 3 of the first group and the 3 of winTime, so a group and
        // a win are overdue while paused. The index of 1 names the group that is next in turn, not
        // the one that started last.
        game.Wait(4);
        Assert.Equal((false, 1, 0), (game.Level.isEnded, fight.Waves.currentWaveIndex, fight.Enemies));

        fight.Waves.Play();
        // Two frames are enough for the win only because the level clock kept counting through the
        // pause.
        game.Step(2);
        Assert.True(game.Level.isEnded);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_wave_cut_short_leaves_its_spawner_free_for_the_next_and_the_level_can_still_be_won(bool byFailedSpawn)
    {
        var sequence = new WaveSequence
        {
            winTime = 100,
            groups = [Group(2, Square(EnemyType.Basic, 10)), Group(0, Square(EnemyType.Basic, 2))],
        };
        using var fight = new Skirmish(sequence: sequence);
        var (game, spawner) = (fight.Game, fight.Waves.spawnerGroup.basicSpawner);
        // The first wave is to bring 10 * 10 = 100 enemies, so at five it is still in the middle
        // of spawning.
        game.WaitUntil(() => fight.Enemies >= 5);

        if (byFailedSpawn)
        {
            // The handler stays on for a single frame, so it breaks the first wave and leaves the
            // second to spawn undisturbed.
            spawner.AfterEntityCreation += Fail;
            game.Step();
            spawner.AfterEntityCreation -= Fail;
            game.ExpectError("A spawn failed");
        }
        else
        {
            fight.Waves.StopAllRoutines();
        }

        var cutShort = fight.Enemies;
        // A batch left open by the broken wave would keep AreAllBatchFinishSpawning false, and
        // this wait would run out. The second wave then adds its 2 * 2 = 4 to the enemies that
        // were already there.
        game.WaitUntil(() => fight.Waves.endPlaying && spawner.AreAllBatchFinishSpawning());
        Assert.Equal(cutShort + 4, fight.Enemies);

        spawner.KillAll();
        game.WaitUntil(() => game.Level.isEnded, timeout: 2.1f);

        static void Fail() => throw new InvalidOperationException("A spawn failed");
    }

    [Theory]
    [InlineData(0, 1, new[] { false, true, false })]
    [InlineData(2, 5, new[] { false, true, true })]
    [InlineData(3, 5, new[] { false, false, false })]
    public void Keys_go_to_the_first_carriers_unless_the_player_has_all_three(int held, int toGive, bool[] carrying)
    {
        // The order matters, as it is the order of the expected flags: the boss gets no key in
        // these cases, and the two after it are the carriers. With 2 held and 5 to give both still
        // carry one, so keys handed out are not capped at the one that is missing.
        EnemyType[] kinds = [EnemyType.Boss, EnemyType.Shieldman, EnemyType.HalfBoss];
        var sequence = new WaveSequence { groups = [Group(9, [.. kinds.Select(kind => Square(kind, 1))])] };
        using var fight = new Skirmish(setup: new GameSetup { Keys = held }, sequence: sequence);
        fight.Waves.KeyToSpawnCount = toGive;

        fight.Game.WaitUntil(() => fight.Enemies == 3);

        // A spawner without a ReleaseKeyOnDeath below it gives null, which the pattern counts as
        // not carrying.
        Assert.Equal(carrying, kinds.Select(kind =>
            fight.Waves.GetSpawnerFromType(kind).GetInChildren<ReleaseKeyOnDeath>() is { OwnKey: true }));
    }

    [Fact]
    public void A_picture_gives_a_place_for_each_red_pixel_and_baking_freezes_a_wave()
    {
        var picture = new Texture(4, 2);
        picture.Fill(Color.Blue);
        picture.SetPixel(0, 1, Color.Red);
        picture.SetPixel(3, 0, Color.Red);
        // Red with zero alpha must not count as red.
        picture.SetPixel(1, 1, Color.Red.WithAlpha(0));
        var wave = new TextureWave { inputTexture = picture, spawnBoxSize = new Vector3(10, 0, 2) };

        // Cells of 2.5 round to 2, and the grid is shifted by half its pixels.
        Vector3[] expected = [new(5, 0, 99.5f), new(-1, 0, 100.5f)];
        // Pixel (3, 0) gives x = 3 * 2 - 1 = 5 and z = 100 + 0 - 0.5 = 99.5, and pixel (0, 1)
        // gives -1 and 100.5. Nothing is baked yet, so asking for baked positions falls back to
        // reading the picture.
        Assert.Equal(expected, wave.GetSpawnPositions(new Vector3(0, 0, 100), out _, useBakePosition: true));

        wave.BakePositions();
        // After baking, the repainted picture counts only when baked positions are declined, and
        // then its 4 * 2 pixels give 8 places. The origin is still added on each call, since
        // BakePositions is given none.
        picture.Fill(Color.Red);
        Assert.Equal(expected, wave.GetSpawnPositions(new Vector3(0, 0, 100), out _, useBakePosition: true));
        Assert.Equal(8, wave.GetSpawnPositions(Vector3.Zero, out _, useBakePosition: false).Length);
    }

    [Fact]
    public void A_group_that_falls_due_in_the_frame_the_clock_wins_never_comes()
    {
        var sequence = new WaveSequence { winTime = 100, groups = [Group(100), Group(9, Square(EnemyType.Basic, 3))] };
        using var fight = new Skirmish(sequence: sequence);
        fight.Game.WaitUntil(() => fight.Game.Menus.timerMenu.IsShownOrAlmost);

        // A winTime of 0 makes the clock win at once, and setting the index after Begin puts the
        // second group next in turn, so both compete for the same frame.
        sequence.winTime = 0;
        fight.Waves.Begin();
        fight.Waves.currentWaveIndex = 1;
        fight.Game.Wait(2);

        Assert.Equal((true, 1, 0), (fight.Game.Level.isEnded, fight.Waves.currentWaveIndex, fight.Enemies));
    }

    [Fact]
    public void A_wave_spawned_at_the_start_is_laid_out_at_the_origin_and_marches_on_the_target()
    {
        using var battle = new BareField();
        var spawner = new EnemySpawner
        {
            spawnTemplate = new SceneObject("Enemy").With(new EnemyAuthoring { speed = 10 }),
            spawnAtStart = true,
            spawnDuration = 0,
            defaultWaveConfig = new RandomWave { count = 1, spawnBoxSize = Vector3.Zero },
        };
        Place(spawner, originDistance: 50);

        battle.Wait(1);

        var places = new List<Position>();
        foreach (var chunk in battle.World.Query<EnemyTag, Position>())
            places.AddRange(chunk.Read<Position>());
        // The enemy starts at the origin, z = 50, and marches 10 units in the second towards the
        // target at 0. The tolerance of 1 is a tenth of a second of marching.
        Assert.Equal(40, Assert.Single(places).Value.Z, 1f);
    }

    [Fact]
    public void A_wave_stands_until_all_of_it_is_out_then_charges_for_a_while_on_its_own_clock()
    {
        using var battle = new BareField();
        var spawner = new EnemySpawner
        {
            spawnTemplate = new SceneObject("Enemy").With(new EnemyAuthoring { speed = 4 }),
            useStartAcceleration = true,
            acceleration = 30,
            accelerationDuration = 1,
        };
        Place(spawner, originDistance: 80);
        battle.Step();
        var wave = new RandomWave { count = 20, spawnBoxSize = new Vector3(10, 0, 10) };

        // The first wave is out after 0.25 s and charges until about 1.25. The second starts at
        // 0.5 with no spawn time and charges until about 1.5. The checks at 0.7, 1.4 and 1.9 thus
        // see both charging, only the second, and neither. The charge replaces the speed of 4,
        // giving 30 and not 34.
        spawner.Run(spawner.SpawnWave(wave, 0.25f, null));
        battle.Wait(0.1f);
        Assert.Equal("0:0", Paces(battle.World));
        battle.Wait(0.4f);
        spawner.Run(spawner.SpawnWave(wave, 0, null));
        battle.Wait(0.2f);
        Assert.Equal("0:30 1:30", Paces(battle.World));
        battle.Wait(0.7f);
        Assert.Equal("0:4 1:30", Paces(battle.World));
        battle.Wait(0.5f);
        Assert.Equal("0:4 1:4", Paces(battle.World));
    }

    /// <summary>Puts a spawner in the scene, with its spawn origin that far down the road and its target at the wall.</summary>
    private static void Place(EnemySpawner spawner, float originDistance) => Scenes.Add(
        new SceneObject("Origin", new Transform { LocalPosition = new Vector3(0, 0, originDistance) }).With(new SpawnOriginTag()),
        new SceneObject("Target").With(new EnemyTargetTag()),
        new SceneObject("Spawner").With(spawner));

    /// <summary>Each batch with the speeds of its members, in batch order.</summary>
    private static string Paces(EntityWorld world)
    {
        // The inner set keeps each speed once and in rising order, so a batch that is half
        // charging would read "0:4/30" and fail the comparison.
        var paces = new SortedDictionary<int, SortedSet<float>>();
        foreach (var chunk in world.Query<SpawnGroup, MoveSpeed>())
        {
            for (var i = 0; i < chunk.Count; i++)
            {
                var batch = chunk.Read<SpawnGroup>()[i].spawnGroup;
                (paces.TryGetValue(batch, out var speeds) ? speeds : paces[batch] = []).Add(chunk.Read<MoveSpeed>()[i].Value);
            }
        }

        return string.Join(' ', paces.Select(pace => $"{pace.Key}:{string.Join('/', pace.Value)}"));
    }
}
