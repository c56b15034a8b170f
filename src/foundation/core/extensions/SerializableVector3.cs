/*
 * Carries three vector components and converts implicitly to and from Vector3, component by
 * component.
 */
namespace QuillmarTools.Core.Extensions;

/// <summary>A 3-vector in the shape that save files hold it.</summary>
public struct SerializableVector3(float rX, float rY, float rZ)
{
    public float x = rX;
    public float y = rY;
    public float z = rZ;

    public static implicit operator Vector3(SerializableVector3 value) => new(value.x, value.y, value.z);
    public static implicit operator SerializableVector3(Vector3 value) => new(value.X, value.Y, value.Z);

    /// <summary>
    /// Invariant formatting makes the text the same under any system culture.
    /// </summary>
    public override readonly string ToString() => FormattableString.Invariant($"[{x}, {y}, {z}]");
}
