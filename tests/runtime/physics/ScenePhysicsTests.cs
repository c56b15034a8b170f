/*
 * Runs small scenes through the physics of a TestEngine and checks where bodies end up, which
 * events their listeners hear and what rays hit. The tests share a ground whose top is at height
 * 0. A Witness component writes contacts and overlaps down as text in the order they arrive, so a
 * test can compare a whole history at once.
 */
namespace Parapet.Runtime.Tests;

public sealed class ScenePhysicsTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly Collider ground;

    /// <summary>
    /// Field initialisers run before this body, so the engine exists by the time the ground is
    /// created. The box is 2 high and centred at -1, which puts its top at 0.
    /// </summary>
    public ScenePhysicsTests() =>
        ground = SceneObject.Create("Ground").Add(new BoxCollider { Size = new(100, 2, 100), Center = new(0, -1, 0) });

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_ball_falls_through_a_trigger_and_comes_to_rest_on_the_ground()
    {
        At("Hoop", new(0, 3, 0)).Add(new BoxCollider { IsTrigger = true });
        var ball = At("Ball", new(0, 6, 0)).With(new RigidBody(), new SphereCollider { Center = new(0, 1, 0) });
        var witness = ball.Add<Witness>();

        engine.Wait(3);

        // The sphere's centre is 1 above the object's origin and its radius is 0.5, so at rest the
        // centre is at 0.5 and the origin at 0.5 - 1 = -0.5.
        Assert.Equal(-0.5f, ball.Transform.Position.Y, 0.05f);
        Assert.Equal(["enter Hoop", "leave Hoop", "touch Ground"], witness.Seen);
        Assert.Equal(1, witness.Contact.Normal.Y, 0.01f);
        Assert.Equal(0, witness.Contact.Position.Y, 0.25f);
    }

    /// <summary>
    /// The physics step shrinks with the time scale, yet the push must count as if it lasted 0.02
    /// seconds: 100 / 2 * 0.02 = 1. With a step of 0.005 taken literally it would be 0.25.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0.25f)]
    public void A_shove_is_as_strong_in_slow_motion(float timeScale)
    {
        (Clock.TimeScale, Clock.PhysicsStep) = (timeScale, 0.02f * timeScale);
        var body = At("Crate", new(0, 9, 0)).With(new BoxCollider()).Add(new RigidBody { Mass = 2, UseGravity = false });

        body.AddForce(new(100, 0, 0));
        body.AddTorque(new(0, 10, 0));
        engine.Step(3);

        Assert.Equal(1, body.Velocity.X, 0.001f);
        // A unit cube of mass 2 has a moment of inertia of 2 * (1 + 1) / 12 = 1/3, so the spin is
        // 10 * 0.02 * 3 = 0.6.
        Assert.Equal(0.6f, body.AngularVelocity.Y, 0.02f);
    }

    [Fact]
    public void A_ragdoll_holds_together_and_is_whole_again_when_reused()
    {
        var trunk = new SceneObject("Trunk").With(new CapsuleCollider()).Add<RigidBody>();
        var joint = new RagdollJoint { ConnectedBody = trunk };
        trunk.SceneObject.AddChild("Arm", new(0.6f, 0.5f, 0))
            .With(new RigidBody(), new CapsuleCollider { Center = -Vector3.UnitY }, joint);
        // From here trunk is the copy, so the arm must be looked up again from its children.
        trunk = trunk.Copy(new Vector3(0, 4, 0), Quaternion.Identity);
        var arm = trunk.Transform.Children[0];

        trunk.AddTorque(new(100, 0, 200));
        engine.Wait(4);
        Assert.InRange(trunk.Position.Y, 0.4f, 1.5f);
        // The joint must hold the arm at its offset while still letting it turn, which the next
        // line checks.
        Assert.True(Vector3.Distance(arm.LocalPosition, new(0.6f, 0.5f, 0)) < 0.1f);
        Assert.NotEqual(Quaternion.Identity, arm.LocalRotation);

        trunk.SceneObject.SetActive(false);
        trunk.Transform.SetPose(new(20, 30, 0), Quaternion.Identity);
        // The pose is restored while the object is still inactive, before any physics step could
        // do it.
        Assert.Equal(Quaternion.Identity, arm.LocalRotation);
        trunk.SceneObject.SetActive(true);
        engine.Step(3);
        // The trunk's new place plus the arm's offset gives 20.6 and 30.5; three frames of falling
        // stay well inside the tolerance.
        Assert.True(Vector3.Distance(arm.Position, new(20.6f, 30.5f, 0)) < 0.1f);
    }

    [Fact]
    public void A_ray_meets_the_nearest_solid_collider_of_its_layers()
    {
        At("Mist", new(0, 8, 0)).Add(new BoxCollider { IsTrigger = true });
        At("Roof", new(0, 5, 0)).With(new SphereCollider()).Layer = 3;

        // The trigger at height 8 is passed over, and the top of the sphere is at 5.5, so the hit
        // is 10 - 5.5 = 4.5 away.
        Assert.True(ScenePhysics.CastRay(new(0, 10, 0), Vector3.Down, 20, ScenePhysics.AllLayers, out var hit));
        Assert.Equal(("Roof", 4.5f), (hit.Collider.Name, hit.Distance));
        // Mask 1 holds layer 0 only, so the ray misses the roof on layer 3 and reaches the ground
        // 10 below. A length of 9 then stops short of it.
        Assert.True(ScenePhysics.CastRay(new(0, 10, 0), Vector3.Down, 20, 1, out hit));
        Assert.Equal((ground, Vector3.Zero, Vector3.Up), (hit.Collider, hit.Point, hit.Normal));
        Assert.False(ScenePhysics.CastRay(new(0, 10, 0), Vector3.Down, 9, 1, out _));
    }

    [Fact]
    public void A_flat_body_falls_through_a_flat_trigger()
    {
        var witness = At("Gate", new(0, -2, 0)).With(new PolygonCollider2D { IsTrigger = true }).Add<Witness>();
        var body = At("Tile", new(0.2f, 0, 0)).With(new PolygonCollider2D()).Add<RigidBody2D>();

        engine.Wait(1.01f);

        // After about one second of free fall the drop is 9.8 / 2 = 4.9, well past the gate at -2.
        // The witness sits on the gate, so it names the tile.
        Assert.Equal(-4.9f, body.Position.Y, 0.1f);
        Assert.Equal(["enter Tile", "leave Tile"], witness.Seen);
    }

    private static SceneObject At(string name, Vector3 position) =>
        SceneObject.Create(name, transform: new Transform { LocalPosition = position });

    /// <summary>
    /// Hears both 3D and 2D overlaps. A later contact replaces Contact, while Seen keeps the whole
    /// history.
    /// </summary>
    private sealed class Witness : Component, IContactListener, ITriggerListener, ITriggerListener2D
    {
        public List<string> Seen { get; } = [];

        public ContactPoint Contact { get; private set; }

        public void OnContactBegin(Collision collision)
        {
            Seen.Add($"touch {collision.Other.Name}");
            Contact = collision.Points[0];
        }

        public void OnOverlapBegin(Collider other) => Seen.Add($"enter {other.Name}");

        public void OnOverlapEnd(Collider other) => Seen.Add($"leave {other.Name}");

        public void OnOverlapBegin(Collider2D other) => Seen.Add($"enter {other.Name}");

        public void OnOverlapEnd(Collider2D other) => Seen.Add($"leave {other.Name}");
    }
}
