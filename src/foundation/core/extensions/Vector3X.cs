/*
 * Adds vector arithmetic and conversions between coordinate systems to Vector3 as pure functions.
 * Projections share ProjectPointOntoLine, and comparisons reduce to a test of the difference
 * against zero. Cylindrical coordinates are the hub of the conversions: spherical ones are reached
 * through them in both directions. Angles are in radians and Z is the axis of both systems.
 */
namespace QuillmarTools.Core.Extensions;

/// <summary>Projections, comparisons and coordinate systems for 3-vectors.</summary>
public static partial class Vector3X
{
    /// <summary>
    /// Lengths below this count as zero in IsZero, and through it in IsCollinear and the 2-vector
    /// IsZero.
    /// </summary>
    private const float NegligibleLength = 1e-5f;

    public static Vector3 FromTo(this Vector3 from, Vector3 to) => to - from;
    public static float DistanceSqr(this Vector3 lhs, Vector3 rhs) => Vector3.DistanceSquared(lhs, rhs);

    /// <summary>
    /// Normalises the direction to meet the projection's unit-length rule: (1, 2, 3) along (0, 0,
    /// 5) gives (0, 0, 3), and RemoveDotVector leaves (1, 2, 0).
    /// </summary>
    public static Vector3 ExtractDotVector(this Vector3 vector, Vector3 direction) =>
        Vector3.Zero.ProjectPointOntoLine(direction.WithMagnitude(1), vector);

    public static Vector3 RemoveDotVector(this Vector3 vector, Vector3 direction) => vector - vector.ExtractDotVector(direction);

    /// <summary>The point of a line nearest to the given one; the line's direction must have unit length.</summary>
    public static Vector3 ProjectPointOntoLine(this Vector3 lineStartPosition, Vector3 lineDirection, Vector3 point) =>
        lineStartPosition + lineDirection * Vector3.Dot(point - lineStartPosition, lineDirection);

    /// <summary>
    /// Zero input is returned as zero because normalising it would give NaN.
    /// </summary>
    public static Vector3 WithMagnitude(this Vector3 vector, float magnitude) =>
        vector.LengthSquared() == 0 ? Vector3.Zero : Vector3.Normalize(vector) * magnitude;

    public static Vector3 Max(this Vector3 lhs, Vector3 rhs) => Vector3.Max(lhs, rhs);
    public static Vector3 Min(this Vector3 lhs, Vector3 rhs) => Vector3.Min(lhs, rhs);
    public static Vector3 GetAbs(this Vector3 vector) => Vector3.Abs(vector);
    public static float GetMax(this Vector3 vector) => MathX.Max(vector.X, vector.Y, vector.Z);
    public static float GetMin(this Vector3 vector) => MathX.Min(vector.X, vector.Y, vector.Z);
    public static float GetAbsMax(this Vector3 vector) => vector.GetAbs().GetMax();
    public static float GetAbsMin(this Vector3 vector) => vector.GetAbs().GetMin();
    /// <summary>
    /// Takes the signed maximum first and its absolute value afterwards, unlike GetAbsMax: (-5, 1,
    /// 2) gives 2 here and 5 there.
    /// </summary>
    public static float GetMaxAbs(this Vector3 vector) => Math.Abs(vector.GetMax());
    /// <summary>
    /// For (-5, 1, 2) the signed minimum is -5, so this gives 5 while GetAbsMin gives 1.
    /// </summary>
    public static float GetMinAbs(this Vector3 vector) => Math.Abs(vector.GetMin());

    public static bool IsZero(this Vector3 vector) => vector.Length() < NegligibleLength;
    public static bool IsNearlyZero(this Vector3 vector, Vector3 tolerance) => vector.IsInsideIn(-tolerance, tolerance);
    /// <summary>
    /// Bounds each component rather than the length; the default tolerance admits practically
    /// nothing but zero.
    /// </summary>
    public static bool IsNearlyZero(this Vector3 vector, float tolerance = float.Epsilon) => vector.GetAbsMax() <= tolerance;
    public static bool IsNearlyEqual(this Vector3 lhs, Vector3 rhs, Vector3 tolerance) => (lhs - rhs).IsNearlyZero(tolerance);

    public static bool IsNearlyEqual(this Vector3 lhs, Vector3 rhs, float tolerance = float.Epsilon) =>
        (lhs - rhs).IsNearlyZero(tolerance);

    public static bool IsOrthogonal(this Vector3 lhs, Vector3 rhs) => Vector3.Dot(lhs, rhs) == 0;
    /// <summary>
    /// The cross product grows with both lengths, so the fixed threshold in IsZero makes the answer
    /// depend on scale as well as angle.
    /// </summary>
    public static bool IsCollinear(this Vector3 lhs, Vector3 rhs) => Vector3.Cross(lhs, rhs).IsZero();

    /// <summary>
    /// Rho is the distance from the Z axis and phi the angle from the X axis, between -π and π: (0,
    /// 2, 5) gives rho 2, phi π/2, z 5.
    /// </summary>
    public static void CartesianToCylindrical(Vector3 position, out float rho, out float phi, out float z) =>
        (rho, phi, z) = (position.GetXY().Length(), MathF.Atan2(position.Y, position.X), position.Z);

    public static void ToCylindrical(this Vector3 position, out float rho, out float phi, out float z) =>
        CartesianToCylindrical(position, out rho, out phi, out z);

    public static Vector3 CylindricalToCartesian(float rho, float phi, float z) =>
        new(MathF.Cos(phi) * rho, MathF.Sin(phi) * rho, z);

    public static void CartesianToSpherical(Vector3 position, out float radius, out float theta, out float phi)
    {
        position.ToCylindrical(out var rho, out var azimuth, out var z);
        MathX.CylindricalToSpherical(rho, azimuth, z, out radius, out theta, out phi);
    }

    public static void ToSpherical(this Vector3 position, out float radius, out float theta, out float phi) =>
        CartesianToSpherical(position, out radius, out theta, out phi);

    /// <summary>
    /// Theta is measured from the Z axis, so theta 0 gives (0, 0, radius). Radius 2 with theta π/2
    /// and phi 0 gives about (2, 0, 0).
    /// </summary>
    public static Vector3 SphericalToCartesian(float radius, float theta, float phi) =>
        CylindricalToCartesian(MathF.Sin(theta) * radius, phi, MathF.Cos(theta) * radius);
}
