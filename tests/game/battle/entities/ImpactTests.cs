/*
 * Checks what an impact leaves behind: damage, effects, felled trees and fires. Tests shoot
 * projectiles or call the hub directly on a fresh BareField, step it a few frames, then count
 * effects by name and read Health. Shots made by Shoot do one point of damage and splashes do ten
 * or five, so a remaining Health tells which of them struck and how often.
 */
using Parapet.Content;
using Parapet.Runtime.Entities;

namespace Parapet.Game.Tests;

public sealed class ImpactTests : IDisposable
{
    private readonly BareField battle = new();

    public void Dispose() => battle.Dispose();

    [Fact]
    public void A_shell_that_ends_on_the_ground_still_hurts_what_it_went_through_in_its_last_frame()
    {
        var footman = battle.Footman(z: 2);
        // In one frame the shell drops 2.5 and moves 4.33 forward, so it meets the ground near z =
        // 3.3. It passes the footman at z = 2 earlier in that same frame, and ending on the ground
        // must not lose that hit.
        var shell = battle.Shoot(Vector3.Up * 2, new Vector3(0, -150, 260), new() { destroyOnGroundCollision = true });

        battle.Step(2);

        Assert.False(battle.Store.Exists(shell));
        Assert.Equal(99, battle.Get<Health>(footman).Value);
    }

    [Theory]
    [InlineData(3, "Burst", 1.5f)]
    [InlineData(3.5f, "Vast burst", 1.75f)]
    public void A_bouncing_ball_bursts_only_where_it_first_lands(float fxSize, string effect, float scale)
    {
        var ball = new SceneObject("Ball").AsProjectile(radius: 0.5f).With(
            new ProjectileAuthoring { fxSize = fxSize },
            new EntityBody { Mass = 2, Bounce = 0.5f },
            new PhysicImpulseAuthoring { shouldApply = true, force = 40, direction = Vector3.Forward });
        // The impulse gives a speed of 40 / 2 = 20. The ball falls 1.726 - 0.5 = 1.226 before it
        // touches, which takes half a second, so it first lands at z = 10.
        var entity = battle.Place(ball, z: 0, y: 1.726f);
        battle.Store.Add<Damage>(entity);

        battle.Wait(2);

        // More than one landing is needed here, or the single burst below would prove nothing.
        Assert.True(battle.Get<ProjectileHit>(entity).hitObstacleCount > 1);
        Assert.Equal((1, 1), (battle.Showing(effect), battle.Showing("Scorch")));
        var burst = Scenes.FindByName(effect)!.Transform;
        Assert.Equal(10, burst.Position.Z, 0.5f);
        // The scale is half of fxSize, and at 3.5 the vast burst has taken the place of the plain
        // one.
        Assert.Equal(new Vector3(scale), burst.LocalScale);
    }

    [Fact]
    public void A_mountain_crumbles_instead_of_being_scorched()
    {
        Scenes.Add(new SceneObject("Cliff", new Transform { LocalPosition = new Vector3(0, 0, 10) }).AsMountain(new Vector3(10)));
        battle.Shoot(Vector3.Up, Vector3.Forward * 300);

        battle.Step(5);

        // The burst still shows on a mountain. Only the scorch mark gives way to the rockfall.
        Assert.Equal((1, 1, 0), (battle.Showing("Rockfall"), battle.Showing("Burst"), battle.Showing("Scorch")));
    }

    [Fact]
    public void A_shot_that_stops_on_a_big_enemy_hurts_it_once_and_shows_a_number()
    {
        var brute = battle.Place(
            new SceneObject("Brute").AsBigEnemy(radius: 2, height: 10).With(new EnemyAuthoring { hp = 50 }), z: 20);
        // The brute reaches back to z = 22, so this footman is hurt only if the shot fails to
        // stop. Ten frames would carry it 50 units.
        var sheltered = battle.Footman(z: 23);
        battle.Shoot(Vector3.Up * 2, Vector3.Forward * 300);

        battle.Step(10);

        Assert.Equal((49, 100), (battle.Get<Health>(brute).Value, battle.Get<Health>(sheltered).Value));
        Assert.Equal((1, 1), (battle.Showing("Number"), battle.Showing("Big hit")));
    }

    [Theory]
    [InlineData(ProjectileAuthoring.ProjectileType.Bullet, true)]
    [InlineData(ProjectileAuthoring.ProjectileType.Arrow, true)]
    [InlineData(ProjectileAuthoring.ProjectileType.CanonBall, false)]
    [InlineData(ProjectileAuthoring.ProjectileType.Nuke, false)]
    public void A_shield_sparks_under_small_shots_and_flares_under_the_rest(ProjectileAuthoring.ProjectileType type, bool sparks)
    {
        battle.Place(new SceneObject("Shield").AsShield(new Vector3(4, 4, 0.05f)), z: 10, y: 1);
        var shot = battle.Shoot(Vector3.Up, Vector3.Forward * 300, new() { type = type });

        battle.Step(5);

        Assert.False(battle.Store.Exists(shot));
        // The blocked text shows for each type. Spark and flare exclude each other, the flare
        // being the hub's big enemy hit.
        var (spark, flare) = sparks ? (1, 0) : (0, 1);
        Assert.Equal((1, spark, flare), (battle.Showing("Blocked"), battle.Showing("Shield spark"), battle.Showing("Big hit")));
    }

    [Fact]
    public void Spheres_add_up_to_their_very_rim_and_the_last_gives_the_kind_of_damage()
    {
        // Reach is measured to the position and not to the body: at 4 the rim still counts, while
        // at 4.01 a radius of 0.5 does not help.
        var (inBoth, onRim, outside) = (battle.Footman(z: 0), battle.Footman(z: 0, x: 4), battle.Footman(z: 0, x: -4.01f));
        battle.Hub.CreateSplashHitAt(Vector3.Zero, radius: 4, damage: 10, Damage.DamageType.Physic, timeToLive: 1);
        battle.Hub.CreateSplashHitAt(Vector3.Zero, radius: 1, damage: 5, Damage.DamageType.Fire, timeToLive: 1);

        battle.Step(2);

        // Spheres hurt in each frame they live, so two frames take 2 * (10 + 5) = 30 here and 2 *
        // 10 = 20 on the rim. Fire is named because its sphere was made last.
        Assert.Equal(new Health { Value = 70, lastDamageType = Damage.DamageType.Fire }, battle.Get<Health>(inBoth));
        Assert.Equal(new Health { Value = 80 }, battle.Get<Health>(onRim));
        Assert.Equal(100, battle.Get<Health>(outside).Value);
    }

    [Fact]
    public void A_splash_made_in_a_frame_longer_than_its_life_still_hurts_and_fells()
    {
        var footman = battle.Footman(z: 3);
        Plant(treeIndex: 0, x: 3, z: 0);
        battle.Shoot(Vector3.Up * 5, Vector3.Down * 300, new() { createSplash = true, destroyOnGroundCollision = true });

        // The shot reaches the ground in the first frame of 0.3 s. The footman 3 units away is not
        // touched by it, so the 10 points lost come from the splash, and only once.
        battle.Step(3, frameTime: 0.3f);

        Assert.Equal(90, battle.Get<Health>(footman).Value);
        Assert.Equal(1, battle.Showing("Cut pine"));
    }

    [Fact]
    public void A_shot_through_a_tree_fells_it_and_its_near_neighbours()
    {
        Plant(treeIndex: 1, x: 0, z: 20);
        Plant(treeIndex: 0, x: 3, z: 20);
        Plant(treeIndex: 0, x: 9, z: 20);
        // At 60 units a second the shot reaches the oak after a third of a second. The pine 3
        // units away falls with it, and the one 9 units away is the tree left standing.
        battle.Shoot(Vector3.Up, Vector3.Forward * 60, new() { hitImpactForce = 0 });

        battle.Wait(1);

        Assert.Equal((1, 1, 1), (battle.Showing("Cut oak"), battle.Showing("Cut pine"), battle.World.Query<Tree>().Count));
        battle.Wait(5);
        Assert.Equal(0, battle.Showing("Cut oak"));
    }

    [Fact]
    public void Ground_fires_are_lit_at_most_five_times_a_second()
    {
        // The calls come on frames 0, 7, 14 and 21, and a fifth of a second is twelve frames.
        // Frames 0 and 14 light a fire, and a lifetime of 3 s keeps both in sight for the count.
        for (var i = 0; i < 4; i++)
        {
            battle.Hub.CreateGroundFireFX(Vector3.Zero, Vector3.Up, lifetime: 3, size: 1);
            battle.Step(7);
        }

        Assert.Equal(2, battle.Showing("Fire"));
    }

    private static void Plant(int treeIndex, float x, float z) =>
        Scenes.Add(new SceneObject("Tree", new Transform { LocalPosition = new Vector3(x, 0, z) }).AsTree(treeIndex, 1, 8));
}
