/// <summary>Turns its object about its own axes for as long as it is told to.</summary>
public sealed class WheelController : Component
{
    public Vector3 rotateDirection;
    public float rotateSpeed;
    public bool isRotating;

    protected override void OnFrame()
    {
        if (isRotating)
            Transform.LocalRotation *= Quaternion.FromAngles(rotateDirection * rotateSpeed * Clock.DeltaTime);
    }
}
