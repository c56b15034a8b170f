namespace Parapet.Runtime;

/// <summary>
/// A point of view that a <see cref="CameraBrain"/> can take: its own object's, unless it follows or looks at something.
/// </summary>
public sealed class VirtualCamera : Component
{
    private bool hasSettled;
    private Vector2 aim;
    private Vector3 lastTarget;
    private Vector3 targetVelocity;

    public float FieldOfView { get; set; } = 60;

    /// <summary>Of the enabled cameras on a channel the highest priority is live, and among equals the last enabled.</summary>
    public int Priority { get; set; }

    public int Channel { get; set; }

    public Transform? Follow { get; set; }

    /// <summary>Where it stands relative to <see cref="Follow"/>, along the world's axes.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>Seconds that it takes to catch up with <see cref="Follow"/> along each axis.</summary>
    public Vector3 PositionDamping { get; set; }

    public Transform? LookAt { get; set; }

    /// <summary>Seconds that it takes to turn after <see cref="LookAt"/> sideways.</summary>
    public float HorizontalDamping { get; set; }

    /// <summary>Seconds that it takes to turn after <see cref="LookAt"/> up and down.</summary>
    public float VerticalDamping { get; set; }

    /// <summary>It looks at where its target will be in this many seconds.</summary>
    public float LookAheadTime { get; set; }

    /// <summary>Seconds over which the target's speed is averaged for looking ahead.</summary>
    public float LookAheadSmoothing { get; set; }

    public CameraNoise? Noise => SceneObject.Get<CameraNoise>();

    private static List<VirtualCamera> All => field ??= [];

    internal static VirtualCamera? LiveOn(int channel)
    {
        VirtualCamera? live = null;
        foreach (var camera in All)
        {
            if (camera.Channel == channel && (live is null || camera.Priority >= live.Priority))
                live = camera;
        }

        return live;
    }

    /// <summary>Follows and aims for one frame, and answers the pose with its noise.</summary>
    internal CameraPose Advance()
    {
        if (Follow.IsAlive())
        {
            var catchUp = new Vector3(CatchUp(PositionDamping.X), CatchUp(PositionDamping.Y), CatchUp(PositionDamping.Z));
            Transform.Position += (Follow.Position + FollowOffset - Transform.Position) * catchUp;
        }

        if (LookAt.IsAlive())
            AimAt(LookAt.Position);
        hasSettled = true;

        var pose = new CameraPose(Transform.Position, Transform.Rotation, FieldOfView);
        return Noise?.Shake(pose) ?? pose;
    }

    protected override void OnEnable()
    {
        hasSettled = false;
        All.Add(this);
    }

    protected override void OnDisable() => All.Remove(this);

    private void AimAt(Vector3 target)
    {
        var velocity = hasSettled && Clock.DeltaTime > 0 ? (target - lastTarget) / Clock.DeltaTime : Vector3.Zero;
        targetVelocity = Vector3.Lerp(targetVelocity, velocity, CatchUp(LookAheadSmoothing));
        lastTarget = target;

        var line = target + targetVelocity * LookAheadTime - Transform.Position;
        var yaw = MathF.Atan2(line.X, line.Z);
        var pitch = MathF.Atan2(-line.Y, float.Hypot(line.X, line.Z));
        aim.X += MathF.IEEERemainder(yaw - aim.X, MathF.Tau) * CatchUp(HorizontalDamping);
        aim.Y += (pitch - aim.Y) * CatchUp(VerticalDamping);
        Transform.Rotation = Quaternion.CreateFromYawPitchRoll(aim.X, aim.Y, 0);
    }

    /// <summary>The share of a gap to close in this frame so that a hundredth is left after <paramref name="seconds"/>.</summary>
    private float CatchUp(float seconds) => hasSettled && seconds > 0 ? 1 - MathF.Pow(0.01f, Clock.DeltaTime / seconds) : 1;
}
