/*
 * Compares rotations by the angle between them and builds new ones from Euler angles in degrees.
 * The single-axis methods share one helper that multiplies the angles by 1 or 0 and rebuilds the
 * rotation.
 */
namespace QuillmarTools.Core.Extensions;

/// <summary>Comparisons and single Euler angles of rotations.</summary>
public static class QuaternionX
{
    /// <summary>Whether the two rotations are at most that many degrees apart.</summary>
    public static bool IsEqualTo(this Quaternion quaternion, Quaternion other, float tolerance)
    {
        // For unit quaternions this is the rotation that leads from one to the other.
        var difference = Quaternion.Conjugate(quaternion) * other;
        // A quaternion and its negation are the same rotation, so the sign of W is dropped.
        var halfAngle = MathF.Atan2(difference.AsVector4().AsVector3().Length(), Math.Abs(difference.W));
        // Equal inputs count as exactly 0 degrees, so rounding cannot fail a zero tolerance.
        return (quaternion == other ? 0 : 2 * halfAngle * Scalar.DegreesPerRadian) <= tolerance;
    }

    /// <summary>
    /// Each angle is drawn between -180 and 180 degrees.
    /// </summary>
    public static Quaternion RandomQuaternion() => Quaternion.FromAngles(RandomX.RandomVector3(1, 1) * 180);

    public static Quaternion OnlyX(this Quaternion quaternion) => Keep(quaternion, 1, 0, 0);
    public static Quaternion OnlyY(this Quaternion quaternion) => Keep(quaternion, 0, 1, 0);
    public static Quaternion OnlyZ(this Quaternion quaternion) => Keep(quaternion, 0, 0, 1);
    public static Quaternion WithoutX(this Quaternion quaternion) => Keep(quaternion, 0, 1, 1);
    public static Quaternion WithoutY(this Quaternion quaternion) => Keep(quaternion, 1, 0, 1);
    public static Quaternion WithoutZ(this Quaternion quaternion) => Keep(quaternion, 1, 1, 0);

    private static Quaternion Keep(Quaternion quaternion, float x, float y, float z) =>
        Quaternion.FromAngles(quaternion.Angles * new Vector3(x, y, z));
}
