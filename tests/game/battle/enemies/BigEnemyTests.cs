/*
 * Checks the large enemies that are a scene object and an entity at once: their blows, deaths,
 * keys, bombs and shields. A Skirmish puts chosen waves on an otherwise empty road, and the tests
 * kill through spawners or by clearing health. They then check both sides, since the object, its
 * ragdoll and its entity must go together.
 */
using Parapet.Content;
using Parapet.Runtime.Entities;
using QuillmarTools.Chestroom;
using static Parapet.Game.Tests.Skirmish;
using static WaveSequence.WaveClip;

namespace Parapet.Game.Tests;

public sealed class BigEnemyTests : IDisposable
{
    private readonly Skirmish fight = new();

    private TestGame Game => fight.Game;

    public void Dispose() => fight.Dispose();

    [Fact]
    public void A_brute_stops_at_the_wall_and_strikes_until_it_dies()
    {
        var blows = new List<int>();
        Game.WorldSave.health.OnTakeDamage += blows.Add;
        fight.Send(Square(EnemyType.HalfBoss, 1, z: 45));

        Game.WaitUntil(() => blows.Count == 2);
        // Called on the basic spawner, this also kills the brute. Six more seconds leave time for
        // a third blow, which must not come, and for the ragdoll to be cleared.
        fight.Waves.spawnerGroup.basicSpawner.KillAll();
        Game.Wait(6);

        Assert.Equal(Enumerable.Repeat(EnemyTable.Of(EnemyType.HalfBoss, 0).Damage, 2), blows);
        Assert.Null(Scenes.Find<SingleEnemy>());
        Assert.Null(Scenes.Find<RagdollControl>());
    }

    [Fact]
    public void A_key_carrier_killed_early_leaves_a_ragdoll_no_gauge_and_a_key_that_reaches_the_counter()
    {
        // This has to be set before the wave is sent, because the carrier is given its key as it
        // spawns.
        fight.Waves.spawnerGroup.halfBossSpawner.spawnKeyNext = true;
        fight.Send(Square(EnemyType.HalfBoss, 1, z: 70));
        var enemy = Scenes.Find<SingleEnemy>()!;

        fight.Waves.spawnerGroup.basicSpawner.KillAll();
        Game.Wait(1);
        Assert.True(ReleaseKeyOnDeath.KeyIsDropping);
        Assert.InRange(Scenes.Find<RagdollControl>()!.Transform.Position.Y, -3, 20);

        Game.Wait(3.8f);
        Assert.False(enemy.uiCanvas!.IsActiveSelf);
        Game.WaitUntil(() => !ReleaseKeyOnDeath.KeyIsDropping, timeout: 3);
        Assert.Equal(1, ChestroomManager.NbKeys);
    }

    [Fact]
    public void A_bomb_carrier_takes_its_own_ranks_with_it_and_a_shield_goes_with_its_bearer()
    {
        // Halting the waves keeps them where they are put: the bomb carrier stands amid 25 basic
        // enemies at z = 70, and the four at 110 are out of its reach.
        fight.Send(Square(EnemyType.Kamikaze, 1, z: 70), halted: true);
        fight.Send(Square(EnemyType.Shieldman, 1, z: 120), halted: true);
        fight.Send(Square(EnemyType.Basic, 5, z: 70), halted: true);
        fight.Send(Square(EnemyType.Basic, 2, z: 110), halted: true);
        Assert.Equal(1, EntityWorld.Default.Query<ShieldTag>().Count);

        // The link component picks out the two large enemies, so the basic ones can die of the
        // blast alone.
        foreach (var chunk in EntityWorld.Default.Query<Health, HybridEnemyLink>())
            chunk.Write<Health>().Clear();
        Game.Wait(6);

        // The 25 near the bomb, its carrier and the shield bearer make 27 kills.
        Assert.Equal((4, 27), (fight.Enemies, EnemyCrowdChecker.EnemyKilled));
        Assert.Equal(0, EntityWorld.Default.Query<ShieldTag>().Count);
    }

    [Fact]
    public void A_shield_bearer_sent_after_the_world_was_cleared_still_holds_up_its_shield()
    {
        WorldEntityCleaner.Instance.CleanAll();
        // As the next scene's cleaner does, without the reload that would make new spawners.
        WorldEntityCleaner.AllowEntityCreation = true;

        fight.Send(Square(EnemyType.Shieldman, 1, z: 120), halted: true);

        var shield = Scenes.Find<Shield>()!;
        // A shield needs an entity of its own, at the same place as its object.
        Assert.True(EntityWorld.Default.Store.Has<ShieldTag>(shield.entityAttached));
        Assert.Equal(shield.Transform.Position, EntityWorld.Default.Store.Get<Position>(shield.entityAttached).Value);
    }

    [Fact]
    public void A_key_carrier_killed_in_the_frame_its_time_runs_out_still_drops_the_key()
    {
        var spawner = (HybridEnemySpawner)fight.Waves.spawnerGroup.halfBossSpawner;
        (spawner.spawnKeyNext, spawner.destroyLinkedObjectWhenEntityIs) = (true, true);
        fight.Send(Square(EnemyType.HalfBoss, 1, z: 70));

        // The entity is deleted and killed in the same frame. That must count as one kill and drop
        // one key, neither lost nor doubled.
        spawner.DeleteAllSpawnsOfType<EnemyTag>();
        spawner.KillAll();
        Game.Step(2);

        Assert.Equal((0, 1), (fight.Enemies, EnemyCrowdChecker.EnemyKilled));
        Assert.Single(Scenes.FindAll<KeyDrop>());
    }
}
