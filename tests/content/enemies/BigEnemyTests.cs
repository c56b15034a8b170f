/*
 * Plays the large enemies through their whole life on an EmptyRoad: attack, death, ragdoll,
 * shield, bomb and key. The tests send enemies to a given depth z, let game time run and then read
 * the wall damage, the health gauge or the counters. Expected numbers come from EnemyTable where
 * it has them, so a change of balance there need not break the tests, while the waits in seconds
 * are tied to the present animations.
 */
using QuillmarTools.Chestroom;
using static WaveSequence.WaveClip;

namespace Parapet.Content.Tests;

public sealed class BigEnemyTests
{
    /// <summary>
    /// One blow of this must kill whatever is sent; the tests rely on it and do not look up the
    /// health first.
    /// </summary>
    private const float Overkill = 10_000;

    [Theory]
    [InlineData(EnemyType.Kamikaze, 0)]
    [InlineData(EnemyType.Shieldman, 0)]
    [InlineData(EnemyType.Catapult, 0)]
    [InlineData(EnemyType.HalfBoss, 0)]
    [InlineData(EnemyType.Boss, 0)]
    [InlineData(EnemyType.Boss, 1)]
    [InlineData(EnemyType.Boss, 2)]
    [InlineData(EnemyType.Boss, 3)]
    [InlineData(EnemyType.Boss, 4)]
    public void It_stops_short_of_the_wall_and_strikes_it_until_it_is_killed(EnemyType kind, int world)
    {
        using var road = new EmptyRoad(world);
        var stats = EnemyTable.Of(kind, world);
        var enemy = road.SendBig(kind, z: 60);

        road.Game.WaitUntil(() => enemy.isAttacking);
        var stand = enemy.Transform.Position;
        Assert.Equal(0, road.WallDamage);
        // Three intervals hold exactly three blows, and the unchanged position shows that the
        // enemy neither creeps forward nor is pushed while it strikes.
        road.Game.Wait(3 * EnemyTable.AttackInterval);
        Assert.Equal((3 * stats.Damage, stand), (road.WallDamage, enemy.Transform.Position));

        road.Hurt(enemy, stats.Health / 2f);
        Assert.True(enemy.uiCanvas!.IsActive);
        // The tolerance allows for rounding in the gauge.
        Assert.Equal(0.5f, enemy.gauge!.NormalizedValue, 0.001f);

        // The fourth blow has been wound up by now, and a catapult's boulder is in the air.
        road.Game.Wait(0.6f);
        road.Hurt(enemy, Overkill);
        Assert.False(enemy.uiCanvas.IsActive);
        // Long enough for a pending blow or a flying boulder to arrive; the damage must stay at
        // three blows.
        road.Game.Wait(6);
        Assert.Equal(3 * stats.Damage, road.WallDamage);
        Assert.False(enemy.IsAlive());
    }

    [Theory]
    [InlineData(EnemyType.HalfBoss)]
    [InlineData(EnemyType.Boss)]
    [InlineData(EnemyType.Catapult)]
    public void Its_ragdoll_is_thrown_back_lands_on_the_road_and_sinks_also_when_used_again(EnemyType kind)
    {
        using var road = new EmptyRoad();
        Transform? first = null;
        for (var use = 0; use < 2; use++)
        {
            var enemy = road.SendBig(kind, z: 80);
            road.Hurt(enemy, Overkill);
            var ragdoll = enemy.Get<RagdollDeathCreator>()!.ragdollBody!;
            // On the first round this stores the ragdoll and compares it with itself; on the
            // second it demands the very same object, which proves the reuse. Both rounds then go
            // through the same checks, so a pose left over from the first would show.
            Assert.Same(first ??= ragdoll, ragdoll);
            var headOrBeam = ragdoll.Get<SkinnedRenderer>()!.Bones[1]!;

            road.Game.Wait(2.8f);
            // Greater z is farther up the road, so the body must have been thrown back by 2 to 60
            // and still lie near the ground. At 4.5 seconds it must be below -3, and within one
            // more second switched off.
            Assert.InRange(headOrBeam.Position.Z - enemy.Transform.Position.Z, 2, 60);
            Assert.InRange(headOrBeam.Position.Y, -1, 12);
            road.Game.Wait(1.7f);
            Assert.True(headOrBeam.Position.Y < -3);
            road.Game.WaitUntil(() => !ragdoll.SceneObject.IsActive, timeout: 1);
        }
    }

    [Fact]
    public void A_shield_stops_bullets_from_the_front_only_and_none_once_it_has_fallen()
    {
        using var road = new EmptyRoad();
        var weapons = road.Game.Player.playerWeapon;
        weapons.ChangeWeapon(WeaponType.Gatling);
        var gun = weapons.currentWeapon.projectileSpawner;
        gun.SetProjectileDamage(5);
        var bearer = road.SendBig(EnemyType.Shieldman, z: 80);
        var shield = bearer.Get<ShieldedEnemy>()!.shield!;

        Shoot(Vector3.UnitZ);
        // The full gauge alone could also mean a miss; the flinch proves that the bullet met the
        // shield.
        Assert.Equal((1, "Flinch"), (bearer.gauge!.NormalizedValue, shield.anim.CurrentState));
        Shoot(-Vector3.UnitZ);
        // The same bullet from behind does harm, so it was the shield that stopped the first one.
        Assert.True(bearer.gauge.NormalizedValue < 1);

        road.Hurt(bearer, Overkill);
        // Stands beyond the fallen bearer, so a bullet from the front can only hurt it by passing
        // the place where the shield was.
        var behind = road.SendBig(EnemyType.HalfBoss, z: 100);
        Shoot(Vector3.UnitZ);
        Assert.True(behind.gauge!.NormalizedValue < 1);

        void Shoot(Vector3 direction)
        {
            // Starts 20 before the bearer, seen along the flight, and 3 above its feet. The
            // bearer's position still serves as the aim after its death.
            var from = bearer.Transform.Position + Vector3.Up * 3 - direction * 20;
            gun.SpawnProjectile(from, Quaternion.LookAlong(direction), direction, 300);
            road.Game.Step(15);
        }
    }

    [Fact]
    public void A_bomb_carrier_takes_even_the_armoured_ranks_around_it_along()
    {
        using var road = new EmptyRoad(world: 4);
        var carrier = road.SendBig(EnemyType.Kamikaze, z: 90);
        road.Send(EnemyType.Medium, new(-12, 0, 84), new(5, 0, 92), new(EnemyTable.BombRadius + 3, 0, 84));

        road.Hurt(carrier, Overkill);
        road.Game.Wait(0.2f);

        // The carrier and two of the three others make three killed; the one placed 3 beyond the
        // bomb's radius to the side is meant to be the one left.
        Assert.Equal((1, 3), (road.EnemyCount, EnemyCrowdChecker.EnemyKilled));
    }

    [Theory]
    [InlineData(EnemyType.Kamikaze)]
    [InlineData(EnemyType.Shieldman)]
    [InlineData(EnemyType.HalfBoss)]
    public void Only_the_one_given_a_key_shows_it_and_it_is_counted_before_the_victory_screen(EnemyType kind)
    {
        using var road = new EmptyRoad();
        SingleEnemy[] pair = [road.SendBig(kind, z: 70, withKey: true), road.SendBig(kind, z: 110)];
        Assert.Equal([true, false], pair.Select(enemy => enemy.Get<ReleaseKeyOnDeath>()!.equippedKey!.IsActive));

        // The test hurts no one itself, so by the time Win returns the key must have dropped and
        // been counted.
        road.Game.Win();

        Assert.Equal((1, false), (ChestroomManager.NbKeys, ReleaseKeyOnDeath.KeyIsDropping));
    }
}
