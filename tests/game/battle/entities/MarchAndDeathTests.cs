/*
 * Checks how enemies march, stop and die, and what their deaths leave behind. Most tests put
 * footmen on a fresh BareField, write straight into their components to bring about a state, and
 * step the engine so that the systems act on it. Kills are read from the static EnemyCrowdChecker
 * and bodies are counted by name. The zone test instead builds a world of its own with just two
 * systems and updates it by hand.
 */
using EasyECS.EntitySpawner;
using Parapet.Content;
using Parapet.Runtime.Entities;
using static CrowdMember.EnemyBodyType;
using static Damage.DamageType;

namespace Parapet.Game.Tests;

public sealed class MarchAndDeathTests : IDisposable
{
    private readonly BareField battle = new();

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(Footman, Physic, 200, 0, 0)]
    [InlineData(Footman, Fire, 0, 120, 0)]
    [InlineData(Horseman, Physic, 400, 0, 400)]
    [InlineData(Horseman, Fire, 0, 120, 400)]
    public void The_dead_are_counted_and_leave_bodies_by_their_kind_and_their_death(
        CrowdMember.EnemyBodyType kind, Damage.DamageType cause, int flung, int burning, int horses)
    {
        for (var i = 0; i < 400; i++)
        {
            var enemy = battle.Footman(z: i);
            battle.Get<CrowdMember>(enemy).type = kind;
            // The first enemy gets a Health of exactly 0 and the rest go below it, so zero already
            // counts as dead.
            battle.Get<Health>(enemy) = new Health { Value = -i, lastDamageType = cause };
        }

        battle.Step(2);

        Assert.Equal((400, 0), (EnemyCrowdChecker.EnemyKilled, battle.World.Query<EnemyTag>().Count));
        // Half of 400 footmen are flung, with a standard deviation of 10 for independent draws, so
        // 35 leaves ample room for chance. Other cases allow no deviation, as a horseman always
        // leaves his bodies here.
        Assert.Equal(flung, battle.Showing("Body"), flung == 200 ? 35f : 0);
        // A burning body has a chance of 0.3, giving 120 of 400 with a tolerance of 30. Where none
        // is expected the tolerance becomes 0 as well.
        Assert.Equal(burning, battle.Showing("Burning body"), burning / 4f);
        Assert.Equal(horses, battle.Showing("Dead horse"));
    }

    [Theory]
    [InlineData(3, 0, 3)]
    [InlineData(0, 1, 0)]
    [InlineData(-2, 1, 0)]
    public void A_chance_weighs_only_on_a_single_body_and_no_count_makes_none(int count, float probability, int bodies)
    {
        // Three bodies appear at a chance of 0, so the chance is ignored for counts above one.
        // Zero and negative counts give nothing even at a chance of 1.
        battle.Hub.SpawnCrowdExplosion(Vector3.Zero, radius: 0.1f, count, probability);
        battle.Hub.SpawnCrowdInFire(Vector3.Zero, radius: 0.1f, count, probability);
        battle.Hub.SpawnHorseDeadBody(Vector3.Zero, count, probability);

        Assert.Equal(
            (bodies, bodies, bodies), (battle.Showing("Body"), battle.Showing("Burning body"), battle.Showing("Dead horse")));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void An_enemy_whose_time_runs_out_is_a_kill_only_if_it_also_died(int health, int kills)
    {
        var enemy = battle.Footman(z: 10);
        battle.Get<TimeToLive>(enemy).Value = 0.01f;
        // The frame is longer than the 0.01 s left, so time runs out here, but the entity still
        // exists until the next step. That leaves a moment to set the Health it ends with.
        battle.Step();
        battle.Get<Health>(enemy).Value = health;

        battle.Step();

        Assert.False(battle.Store.Exists(enemy));
        Assert.Equal((kills, kills), (EnemyCrowdChecker.EnemyKilled, battle.Showing("Enemy hit")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_following_object_goes_with_its_entity_or_is_only_told(bool destroy)
    {
        var (enemy, follower, told) = (battle.Footman(z: 10, speed: 60), SceneObject.Create("Follower"), false);
        HybridSpawnAuthoring<Transform>.SyncTransformWithEntity(
            follower.Transform, enemy, battle.Store, destroy, usePooling: false);
        battle.Get<SceneSyncTransform>(enemy).OnLinkedEntityDestroyed = () => told = true;
        battle.Step();
        // At speed 60 the footman moves one unit in a frame, from 10 to 9, and the follower must
        // be there in the same frame.
        Assert.Equal(9, follower.Transform.Position.Z, 0.001f);

        battle.Get<ForceDestroy>(enemy).mustDestroy = true;
        battle.Step();

        // The two outcomes exclude each other: a follower that is destroyed with its entity gets
        // no callback, and one that is told lives on.
        Assert.Equal((!destroy, !destroy), (follower.IsAlive(), told));
    }

    [Fact]
    public void Batch_speeds_wait_for_a_granted_pass_and_the_latest_wins()
    {
        var (first, second) = (battle.Footman(z: 10), battle.Footman(z: 10));
        battle.Store.Add(first, new SpawnGroup { spawnGroup = 1 });
        battle.Store.Add(second, new SpawnGroup { spawnGroup = 2 });
        var speeds = battle.World.System<ControlEntityBatchSpeedSystem>();

        // Without a call to Run the speed is only stored, so a step changes nothing yet.
        speeds.AddBatch(1, 30);
        battle.Step();
        Assert.Equal(0, battle.Get<MoveSpeed>(first).Value);

        speeds.AddBatch(1, 7);
        // The granted pass applies the later 7 and drops the 30 stored before it. The second
        // footman belongs to batch 2 and keeps its speed of 0.
        speeds.Run(1);
        battle.Step();
        Assert.Equal((7, 0), (battle.Get<MoveSpeed>(first).Value, battle.Get<MoveSpeed>(second).Value));
    }

    [Fact]
    public void A_weaver_swings_about_its_lane_facing_its_way_and_loses_no_ground()
    {
        var flyer = battle.Footman(z: 50, speed: 10);
        battle.Store.Add(flyer, new SinusoidDirection { amplitude = 0.5f, period = 1 });
        battle.Store.Add<OrientToward>(flyer);

        // ToList makes the 60 frames run once, here. The path is read several times below, and a
        // lazy one would step the battle again on each reading.
        var path = Enumerable.Range(0, 60).Select(_ =>
        {
            battle.Step();
            return battle.Get<Position>(flyer).Value;
        }).ToList();

        // The sideways speed peaks at 0.5 * 10 = 5 and swings once a second, so the path is 2 * 5
        // / tau, about 1.59, wide. Sixty frames are one full period, so x is back at 0 while z has
        // dropped by the full 10.
        Assert.Equal(2 * 0.5f * 10 / MathF.Tau, path.Max(at => at.X) - path.Min(at => at.X), 0.01f);
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0, 40), path[^1]), 0.01f);
        Assert.Equal(0, (battle.Get<Rotation>(flyer).Value * Vector3.Forward).AngleTo(path[^1] - path[^2]), 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_big_enemy_stops_at_the_pre_zone_only_if_it_reacts_to_it(bool reacts)
    {
        Scenes.Add(new SceneObject("Pre-zone").AsPreZone(new Vector3(60, 20, 10)));
        var authoring = new HybridEnemyAuthoring { speed = 10, reactToPrezone = reacts };
        var brute = battle.Place(new SceneObject("Brute").AsBigEnemy(radius: 2, height: 10).With(authoring), z: 10);
        // Place sets no direction, unlike Footman, so the brute is turned towards the zone here.
        battle.Get<MoveForward>(brute).forwardDirection = Vector3.Back;

        battle.Wait(2);

        // The zone ends at z = 5 and the brute has a radius of 2, so it stops at 7. Otherwise two
        // seconds at speed 10 take it from 10 to -10.
        Assert.Equal(reacts ? 7 : -10, battle.Get<Position>(brute).Value.Z, 0.2f);
    }

    [Fact]
    public void The_zone_gathers_each_enemys_damage_once_and_flags_those_that_vanish()
    {
        // No system here removes entities, so the flagged enemies can still be read at the end.
        var world = new EntityWorld(new TriggerEventsSystem(), new ProtectedZoneTriggerEventSystem());
        var conversion = new EntityConversion(world);
        var zone = conversion.Convert(new SceneObject("Zone").AsZone(new Vector3(10)));
        bool[] vanishes = [true, true, false];
        var enemies = Array.ConvertAll(vanishes, vanish => conversion.Convert(
            new SceneObject("Enemy").AsCrowdMember().With(new EnemyAuthoring { zoneDamage = 4, destroyOnHitZone = vanish })));

        world.Update(TestEngine.FrameTime);
        // The second update would bring the damage to 24 if an enemy that stays in the zone were
        // counted again. The expected sum is 3 * 4 = 12.
        world.Update(TestEngine.FrameTime);

        Assert.Equal(12, world.Store.Get<ProtectedZone>(zone).damageTaken);
        Assert.Equal(vanishes, enemies.Select(enemy => world.Store.Get<ForceDestroy>(enemy).mustDestroy));
    }
}
