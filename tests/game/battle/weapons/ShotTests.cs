/*
 * Plays whole weapons against crowds and single enemies in a Skirmish, from the press of the
 * trigger to the last effect of a shot. A test sends its enemies, aims, holds fire and lets game
 * time pass, then compares kill counts, summed health, live projectiles or bombs dropped. Enemies
 * sent as halted stay where the aim expects them, so misses come from the weapon and not from
 * walking. Each fight is disposed with its test because kills, entities and scene objects are read
 * through static members.
 */
using Parapet.Content;
using Parapet.Runtime.Entities;
using static WaveSequence.WaveClip;

namespace Parapet.Game.Tests;

public sealed class ShotTests
{
    private static readonly Vector3 MidRoad = new(0, 0, 60);

    [Theory]
    [InlineData(WeaponType.Cannon, 60, false)]
    [InlineData(WeaponType.Cannon, 60, true)]
    [InlineData(WeaponType.Gatling, 15, false)]
    [InlineData(WeaponType.Nuke, 300, false)]
    [InlineData(WeaponType.FlameThrower, 30, false)]
    [InlineData(WeaponType.AirBombing, 100, false)]
    [InlineData(WeaponType.Laser, 6, true)]
    public void A_touch_ends_in_kills_each_counted_once(WeaponType weapon, int leastKills, bool inArms)
    {
        using var fight = new Skirmish(weapon, setup: new GameSetup { RemoteConfig = inArms ? """{"useArms":true}""" : null });
        // The square has 20 figures a side, which makes the 400 that the later counts rely on.
        fight.Send(Skirmish.Square(EnemyType.Basic, 20, z: MidRoad.Z), halted: true);
        fight.AimAt(MidRoad);

        fight.Hold(1);
        fight.Game.Wait(5);

        // The remote setting decides which list holds the weapon: with useArms on it must be in
        // weaponListB, without it not.
        Assert.Equal(inArms, fight.Game.Player.playerWeapon.weaponListB.Contains(fight.Weapon));
        Assert.InRange(EnemyCrowdChecker.EnemyKilled, leastKills, 400);
        // Survivors and kills must add up to 400. A figure struck by two blasts and counted twice
        // would push the sum above that.
        Assert.Equal(400, fight.Enemies + EnemyCrowdChecker.EnemyKilled);
        // Nothing may still be flying five seconds after the trigger is let go, neither as an
        // entity nor as a scene object.
        Assert.Equal(0, EntityWorld.Default.Query<ProjectileTag>().Count);
        Assert.Empty(Scenes.FindAll<Projectile>());
    }

    [Theory]
    [InlineData(WeaponType.Cannon)]
    [InlineData(WeaponType.Gatling)]
    [InlineData(WeaponType.Laser)]
    public void A_shot_kills_the_figure_under_the_crosshair_anywhere_on_the_road(WeaponType weapon)
    {
        using var fight = new Skirmish(weapon, level: 3);
        // The places cover both near edges, the middle and the far end of the road. Each figure
        // has to be dead before the next is sent, so a failure names the place that was missed.
        foreach (var place in (Vector3[])[new(-24, 1, 28), new(24, 1, 28), new(0, 1, 65), new(20, 1, 125)])
        {
            fight.Send(Skirmish.Square(EnemyType.Basic, 1, place.X, place.Z), halted: true);
            fight.AimAt(place);
            fight.Hold(0.8f);
            fight.Game.Wait(1.5f);

            Assert.True(fight.Enemies == 0, $"The figure at {place} was missed.");
        }
    }

    [Fact]
    public void A_ray_hurts_a_big_enemy_once_a_shot_and_is_stopped_by_a_shield()
    {
        using var fight = new Skirmish(WeaponType.Laser);
        var shots = 0;
        fight.Weapon.OnProjectileFire += () => shots++;
        fight.Send(Skirmish.Square(EnemyType.Boss, 1, x: -15, z: 80), halted: true);
        fight.Send(Skirmish.Square(EnemyType.Shieldman, 1, x: 0, z: 110), halted: true);
        // Taken once both enemies are in the field, so the shield bearer's health is part of every
        // total and cancels out in the differences.
        var before = TotalHealth();

        fight.AimAt(new Vector3(-15, 9, 80));
        fight.Hold(0.5f);
        fight.Game.Wait(1);
        var afterBoss = TotalHealth();
        // A ray that struck the big body more than once would take more than one Damage per shot.
        // With 5 shots, for example, the loss must be exactly 5 times Damage.
        Assert.Equal(shots * fight.Weapon.projectileSpawner.Damage, before - afterBoss);
        // Without a single shot the comparison above would hold as 0 = 0 and prove nothing.
        Assert.NotEqual(0, shots);

        fight.AimAt(Scenes.Find<Shield>()!.Transform.Position);
        fight.Hold(0.2f);
        Assert.Equal(afterBoss, TotalHealth());
        // The second burst costs no health but must leave one blocked-damage number, which shows
        // that the shield was really hit.
        Assert.Single(BlockedDamageTextPooler.Instance.GetAllInChildren<HitDamageNumber>());
    }

    [Fact]
    public void Fire_left_on_the_ground_kills_those_who_come_after()
    {
        using var fight = new Skirmish(WeaponType.FlameThrower);
        fight.AimAt(MidRoad);
        fight.Hold(1);

        // These 16 figures arrive after the trigger is released and are not halted, so only fire
        // already lying on the road can kill them. At least 12 must die.
        fight.Send(Skirmish.Square(EnemyType.Basic, 4, z: MidRoad.Z + 4));
        fight.Game.Wait(1.5f);

        Assert.InRange(EnemyCrowdChecker.EnemyKilled, 12, 16);
    }

    [Fact]
    public void The_air_strike_drops_more_bombs_at_every_level()
    {
        // The query is lazy: the four fights run one after another while the final assertion
        // enumerates it, and each is disposed before the next level begins.
        var dropped = Enumerable.Range(0, 4).Select(level =>
        {
            using var fight = new Skirmish(WeaponType.AirBombing, level);
            var bombs = 0;
            fight.Weapon.projectileSpawner.AfterEntityCreation += () => bombs++;
            fight.Hold(0.1f);
            // Waits a second beyond the strike's duration, so that the last bomb is counted and
            // the planes have had time to leave.
            fight.Game.Wait(AirStrikeRig.Duration + 1);
            Assert.Null(Scenes.FindByName("Plane"));
            return bombs;
        });

        Assert.Equal([10, 14, 18, 25], dropped);
    }

    [Fact]
    public void A_pooled_ball_grows_to_its_full_size_in_every_flight()
    {
        using var fight = new Skirmish();
        // Runs one flight more than the pool was prewarmed with, so at least one ball has to fly
        // again. With 3 prewarmed balls the loop makes 4 flights.
        for (var shot = 0; shot <= fight.Weapon.projectileSpawner.prewarmCount; shot++)
        {
            fight.Weapon.ForceReload();
            fight.Hold(0.1f);
            fight.Game.Wait(0.5f);
            // Half a second into the flight the ball must be at full scale, also when it was used
            // before.
            Assert.Equal(Vector3.One, Scenes.Find<ScaleProjectile>()!.Transform.LocalScale);
            fight.Game.Wait(1.5f);
        }
    }

    [Fact]
    public void Planes_still_in_the_air_drop_nothing_into_a_cleared_level()
    {
        using var fight = new Skirmish(WeaponType.AirBombing);
        var bombs = 0;
        fight.Weapon.projectileSpawner.AfterEntityCreation += () => bombs++;
        fight.Hold(0.1f);
        // Clearing must catch the strike halfway, so the test waits for the first bomb and then
        // remembers the count.
        fight.Game.WaitUntil(() => bombs > 0);
        var before = bombs;

        WorldEntityCleaner.Instance.CleanAll();
        fight.Game.Wait(AirStrikeRig.Duration);

        // A whole strike's time later the bomb count has not moved and the entity store is empty,
        // so no plane went on dropping.
        Assert.Equal((before, 0), (bombs, EntityWorld.Default.Store.Count));
    }

    /// <summary>
    /// Adds up the health of every entity that has any, chunk by chunk, without telling enemies
    /// apart.
    /// </summary>
    private static float TotalHealth()
    {
        var total = 0f;
        foreach (var chunk in EntityWorld.Default.Query<Health>())
            total += chunk.Read<Health>().ToArray().Sum(health => health.Value);
        return total;
    }
}
