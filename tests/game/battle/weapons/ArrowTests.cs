/*
 * Checks the visible arrow that accompanies a projectile entity: its direction in flight, the
 * stuck copy it leaves in the ground, and its absence after hitting a big enemy. The constructor
 * sets up a pooling bow with an arrow template from NewArrow, and each test shoots through
 * SpawnProjectile and looks for the named objects after some time.
 */
using Parapet.Content;

namespace Parapet.Game.Tests;

public sealed class ArrowTests : IDisposable
{
    private readonly BareField battle = new();
    private readonly KinematicProjectileSpawner bow;

    public ArrowTests()
    {
        // The shot ends at the ground or at a big enemy, and the arrow model is updated on each
        // frame.
        var settings = new ProjectileAuthoring
        {
            destroyOnGroundCollision = true,
            destroyOnBigEnemyCollision = true,
            updateHybridObjectPerFrame = true,
        };
        bow = SceneObject.Create("Bow").Add(new KinematicProjectileSpawner
        {
            spawnTemplate = new SceneObject("Shot").AsProjectile(radius: 0.1f).With(settings),
            useHybridProjectile = true,
            usePooling = true,
            hybridTemplate = NewArrow(),
        });
        battle.Step();
    }

    public void Dispose() => battle.Dispose();

    [Fact]
    public void A_pooled_arrow_points_along_each_flight_from_its_first_frame_and_stays_stuck_for_ten_seconds()
    {
        // The second shot goes another way, so an arrow reused from the pool would betray a
        // direction left over from the first.
        foreach (var direction in (Vector3[])[new(0, -0.6f, 0.8f), new(0.8f, -0.6f, 0)])
        {
            bow.SpawnProjectile(Vector3.Up * 6, Quaternion.Identity, direction, 20);
            battle.Step();
            Assert.Equal(0, Scenes.Find<Arrow>()!.transformToAlign.Forward.AngleTo(direction), 0.1f);

            battle.Wait(9);
            var stuck = Scenes.FindByName("Stuck arrow")!.Transform;
            // Falling 0.6 per unit from height 6, the arrow meets the ground after 6 / 0.6 = 10
            // units, half a second at speed 20.
            Assert.Equal(0, Vector3.Distance(Vector3.Up * 6 + direction * 10, stuck.Position), 0.3f);
            Assert.Equal(0, stuck.Forward.AngleTo(direction), 1f);

            // By now 11 s have passed since the shot, more than the half second of flight and the
            // ten seconds stuck. The ground must be empty before the next shot, whose stuck arrow
            // is looked up by the same name.
            battle.Wait(2);
            Assert.Equal(0, battle.Showing("Stuck arrow"));
        }
    }

    [Fact]
    public void An_arrow_that_hits_a_big_enemy_leaves_nothing_stuck()
    {
        battle.Place(new SceneObject("Brute").AsBigEnemy(radius: 2, height: 10).With(new EnemyAuthoring()), z: 20);

        bow.SpawnProjectile(Vector3.Up * 2, Quaternion.Identity, Vector3.Forward, 60);
        // The enemy's near side is at 20 - 2 = 18, which a speed of 60 reaches in 0.3 s.
        battle.Wait(0.5f);

        Assert.Equal((1, 0), (battle.Showing("Big hit"), battle.Showing("Stuck arrow")));
    }

    /// <summary>
    /// The model is a child of the root, and it is the model's transform that gets aligned to the
    /// flight.
    /// </summary>
    private static Arrow NewArrow()
    {
        var root = new SceneObject("Arrow");
        var model = root.AddChild("Model");
        return root.Add(new Arrow
        {
            rnd = model.Add(new Renderer { Mesh = new Mesh([], []), Material = Material.Lit() }),
            trail = root.Add<Trail>(),
            persistentArrow = new SceneObject("Stuck arrow"),
            colorGradient = Gradient.Of(Color.Red, Color.Blue),
            transformToAlign = model.Transform,
        });
    }
}
