namespace Parapet.Runtime;

/// <summary>Puts the camera on its object where the live virtual camera is, gliding when another becomes live.</summary>
[ExecutionOrder(1000)]
public sealed class CameraBrain : Component
{
    private CameraPose pose;
    private CameraPose blendStart;
    private float blendLeft;

    /// <summary>Only virtual cameras on the same channel are taken.</summary>
    public int Channel { get; set; }

    /// <summary>Seconds that a glide takes; 0 cuts.</summary>
    public float BlendTime { get; set; } = 1;

    public VirtualCamera? Live { get; private set; }
    public bool IsBlending => blendLeft > 0;

    protected override void OnEnable() => Live = null;

    protected override void OnAfterFrame()
    {
        if (VirtualCamera.LiveOn(Channel) is not { } live)
            return;

        if (live != Live)
            (blendStart, blendLeft, Live) = (pose, Live is null ? 0 : BlendTime, live);

        pose = live.Advance();
        blendLeft -= Clock.DeltaTime;
        if (IsBlending)
        {
            var left = blendLeft / BlendTime;
            pose = pose.Towards(blendStart, left * left * (3 - 2 * left));
        }

        Transform.Position = pose.Position;
        Transform.Rotation = pose.Rotation;
        SceneObject.Get<Camera>()?.FieldOfView = pose.FieldOfView;
    }
}
