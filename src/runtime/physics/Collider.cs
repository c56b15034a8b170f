using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Parapet.Runtime;

/// <summary>
/// A volume that belongs to the nearest <see cref="RigidBody"/> at or above its object, or else to the fixed scenery.
/// Its dimensions and its object's scale are read when it is first needed after being enabled.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>The solver cannot work with a shape that has no volume.</summary>
    private protected const float Thinnest = 0.001f;

    [NotCopied] private RigidBodyShape? shape;
    [NotCopied] private SolverBody? fixture;

    public Vector3 Center { get; set; }

    /// <summary>A trigger stops nothing; it only reports what overlaps it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Invalidate();
        }
    }

    public RigidBody? Body => GetInParents<RigidBody>();

    internal Vector3 WorldCenter => Transform.ToWorldPoint(Center);

    private RigidBodyShape Shape => shape ??= NewShape();

    internal RigidBodyShape NewShape() => CreateShape(Vector3.Abs(Transform.WorldScale));

    internal bool Meets(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var toLocal = Quaternion.Conjugate(Transform.Rotation);
        var meets = Shape.LocalRayCast(toLocal * (origin - WorldCenter), toLocal * direction, out var local, out distance);
        normal = Transform.Rotation * (Vector3)local;
        // A ray that starts inside has no normal, and does not count.
        return meets && distance > 0;
    }

    internal bool Overlaps(Collider other) => NarrowPhase.Overlap(
        Shape, other.Shape, (JQuaternion)Transform.Rotation, other.Transform.Rotation, WorldCenter, other.WorldCenter);

    /// <summary>Puts a solid collider that has no body into the solver, and keeps it where its object is.</summary>
    internal void PlaceFixture(Solver solver)
    {
        if (IsTrigger || Body is not null)
        {
            RemoveFixture();
            return;
        }

        fixture ??= solver.CreateFixture(this);
        Solver.Place(fixture, WorldCenter, Transform.Rotation);
    }

    internal void Tell<TListener, TNews>(TNews news, Action<TListener, TNews> call)
    {
        Listeners.Tell(SceneObject, news, call);
        if (Body is { } body && body.SceneObject != SceneObject)
            Listeners.Tell(body.SceneObject, news, call);
    }

    internal bool HasListener<TListener>() where TListener : class => (Get<TListener>() ?? Body?.Get<TListener>()) is not null;

    private protected abstract RigidBodyShape CreateShape(Vector3 scale);

    protected override void OnEnable()
    {
        Simulation.Current.Colliders.Add(this);
        Invalidate();
    }

    protected override void OnDisable()
    {
        Simulation.Current.Colliders.Remove(this);
        Invalidate();
    }

    private void Invalidate()
    {
        shape = null;
        RemoveFixture();
        Body?.LeaveSolver();
    }

    private void RemoveFixture() => Simulation.Current.Remove(ref fixture);
}
