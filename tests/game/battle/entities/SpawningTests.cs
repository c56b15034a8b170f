/*
 * Checks how an enemy spawner fills a battle: how a wave is split over frames, how waves are
 * numbered and refused, how clearing the world stops them, and how size and material modifiers
 * shape each figure. NewSpawner builds a spawner on a shared BareField and steps one frame. The
 * tests then start waves with Run(SpawnWave(...)) or place one enemy with SpawnOne, advance time
 * through the field, and count entities in its world. Expected errors are named with ExpectError.
 */
using EasyECS.EntitySpawner;
using Parapet.Content;
using Parapet.Runtime.Entities;

namespace Parapet.Game.Tests;

public sealed class SpawningTests : IDisposable
{
    private readonly BareField battle = new();

    private int Enemies => battle.World.Query<EnemyTag>().Count;

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(5, 0, 1, 5, 5)]
    [InlineData(100, 0.5f, 30, 3, 13)]
    [InlineData(7, 0.5f, 30, 0, 7)]
    public void A_wave_comes_in_equal_shares_with_the_rest_last_and_closes_after_an_empty_frame(
        int count, float duration, int frames, int share, int last)
    {
        // At 60 shares a second, 100 enemies over 0.5 s make 30 shares of 100 / 30 = 3, and the
        // last one takes 100 - 29 * 3 = 13. With 7 enemies the share is 7 / 30 = 0, so all 7 come
        // last.
        var spawner = NewSpawner();
        var spawned = new List<int>();

        spawner.Run(spawner.SpawnWave(new RandomWave { count = count }, duration));
        while (!spawner.AreAllBatchFinishSpawning())
        {
            // Records what was added since the previous reading. The first reading precedes any
            // step, so the first share must already be there when Run returns; the final 0 in the
            // expected list is the empty frame after which the wave closes.
            spawned.Add(Enemies - spawned.Sum());
            battle.Step();
        }

        Assert.Equal([.. Enumerable.Repeat(share, frames - 1), last, 0], spawned);
    }

    [Fact]
    public void A_wave_takes_no_longer_at_a_low_frame_rate()
    {
        var spawner = NewSpawner();

        spawner.Run(spawner.SpawnWave(new RandomWave { count = 130 }, 1));
        // Eleven frames of 0.1 s cover the one-second wave. At one share of 130 / 60 = 2 per frame
        // they would bring far fewer than 130 enemies, so slow frames must catch up.
        battle.Step(frames: 11, frameTime: 0.1f);

        Assert.Equal((130, false), (Enemies, spawner.isSpawningABatch));
    }

    [Fact]
    public void Spawners_share_the_batch_numbers_and_each_refuses_a_second_wave_while_busy()
    {
        EntityMassiveSpawner[] spawners = [NewSpawner(), NewSpawner()];

        // The first spawner is run again at the end with no frame in between. A wave of zero
        // duration has already placed its enemies by then but still counts as unfinished, so this
        // third call is refused.
        foreach (var spawner in spawners.Append(spawners[0]))
            spawner.Run(spawner.SpawnWave(new RandomWave { count = 2 }, 0));

        battle.ExpectError("The last batch is not finished spawning");
        var batches = new List<int>();
        foreach (var chunk in battle.World.Query<SpawnGroup>())
            batches.AddRange(chunk.Read<SpawnGroup>().ToArray().Select(group => group.spawnGroup));
        // Two enemies carry batch 0 and two carry batch 1, so the number runs on across spawners
        // and the refused wave adds no enemies.
        Assert.Equal([0, 0, 1, 1], batches);
    }

    [Fact]
    public void Clearing_the_world_ends_a_wave_under_way_and_later_creation_is_an_error_until_the_next_scene()
    {
        var spawner = NewSpawner();
        spawner.Run(spawner.SpawnWave(new RandomWave { count = 600 }, 1));
        // 600 enemies over one second come 10 a frame, so after ten frames most of the wave is
        // still outstanding when the world is cleared.
        battle.Step(10);

        WorldEntityCleaner.Instance.CleanAll();
        // The wait outlasts the rest of the wave, so a spawner that kept going would show up as
        // entities or as errors.
        battle.Wait(1);
        Assert.Equal(0, battle.Store.Count);
        Assert.Empty(battle.UnexpectedErrors);

        // Creation after clearing reports an error but still yields an entity with its components,
        // so the caller gets something usable. A new cleaner, as the next scene would bring, lifts
        // the ban.
        Assert.True(battle.Store.Has<EnemyTag>(spawner.SpawnOne(Vector3.Zero)));
        battle.ExpectError("entity creation is not allowed");
        SceneObject.Create("Next scene's cleaner").Add<WorldEntityCleaner>();
        Assert.True(WorldEntityCleaner.AllowEntityCreation);
    }

    [Fact]
    public void Levels_of_detail_take_the_figures_size_and_an_even_spread_of_variants_and_die_with_it()
    {
        var level = new EntityLODHandler.LodParameters { mesh = new Mesh([], []), material = new Material { Name = "Cloth" } };
        var variants = new MaterialVariant
        {
            count = 3,
            useLOD = true,
            floatVariants = { range = new Vector2(2, 4) },
            lodSettings = { lod0 = level, lod1 = level, lod2 = level, lod3 = level },
        };
        var spawner = NewSpawner(
            new SizeModifier { sizeRange = new Vector2(2, 3) },
            new MaterialVariantsModifier { Variants = [variants] },
            new EntityLODHandler());
        // Counted after the spawner is set up, so whatever setup itself stores belongs to the
        // baseline and just the enemy and its children have to vanish.
        var before = battle.Store.Count;

        var enemy = spawner.SpawnOne(Vector3.Zero);

        var children = battle.Store.ChildrenOf(enemy).ToArray().Select(link => link.Value).ToList();
        // Each level of detail is a child entity with one mask bit: 1, 2, 4 and 8 for levels 0 to
        // 3.
        Assert.Equal([1, 2, 4, 8], children.Select(child => battle.Get<LodMember>(child).Mask));
        Assert.All(children, child => Assert.InRange(battle.Get<Scale>(child).Value, 2, 3));
        // Three variants spread over 2 to 4 lie (4 - 2) / (3 - 1) = 1 apart, which gives 2, 3 and
        // 4. The variant number is appended to the material's name.
        Assert.Equal(
            [("Cloth(variant00)", 2), ("Cloth(variant01)", 3), ("Cloth(variant02)", 4)],
            spawner.Get<MaterialVariantsModifier>()!.rndVariants
                .Select(variant => variant.lodSettings!.lod3.material)
                .Select(cloth => (cloth.Name, (int)cloth.GetFloat("_myFloat"))));

        // Deletes by the enemy's tag; the level-of-detail children have to go along with their
        // parent for the count to return to the baseline.
        spawner.DeleteAllSpawnsOfType<EnemyTag>();
        battle.Step();
        Assert.Equal(before, battle.Store.Count);
    }

    [Fact]
    public void A_lone_variant_takes_the_start_of_its_range_and_having_none_is_an_error()
    {
        var level = new EntityLODHandler.LodParameters { mesh = new Mesh([], []), material = new Material() };
        var looks = new MaterialVariantsModifier();
        NewSpawner(looks).SpawnOne(Vector3.Zero);
        battle.ExpectError("variants are null or empty");

        looks.Variants.Add(new MaterialVariant
        {
            count = 1,
            useLOD = true,
            floatVariants = { range = new Vector2(2, 4) },
            lodSettings = { lod0 = level, lod1 = level, lod2 = level, lod3 = level },
        });
        // The list was empty when the spawner was set up, so the variants are built by hand after
        // one is added.
        looks.CreateVariants();

        // A single variant leaves no gap to divide the range by, so it must take the start, 2,
        // rather than an undefined value.
        Assert.Equal(2, Assert.Single(looks.rndVariants).lodSettings!.lod0.material.GetFloat("_myFloat"));
    }

    /// <summary>
    /// The modifiers are attached before the spawner joins the host, and one frame passes before it
    /// is returned, so tests receive a spawner that has been through its first frame.
    /// </summary>
    private EntityMassiveSpawner NewSpawner(params Component[] modifiers)
    {
        var host = SceneObject.Create("Spawner").With(modifiers);
        var template = new SceneObject("Enemy").With(new EnemyAuthoring());
        var spawner = host.Add(new EntityMassiveSpawner { spawnTemplate = template, spawnOrigin = host.Transform });
        battle.Step();
        return spawner;
    }
}
