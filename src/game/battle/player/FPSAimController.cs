/// <summary>Holds the aim's yaw and pitch within their limits, and turns its transform to match.</summary>
public sealed class FPSAimController : Component
{
    private const float LongestFrame = 0.1f;

    public float xSensitivity = 1;
    public float ySensitivity = 1;
    public Vector2 yawlimits = new(-90, 90);
    public Vector2 pitchlimits = new(-90, 90);

    public float yaw { get; private set; }

    public float pitch { get; private set; }

    public void RotateBy(float deltaX, float deltaY)
    {
        // A hitch would jerk the aim.
        if (Clock.DeltaTime > LongestFrame)
            return;

        // Bounds the time step, so very short or long frames don't shrink or stretch the turn
        // beyond these rates: 1/120 s counts as 1/60, and 1/20 s as 1/30.
        var step = Math.Clamp(Clock.DeltaTime, 1 / 60f, 1 / 30f);
        // Yaw adds its delta while pitch subtracts it. Each stops at its limit: with the defaults,
        // a yaw of 89 turned by 3 becomes 90.
        Aim(
            Math.Clamp(yaw + deltaX * xSensitivity * step, yawlimits.X, yawlimits.Y),
            Math.Clamp(pitch - deltaY * ySensitivity * step, pitchlimits.X, pitchlimits.Y));
    }

    public void CenterAimer() => Aim(0, 0);

    protected override void OnFirstFrame() => CenterAimer();

    private void Aim(float newYaw, float newPitch)
    {
        (yaw, pitch) = (newYaw, newPitch);
        Transform.LocalRotation = Quaternion.FromAngles(pitch, yaw, 0);
    }
}
