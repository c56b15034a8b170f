/*
 * Checks how touching is turned into contact events and damage, at different frame rates and while
 * time is stopped. Each test places footmen, shields and shots on a fresh BareField, steps it, and
 * reads the event buffers and Health from the store. A contact hurts on Enter only, which is what
 * keeps a shot that stays inside a body from hurting it again.
 */
using Parapet.Content;
using Parapet.Runtime.Entities;

namespace Parapet.Game.Tests;

public sealed class ContactTests : IDisposable
{
    private readonly BareField battle = new();

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData("x...", "Enter Exit - -", 1)]
    [InlineData("xxx..", "Enter Stay Stay Exit -", 1)]
    [InlineData("x.x..", "Enter Exit Stay Exit -", 1)]
    [InlineData("x..x.", "Enter Exit - Enter Exit", 2)]
    public void A_contact_enters_stays_and_exits_and_hurts_only_when_it_enters(string touching, string states, int damage)
    {
        var footman = battle.Footman(z: 10);
        var shot = battle.Shoot(Vector3.Up, Vector3.Zero);

        // Select is lazy, so the frames run when Join reads the states below. Health must
        // therefore be checked after that, and a second reading of seen would play the frames
        // again.
        var seen = touching.Select(frame =>
        {
            battle.Get<Position>(shot).Value.Z = frame == 'x' ? 10 : 0;
            battle.Step();
            return battle.Store.GetBuffer<TriggerEventBufferElement>(footman).Items is [var contact] ? $"{contact.State}" : "-";
        });

        Assert.Equal(states, string.Join(' ', seen));
        Assert.Equal(100 - damage, battle.Get<Health>(footman).Value);
    }

    [Theory]
    [InlineData(1f / 240)]
    [InlineData(1f / 60)]
    [InlineData(1f / 20)]
    public void A_shot_at_300_units_a_second_hurts_everyone_before_a_shield_once_and_no_one_behind_it(float frameTime)
    {
        // The last footman stands at 20 + 99 * 0.77 = 96.23, before the shield at 101. At 20
        // frames a second the shot jumps 15 units a frame and passes about 19 of them at once.
        var before = Enumerable.Range(0, 100).Select(i => battle.Footman(z: 20 + i * 0.77f, speed: 7)).ToList();
        battle.Place(new SceneObject("Shield").AsShield(new Vector3(4, 4, 0.05f)), z: 101, y: 1);
        // With a radius of 0.5 its front is at 101.1, just behind the back of the shield at
        // 101.025.
        var behind = battle.Footman(z: 101.6f);
        var shot = battle.Shoot(Vector3.Up, Vector3.Forward * 300, new() { type = ProjectileAuthoring.ProjectileType.Bullet });

        // Half a second carries the shot about 150 units, well beyond the shield if nothing
        // stopped it.
        battle.Step((int)(0.5f / frameTime), frameTime);

        Assert.All(before, footman => Assert.Equal(99, battle.Get<Health>(footman).Value));
        Assert.Equal(100, battle.Get<Health>(behind).Value);
        Assert.False(battle.Store.Exists(shot));
        Assert.Equal((1, 1, 0), (battle.Showing("Blocked"), battle.Showing("Shield spark"), battle.Showing("Big hit")));
    }

    [Fact]
    public void Both_partners_of_a_collision_get_the_point_that_one_of_them_asked_for()
    {
        var shield = battle.Place(new SceneObject("Shield").AsShield(new Vector3(4, 4, 1)), z: 3, y: 1);
        var shot = battle.Shoot(Vector3.Up, Vector3.Forward * 300);

        battle.Step();

        var (ofShot, ofShield) = (CollisionOf(shot), CollisionOf(shield));
        Assert.Equal((shield, true), (ofShot.Entity, ofShot.HasCollisionDetails));
        Assert.Equal((shot, false), (ofShield.Entity, ofShield.HasCollisionDetails));
        // The near face of the shield is at 3 - 1 / 2 = 2.5, and the shot covers 5 units in the
        // frame, so a single step is enough to hit it.
        Assert.Equal(2.5f, ofShot.AverageContactPointPosition.Z, 0.001f);
        Assert.Equal((ofShot.AverageContactPointPosition, Vector3.Back), (ofShield.AverageContactPointPosition, ofShield.Normal));
    }

    [Fact]
    public void While_time_stands_still_neither_a_shot_nor_a_sphere_hurts_again()
    {
        var footman = battle.Footman(z: 10);
        battle.Shoot(new Vector3(0, 1, 10), Vector3.Zero);
        // A life of 0.02 s is longer than one frame of 1/60 s and shorter than two, so the sphere
        // hurts in two frames: one before the halt and one after it. The ten frozen frames neither
        // hurt nor use up its life.
        battle.Hub.CreateSplashHitAt(new Vector3(0, 0, 10), radius: 1, damage: 10, Damage.DamageType.Fire, timeToLive: 0.02f);
        battle.Step();

        Clock.TimeScale = 0;
        battle.Step(10);
        Clock.TimeScale = 1;
        battle.Step(10);

        Assert.Equal(100 - 1 - 2 * 10, battle.Get<Health>(footman).Value);
    }

    private CollisionEventBufferElement CollisionOf(Entity entity) =>
        Assert.Single(battle.Store.GetBuffer<CollisionEventBufferElement>(entity).Items.ToArray());
}
