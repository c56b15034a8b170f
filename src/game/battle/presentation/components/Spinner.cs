/// <summary>Spins its object at a speed that eases towards the one desired, and can bring it to rest at a given angle.</summary>
public sealed class Spinner : Component
{
    public bool Enable = true;
    public bool freeSpin;

    /// <summary>Degrees a second.</summary>
    public float Speed;

    public float DesiredSpeed = 1;
    public bool worldSpace;
    public Vector3 spinAxis = Vector3.UnitY;
    public float smoothValue = 0.125f;

    /// <summary>Whether falling below <see cref="speedTreshold"/> makes it run on to <see cref="endEuler"/> and stop.</summary>
    public bool stopRotationTo;

    public float speedTreshold = 1;
    public Vector3 endEuler;
    public float eulerDeltaTreshold;

    private bool IsAtEndAngle =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Transform.LocalAngles - endEuler), new Vector3(eulerDeltaTreshold));

    public void StopRotationTo(Vector3 angles) => (freeSpin, endEuler) = (false, angles);

    public void StopRotationToDefault() => freeSpin = false;

    protected override void OnEnable() => (freeSpin, Speed) = (true, DesiredSpeed);

    protected override void OnFrame()
    {
        if (!Enable)
            return;

        if (freeSpin)
            Speed = Scalar.Lerp(Speed, DesiredSpeed, smoothValue);
        else if (IsAtEndAngle)
            (freeSpin, Speed) = (true, 0);

        var turn = Quaternion.FromAngles(spinAxis.Normalized * Speed * Clock.DeltaTime);
        if (worldSpace)
            Transform.Rotation = turn * Transform.Rotation;
        else
            Transform.LocalRotation *= turn;

        if (Speed < speedTreshold && stopRotationTo)
            freeSpin = false;
    }
}
