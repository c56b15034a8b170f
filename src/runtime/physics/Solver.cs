using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Parapet.Runtime;

/// <summary>The physics library's world, and the translation of bodies and colliders into it.</summary>
internal sealed class Solver : IBroadPhaseFilter, IDisposable
{
    /// <summary>Less than this is rounding, and must not wake a sleeping body.</summary>
    private const float SquaredNudge = 1e-8f;

    private readonly World world = new() { SubstepCount = 2 };
    private readonly Dictionary<ulong, Collider> colliderOfShape = [];

    public Solver() => world.BroadPhaseFilter = this;

    public static void Place(SolverBody body, Vector3 position, Quaternion rotation)
    {
        if (Vector3.DistanceSquared(body.Position, position) > SquaredNudge)
            body.Position = position;
        if (((Quaternion)body.Orientation - rotation).LengthSquared() > SquaredNudge)
            body.Orientation = rotation;
    }

    public static void SetMotion(SolverBody body, Vector3 velocity, Vector3 angularVelocity)
    {
        if ((Vector3)body.Velocity != velocity)
            body.Velocity = velocity;
        if ((Vector3)body.AngularVelocity != angularVelocity)
            body.AngularVelocity = angularVelocity;
    }

    /// <summary>The points at which a contact held in the last step, as the first of its bodies sees them.</summary>
    public static ContactPoint[] PointsOf(Arbiter arbiter)
    {
        var data = arbiter.Handle.Data;
        ContactData.Contact[] contacts = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        return
        [
            .. contacts
                .Where((_, i) => (data.UsageMask >> i & 0x11) != 0)
                .Select(contact => new ContactPoint(arbiter.Body1.Position + contact.RelativePosition1, -contact.Normal)),
        ];
    }

    /// <summary>
    /// Drops a jointed pair of bodies onto a fixture and lets them settle, in a world of their own, so that the library's code
    /// for shapes, joints and contacts is compiled before the first ragdoll falls in a fight.
    /// </summary>
    public static void WarmUp()
    {
        using var solver = new Solver();
        var world = solver.world;
        var ground = world.CreateRigidBody();
        ground.AddShape(new BoxShape(8, 1, 8), MassInertiaUpdateMode.Preserve);
        ground.MotionType = MotionType.Static;

        var trunk = world.CreateRigidBody();
        trunk.AddShape(new CapsuleShape(0.3f, 1), MassInertiaUpdateMode.Preserve);
        trunk.SetMassInertia(1);
        trunk.Position = new JVector(0, 2, 0);
        var limb = world.CreateRigidBody();
        limb.AddShape(new TransformedShape(new SphereShape(0.3f), JVector.UnitY * 0.2f, JMatrix.Identity));
        limb.SetMassInertia(1);
        limb.Position = new JVector(0.1f, 3, 0);

        var (swing, twist, socket) = (solver.Join<ConeLimit>(trunk, limb), solver.Join<TwistAngle>(trunk, limb),
            solver.Join<BallSocket>(trunk, limb));
        socket.Initialize(new JVector(0, 2.6f, 0));
        swing.Initialize(JVector.UnitY, AngularLimit.FromDegree(0, 60));
        twist.Initialize(JVector.UnitY, JVector.UnitY, AngularLimit.FromDegree(-30, 30));
        SetMotion(limb, new Vector3(3, 0, 0), new Vector3(0, 2, 0));
        for (var step = 0; step < 60; step++)
            solver.Step(1f / 60);

        foreach (var arbiter in trunk.Contacts)
            _ = PointsOf(arbiter);
        world.Remove(socket);
        solver.Remove(limb);
    }

    public SolverBody CreateFixture(Collider collider)
    {
        var fixture = world.CreateRigidBody();
        Attach(fixture, collider, collider.NewShape());
        fixture.MotionType = MotionType.Static;
        return fixture;
    }

    /// <summary>The library turns a body about its origin, so the shapes are laid out around their common centre.</summary>
    public SolverBody CreateBody(RigidBody owner, out Vector3 centerOfMass)
    {
        var toLocal = Quaternion.Conjugate(owner.Rotation);
        var parts = owner.GetAllInChildren<Collider>()
            .Where(collider => collider is { IsRunning: true, IsTrigger: false } && collider.Body == owner)
            .Select(collider => (collider, shape: collider.NewShape(), at: toLocal * (collider.WorldCenter - owner.Position)))
            .ToList();

        var volume = parts.Sum(part => VolumeOf(part.shape));
        centerOfMass = parts.Aggregate(Vector3.Zero, (sum, part) => sum + part.at * (VolumeOf(part.shape) / volume));

        var body = world.CreateRigidBody();
        foreach (var (collider, shape, at) in parts)
        {
            var turn = JMatrix.CreateFromQuaternion(toLocal * collider.Transform.Rotation);
            Attach(body, collider, new TransformedShape(shape, at - centerOfMass, turn));
        }

        body.SetMassInertia(owner.Mass);
        return body;
    }

    public T Join<T>(SolverBody first, SolverBody second) where T : Constraint, new() => world.CreateConstraint<T>(first, second);

    public void Remove(SolverBody body)
    {
        foreach (var shape in body.Shapes)
            colliderOfShape.Remove(shape.ShapeId);
        world.Remove(body);
    }

    public void Step(float duration)
    {
        world.Gravity = ScenePhysics.Gravity;
        world.Step(duration, multiThread: false);
    }

    /// <summary>The two colliders of a contact, in the order of its bodies.</summary>
    public (Collider First, Collider Second) CollidersOf(Arbiter arbiter)
    {
        var key = arbiter.Handle.Data.Key;
        var (first, second) = (colliderOfShape[key.Key1], colliderOfShape[key.Key2]);
        return first.Body?.SolverBody == arbiter.Body2 || second.Body?.SolverBody == arbiter.Body1
            ? (second, first)
            : (first, second);
    }

    /// <summary>Bodies that are joined do not collide.</summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var other = ((RigidBodyShape)proxyB).RigidBody;
        foreach (var joint in ((RigidBodyShape)proxyA).RigidBody.Constraints)
        {
            if (joint.Body1 == other || joint.Body2 == other)
                return false;
        }

        return true;
    }

    public void Dispose() => world.Dispose();

    private static float VolumeOf(RigidBodyShape shape)
    {
        shape.CalculateMassInertia(out _, out _, out var volume);
        return volume;
    }

    private void Attach(SolverBody body, Collider collider, RigidBodyShape shape)
    {
        body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        colliderOfShape[shape.ShapeId] = collider;
    }
}
