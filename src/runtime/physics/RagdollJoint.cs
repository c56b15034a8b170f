using Jitter2.Dynamics.Constraints;

namespace Parapet.Runtime;

/// <summary>
/// Hangs the body beside it on another by a ball joint whose swing and twist are limited. The two do not collide, and the limb
/// returns to its first pose whenever its object is deactivated, so that a pooled ragdoll starts whole.
/// </summary>
public sealed class RagdollJoint : Component
{
    [NotCopied] private BallSocket? socket;
    private Vector3 restPosition;
    private Quaternion restRotation;

    public RigidBody ConnectedBody { get; set; } = null!;

    /// <summary>The pivot, in this object's space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>The line of the limb, in this object's space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    /// <summary>How many degrees the limb may lean from its first pose.</summary>
    public float SwingLimit { get; set; } = 60;

    /// <summary>How many degrees the limb may turn about itself, either way.</summary>
    public float TwistLimit { get; set; } = 30;

    /// <summary>Closes at once any gap that a violent step has opened in the joint.</summary>
    public bool UseProjection { get; set; }

    [field: NotCopied]
    private Constraint[] Constraints { get; set; } = [];

    private bool IsJoined => socket is { IsValid: true };

    internal void BeforeStep(Solver solver)
    {
        if (IsJoined || Get<RigidBody>()?.SolverBody is not { } limb || ConnectedBody.SolverBody is not { } trunk)
            return;

        var axis = Transform.Rotation * Axis;
        var (swing, twist) = (solver.Join<ConeLimit>(trunk, limb), solver.Join<TwistAngle>(trunk, limb));
        socket = solver.Join<BallSocket>(trunk, limb);
        socket.Initialize(Transform.ToWorldPoint(Anchor));
        swing.Initialize(axis, AngularLimit.FromDegree(0, SwingLimit));
        twist.Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
        Constraints = [socket, swing, twist];
    }

    internal void AfterStep()
    {
        if (UseProjection && IsJoined)
            socket!.Body2.Position += socket.Anchor1 - socket.Anchor2;
    }

    protected override void OnCreate() => (restPosition, restRotation) = (Transform.LocalPosition, Transform.LocalRotation);

    protected override void OnEnable() => Simulation.Current.Joints.Add(this);

    protected override void OnDisable()
    {
        Simulation.Current.Joints.Remove(this);
        foreach (var constraint in Constraints.Where(constraint => constraint.IsValid))
            constraint.Body1.World.Remove(constraint);
        (socket, Constraints) = (null, []);
        if (!SceneObject.IsActive)
            (Transform.LocalPosition, Transform.LocalRotation) = (restPosition, restRotation);
    }
}
