using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Parapet.Runtime;

/// <summary>Hands its object over to gravity, forces and contacts. Moving the transform moves the body with it.</summary>
public sealed class RigidBody : Component
{
    /// <summary>A force added between steps lasts this long, so that slow motion does not weaken a shove.</summary>
    private const float ShoveDuration = 0.02f;

    [NotCopied] private SolverBody? solverBody;
    [NotCopied] private Vector3 pendingImpulse;
    [NotCopied] private Vector3 pendingSpin;
    private Vector3 centerOfMass;
    private Pose previous;
    private Pose latest;
    private Pose shown;

    public float Mass
    {
        get;
        set
        {
            field = value;
            LeaveSolver();
        }
    } = 1;

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public float Bounce { get; set; }

    public float Friction { get; set; } = 0.6f;

    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body goes only where its transform is put, and pushes others aside.</summary>
    public bool IsKinematic { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    internal SolverBody? SolverBody => solverBody;

    private static float ForceDuration => Clock.IsInPhysicsStep ? Clock.PhysicsStep : ShoveDuration;

    private Pose TransformPose => new(Transform.Position, Transform.Rotation);

    /// <summary>Pushes the body for one physics step.</summary>
    public void AddForce(Vector3 force) => pendingImpulse += force * ForceDuration;

    /// <summary>Twists the body for one physics step.</summary>
    public void AddTorque(Vector3 torque) => pendingSpin += torque * ForceDuration;

    /// <summary>Pushes the body away from a point, with a force that fades to nothing at <paramref name="radius"/>.</summary>
    public void AddBlast(float force, Vector3 center, float radius)
    {
        var away = Position - center;
        var strength = radius > 0 ? Scalar.Clamp01(1 - away.Length() / radius) : 1;
        AddForce((away == Vector3.Zero ? Vector3.Up : away.Normalized) * (force * strength));
    }

    /// <summary>The body is built afresh, from its colliders as they are then, at the next step.</summary>
    internal void LeaveSolver()
    {
        if (solverBody is not null)
            Simulation.Current.Remove(ref solverBody);
    }

    /// <summary>Takes over a pose that something other than the physics has given the transform.</summary>
    internal void FollowTransform()
    {
        if (TransformPose != shown)
            previous = latest = shown = TransformPose;
    }

    internal void BeforeStep(Solver solver, float duration)
    {
        FollowTransform();
        var body = solverBody ??= solver.CreateBody(this, out centerOfMass);
        var motion = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (body.MotionType != motion)
            body.MotionType = motion;
        Solver.Place(body, latest.Position + latest.Rotation * centerOfMass, latest.Rotation);

        (body.AffectedByGravity, body.Friction, body.Restitution) = (UseGravity, Friction, Bounce);
        body.Damping = (Scalar.Clamp01(Drag * duration), Scalar.Clamp01(AngularDrag * duration));
        var spin = (Vector3)JVector.Transform(pendingSpin, body.Data.InverseInertiaWorld);
        if (IsKinematic)
            Solver.SetMotion(body, Vector3.Zero, Vector3.Zero);
        else
            Solver.SetMotion(body, Velocity + pendingImpulse / Mass, AngularVelocity + spin);
        pendingImpulse = pendingSpin = Vector3.Zero;
    }

    internal void AfterStep()
    {
        if (IsKinematic || solverBody is not { } body)
            return;

        Quaternion rotation = body.Orientation;
        (previous, latest) = (latest, new Pose((Vector3)body.Position - rotation * centerOfMass, rotation));
        (Velocity, AngularVelocity) = (body.Velocity, body.AngularVelocity);
    }

    /// <summary>Puts the transform part of the way through the last step, since steps and frames do not keep time.</summary>
    internal void Show(float progress)
    {
        if (IsKinematic)
            return;

        Transform.SetPose(
            Vector3.Lerp(previous.Position, latest.Position, progress),
            Quaternion.Slerp(previous.Rotation, latest.Rotation, progress));
        shown = TransformPose;
    }

    protected override void OnEnable()
    {
        previous = latest = shown = TransformPose;
        Simulation.Current.Add(this);
    }

    protected override void OnDisable()
    {
        Simulation.Current.Bodies.Remove(this);
        LeaveSolver();
        Velocity = AngularVelocity = pendingImpulse = pendingSpin = Vector3.Zero;
    }

    /// <summary>A place and a turn in the world.</summary>
    private readonly record struct Pose(Vector3 Position, Quaternion Rotation);
}
