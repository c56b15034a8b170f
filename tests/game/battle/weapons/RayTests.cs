/*
 * Checks what a raycast projectile spawner does to the figures and ground its ray meets. Each test
 * builds a spawner through Laser, fires it by hand from a fixed muzzle, steps the battle once and
 * then reads health, speed and visible effects from the shared BareField. That field is made anew
 * for each test case and disposed after it.
 */
using Parapet.Content;
using Parapet.Runtime.Entities;

namespace Parapet.Game.Tests;

public sealed class RayTests : IDisposable
{
    private static readonly Vector3 Muzzle = new(0, 5, 0);

    private readonly BareField battle = new();

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_ray_into_the_ground_shows_something_only_when_asked_to_and_its_shot_still_flies(
        bool createSplashWhenHitGround, int scorches)
    {
        var laser = Laser(spawner => spawner.createSplashWhenHitGround = createSplashWhenHitGround);

        var shot = laser.SpawnProjectile(Muzzle, Quaternion.Identity, Vector3.Normalize(new Vector3(0, -1, 1)), 50);
        battle.Step();

        // The ray never meets a figure here, so an enemy hit showing would mean the ground was
        // taken for one.
        Assert.Equal((scorches, 0), (battle.Showing("Scorch"), battle.Showing("Enemy hit")));
        Assert.Equal(50, battle.Get<MoveSpeed>(shot).Value);
    }

    [Fact]
    public void A_ray_hurts_the_first_figure_on_its_line_and_marks_the_ground_under_it()
    {
        var (near, far) = (battle.Footman(z: 20, hp: 10), battle.Footman(z: 40, hp: 10));
        var laser = Laser(_ => { });

        laser.SpawnProjectile(Muzzle with { Y = 1 }, Quaternion.Identity, Vector3.Forward, 50);
        battle.Step();

        // Damage of 7 leaves the near figure 10 - 7 = 3, while the far one on the same line keeps
        // its 10.
        Assert.Equal((3, 10), (battle.Get<Health>(near).Value, battle.Get<Health>(far).Value));
        Assert.Equal((1, 1, 0), (battle.Showing("Enemy hit"), battle.Showing("Scorch"), battle.Showing("Number")));
    }

    /// <summary>
    /// Applies the test's settings before the spawner joins the scene, then gives it 7 damage and
    /// steps once.
    /// </summary>
    private RaycastProjectileSpawner Laser(Action<RaycastProjectileSpawner> configure)
    {
        var laser = new RaycastProjectileSpawner
        {
            spawnTemplate = new SceneObject("Pulse").With(
                new ProjectileAuthoring { lifetime = 1 },
                new RaycastProjectile { type = ProjectileAuthoring.ProjectileType.Bullet }),
            createGroundImpact = true,
        };
        configure(laser);
        SceneObject.Create("Laser").Add(laser).SetProjectileDamage(7);
        battle.Step();
        return laser;
    }
}
