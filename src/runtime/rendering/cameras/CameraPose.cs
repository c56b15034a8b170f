namespace Parapet.Runtime;

/// <summary>Where a camera stands, where it looks and how wide.</summary>
internal readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public CameraPose Towards(CameraPose other, float share) => new(
        Vector3.Lerp(Position, other.Position, share),
        Quaternion.Slerp(Rotation, other.Rotation, share),
        float.Lerp(FieldOfView, other.FieldOfView, share));
}
