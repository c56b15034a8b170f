/*
 * Carries the four components of a quaternion and converts implicitly both ways, copying them
 * unchanged and without normalising.
 */
namespace QuillmarTools.Core.Extensions;

/// <summary>A rotation in the shape that save files hold it.</summary>
public struct SerializableQuaternion(float rX, float rY, float rZ, float rW)
{
    public float x = rX;
    public float y = rY;
    public float z = rZ;
    public float w = rW;

    public static implicit operator Quaternion(SerializableQuaternion value) => new(value.x, value.y, value.z, value.w);
    public static implicit operator SerializableQuaternion(Quaternion value) => new(value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// The invariant culture keeps the decimal point a dot, apart from the separating commas.
    /// </summary>
    public override readonly string ToString() => FormattableString.Invariant($"[{x}, {y}, {z}, {w}]");
}
