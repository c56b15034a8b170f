/// <summary>Keeps its object at an offset from another.</summary>
public sealed class FollowTarget : Component
{
    public UpdateMode mode;
    public bool useRotation;
    public Transform? Target;
    public Vector3 offset;

    /// <summary>The hook in which the object catches up.</summary>
    public enum UpdateMode { EveryFrame, PhysicsStep, AfterFrame }

    /// <summary>
    /// Public, so other code can make the object catch up at once, whatever the mode.
    /// </summary>
    public void Follow()
    {
        if (!Target.IsAlive())
            return;
        // The offset is added along the world's axes and does not turn with the target, even with
        // useRotation.
        Transform.Position = Target.Position + offset;
        if (useRotation)
            Transform.Rotation = Target.Rotation;
    }

    protected override void OnFrame() => FollowIn(UpdateMode.EveryFrame);

    protected override void OnPhysicsStep() => FollowIn(UpdateMode.PhysicsStep);

    protected override void OnAfterFrame() => FollowIn(UpdateMode.AfterFrame);

    private void FollowIn(UpdateMode hook)
    {
        // All three hooks come here, and only the one that matches mode moves the object.
        if (mode == hook)
            Follow();
    }
}
