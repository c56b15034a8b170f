/*
 * Adds vector arithmetic to Vector2 as pure functions. Projections rest on ProjectPointOntoLine
 * and length limits on WithMagnitude, which also supplies the unit direction for projecting. The
 * tolerance tests reduce to a check against zero, while the orthogonal and collinear tests compare
 * exactly.
 */
namespace QuillmarTools.Core.Extensions;

/// <summary>Projections, comparisons and length limits for 2-vectors.</summary>
public static partial class Vector2X
{
    public static Vector2 FromTo(this Vector2 from, Vector2 to) => to - from;
    /// <summary>
    /// Skips the square root, so compare the result with a squared distance.
    /// </summary>
    public static float DistanceSqr(this Vector2 lhs, Vector2 rhs) => Vector2.DistanceSquared(lhs, rhs);
    /// <summary>
    /// The sign gives the turning direction and changes when the operands are swapped: (1, 0) with
    /// (0, 1) gives 1, the reverse -1.
    /// </summary>
    public static float Cross(this Vector2 lhs, Vector2 rhs) => lhs.X * rhs.Y - lhs.Y * rhs.X;

    /// <summary>
    /// The direction may have any length, as it is normalised first: (3, 4) along (2, 0) gives (3,
    /// 0). A zero direction gives zero.
    /// </summary>
    public static Vector2 ExtractDotVector(this Vector2 vector, Vector2 direction) =>
        Vector2.Zero.ProjectPointOntoLine(direction.WithMagnitude(1), vector);

    public static Vector2 RemoveDotVector(this Vector2 vector, Vector2 direction) => vector - vector.ExtractDotVector(direction);

    /// <summary>The point of a line nearest to the given one; the line's direction must have unit length.</summary>
    public static Vector2 ProjectPointOntoLine(this Vector2 lineStartPosition, Vector2 lineDirection, Vector2 point) =>
        lineStartPosition + lineDirection * Vector2.Dot(point - lineStartPosition, lineDirection);

    /// <summary>
    /// A zero vector has no direction and stays zero, which avoids the NaN that normalising it
    /// would give. A negative magnitude reverses the vector.
    /// </summary>
    public static Vector2 WithMagnitude(this Vector2 vector, float magnitude) =>
        vector.LengthSquared() == 0 ? Vector2.Zero : Vector2.Normalize(vector) * magnitude;

    /// <summary>
    /// (3, 4) limited to 1 to 2 is cut from length 5 to 2, giving about (1.2, 1.6). A zero vector
    /// stays zero even when the minimum is positive.
    /// </summary>
    public static Vector2 GetClampedMagnitude(this Vector2 vector, float minMagnitude, float maxMagnitude) =>
        vector.WithMagnitude(MathX.Clamp(vector.Length(), minMagnitude, maxMagnitude));

    /// <summary>
    /// A negative maximum is raised to 0, since passing it on would flip the direction.
    /// </summary>
    public static Vector2 GetClampedToMaxMagnitude(this Vector2 vector, float maxMagnitude) =>
        vector.Length() > maxMagnitude ? vector.WithMagnitude(Math.Max(maxMagnitude, 0)) : vector;

    public static Vector2 GetClampedToMinMagnitude(this Vector2 vector, float minMagnitude) =>
        vector.Length() < minMagnitude ? vector.WithMagnitude(minMagnitude) : vector;

    public static Vector2 Max(this Vector2 lhs, Vector2 rhs) => Vector2.Max(lhs, rhs);
    public static Vector2 Min(this Vector2 lhs, Vector2 rhs) => Vector2.Min(lhs, rhs);
    public static Vector2 GetAbs(this Vector2 vector) => Vector2.Abs(vector);
    public static float GetMax(this Vector2 vector) => Math.Max(vector.X, vector.Y);
    public static float GetMin(this Vector2 vector) => Math.Min(vector.X, vector.Y);
    public static float GetAbsMax(this Vector2 vector) => vector.GetAbs().GetMax();
    public static float GetAbsMin(this Vector2 vector) => vector.GetAbs().GetMin();

    /// <summary>
    /// Borrows the 3-vector test, so a tiny length also counts as zero.
    /// </summary>
    public static bool IsZero(this Vector2 vector) => new Vector3(vector, 0).IsZero();
    public static bool IsNearlyZero(this Vector2 vector, Vector2 tolerance) => vector.IsInsideIn(-tolerance, tolerance);
    /// <summary>
    /// Compares the largest component, not the length: (0.3, 0.4) passes a tolerance of 0.4 though
    /// it is 0.5 long. The default tolerance is the smallest positive float, so it is practically
    /// an exact test.
    /// </summary>
    public static bool IsNearlyZero(this Vector2 vector, float tolerance = float.Epsilon) => vector.GetAbsMax() <= tolerance;
    public static bool IsNearlyEqual(this Vector2 lhs, Vector2 rhs, Vector2 tolerance) => (lhs - rhs).IsNearlyZero(tolerance);

    public static bool IsNearlyEqual(this Vector2 lhs, Vector2 rhs, float tolerance = float.Epsilon) =>
        (lhs - rhs).IsNearlyZero(tolerance);

    public static bool IsOrthogonal(this Vector2 lhs, Vector2 rhs) => Vector2.Dot(lhs, rhs) == 0;
    /// <summary>
    /// Needs a cross product of exactly 0, so rounding can make nearly parallel vectors fail.
    /// </summary>
    public static bool IsCollinear(this Vector2 lhs, Vector2 rhs) => Cross(lhs, rhs) == 0;
}
