/// <summary>Keeps its object turned like another, plus an offset.</summary>
public sealed class AlignTransform : Component
{
    public Transform target = null!;
    public Vector3 eulerOffset;

    protected override void OnFrame() => Transform.Rotation = target.Rotation * Quaternion.FromAngles(eulerOffset);
}
