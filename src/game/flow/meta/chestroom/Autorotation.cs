namespace QuillmarTools.Chestroom;

/// <summary>Turns its object about its own axes, by degrees a second.</summary>
public sealed class Autorotation : Component
{
    public Vector3 speed;

    protected override void OnFrame() =>
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Quaternion.FromAngles(speed * Clock.DeltaTime));
}
