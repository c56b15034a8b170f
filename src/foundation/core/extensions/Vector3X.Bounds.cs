/*
 * Limits 3-vectors to a box and tests them against one, component by component. Each operation has
 * four overloads, because either bound may be a vector or a single number and a float does not
 * convert to a Vector3 by itself. The three overloads that take a number widen it and end in the
 * one with two vectors, which is the only place where the work is done. Inside tests pass a MathX
 * scalar test to All, outside tests pass one to Any, and that scalar test decides what happens
 * exactly on a bound.
 */
namespace QuillmarTools.Core.Extensions;

// A vector is inside its bounds when every component is, and outside when any is. One number bounds every component.
public static partial class Vector3X
{
    /// <summary>
    /// Raising to min comes before cutting to max, so on an axis where min exceeds max the result
    /// is max.
    /// </summary>
    public static Vector3 Clamp(this Vector3 v, Vector3 min, Vector3 max) => Vector3.Min(Vector3.Max(v, min), max);
    /// <summary>
    /// Only the upper bound is shared by the axes: (0, 5, 20) with min (1, 1, 1) and max 10 becomes
    /// (1, 5, 10).
    /// </summary>
    public static Vector3 Clamp(this Vector3 v, Vector3 min, float max) => v.Clamp(min, new Vector3(max));
    public static Vector3 Clamp(this Vector3 v, float min, Vector3 max) => v.Clamp(new Vector3(min), max);
    public static Vector3 Clamp(this Vector3 v, float min, float max) => v.Clamp(new Vector3(min), new Vector3(max));

    /// <summary>
    /// The tolerance form of IsNearlyZero also depends on this overload, with bounds of -tolerance
    /// and tolerance.
    /// </summary>
    public static bool IsInsideIn(this Vector3 v, Vector3 min, Vector3 max) => All(MathX.IsInsideIn, v, min, max);
    /// <summary>
    /// Widening max selects the overload with two vectors, so the call does not come back to this
    /// one.
    /// </summary>
    public static bool IsInsideIn(this Vector3 v, Vector3 min, float max) => v.IsInsideIn(min, new Vector3(max));
    public static bool IsInsideIn(this Vector3 v, float min, Vector3 max) => v.IsInsideIn(new Vector3(min), max);
    public static bool IsInsideIn(this Vector3 v, float min, float max) => v.IsInsideIn(new Vector3(min), new Vector3(max));

    /// <summary>
    /// Differs from IsInsideIn only in the MathX test it hands over; keep the name of the method
    /// and of the test in step, as nothing else tells the variants apart.
    /// </summary>
    public static bool IsInsideEx(this Vector3 v, Vector3 min, Vector3 max) => All(MathX.IsInsideEx, v, min, max);
    public static bool IsInsideEx(this Vector3 v, Vector3 min, float max) => v.IsInsideEx(min, new Vector3(max));
    public static bool IsInsideEx(this Vector3 v, float min, Vector3 max) => v.IsInsideEx(new Vector3(min), max);
    public static bool IsInsideEx(this Vector3 v, float min, float max) => v.IsInsideEx(new Vector3(min), new Vector3(max));

    /// <summary>
    /// The same scalar test serves all three axes, so a bound cannot be treated differently on X
    /// than on Z.
    /// </summary>
    public static bool IsInsideInEx(this Vector3 v, Vector3 min, Vector3 max) => All(MathX.IsInsideInEx, v, min, max);
    public static bool IsInsideInEx(this Vector3 v, Vector3 min, float max) => v.IsInsideInEx(min, new Vector3(max));
    public static bool IsInsideInEx(this Vector3 v, float min, Vector3 max) => v.IsInsideInEx(new Vector3(min), max);
    public static bool IsInsideInEx(this Vector3 v, float min, float max) => v.IsInsideInEx(new Vector3(min), new Vector3(max));

    public static bool IsInsideExIn(this Vector3 v, Vector3 min, Vector3 max) => All(MathX.IsInsideExIn, v, min, max);
    public static bool IsInsideExIn(this Vector3 v, Vector3 min, float max) => v.IsInsideExIn(min, new Vector3(max));
    public static bool IsInsideExIn(this Vector3 v, float min, Vector3 max) => v.IsInsideExIn(new Vector3(min), max);
    public static bool IsInsideExIn(this Vector3 v, float min, float max) => v.IsInsideExIn(new Vector3(min), new Vector3(max));

    /// <summary>
    /// Any makes this true as soon as one axis is beyond its range: with bounds 0 to 5, (2, 3, 9)
    /// is outside through Z.
    /// </summary>
    public static bool IsOutsideIn(this Vector3 v, Vector3 min, Vector3 max) => Any(MathX.IsOutsideIn, v, min, max);
    public static bool IsOutsideIn(this Vector3 v, Vector3 min, float max) => v.IsOutsideIn(min, new Vector3(max));
    public static bool IsOutsideIn(this Vector3 v, float min, Vector3 max) => v.IsOutsideIn(new Vector3(min), max);
    public static bool IsOutsideIn(this Vector3 v, float min, float max) => v.IsOutsideIn(new Vector3(min), new Vector3(max));

    /// <summary>
    /// Swapping Any for All here would demand that all three axes lie outside, and points beyond a
    /// single face would be missed.
    /// </summary>
    public static bool IsOutsideEx(this Vector3 v, Vector3 min, Vector3 max) => Any(MathX.IsOutsideEx, v, min, max);
    public static bool IsOutsideEx(this Vector3 v, Vector3 min, float max) => v.IsOutsideEx(min, new Vector3(max));
    public static bool IsOutsideEx(this Vector3 v, float min, Vector3 max) => v.IsOutsideEx(new Vector3(min), max);
    public static bool IsOutsideEx(this Vector3 v, float min, float max) => v.IsOutsideEx(new Vector3(min), new Vector3(max));

    public static bool IsOutsideInEx(this Vector3 v, Vector3 min, Vector3 max) => Any(MathX.IsOutsideInEx, v, min, max);
    public static bool IsOutsideInEx(this Vector3 v, Vector3 min, float max) => v.IsOutsideInEx(min, new Vector3(max));
    public static bool IsOutsideInEx(this Vector3 v, float min, Vector3 max) => v.IsOutsideInEx(new Vector3(min), max);
    public static bool IsOutsideInEx(this Vector3 v, float min, float max) => v.IsOutsideInEx(new Vector3(min), new Vector3(max));

    /// <summary>
    /// The bounds are paired by axis, so X is only ever compared with min.X and max.X.
    /// </summary>
    public static bool IsOutsideExIn(this Vector3 v, Vector3 min, Vector3 max) => Any(MathX.IsOutsideExIn, v, min, max);
    public static bool IsOutsideExIn(this Vector3 v, Vector3 min, float max) => v.IsOutsideExIn(min, new Vector3(max));
    public static bool IsOutsideExIn(this Vector3 v, float min, Vector3 max) => v.IsOutsideExIn(new Vector3(min), max);
    public static bool IsOutsideExIn(this Vector3 v, float min, float max) => v.IsOutsideExIn(new Vector3(min), new Vector3(max));

    /// <summary>
    /// Tests X, Y, Z in that order and stops at the first failure. The delegate receives value,
    /// min, max by position, so a new scalar test must keep that order.
    /// </summary>
    private static bool All(Func<float, float, float, bool> test, Vector3 v, Vector3 min, Vector3 max) =>
        test(v.X, min.X, max.X) && test(v.Y, min.Y, max.Y) && test(v.Z, min.Z, max.Z);

    /// <summary>
    /// Stops at the first axis that passes, so later axes may go untested.
    /// </summary>
    private static bool Any(Func<float, float, float, bool> test, Vector3 v, Vector3 min, Vector3 max) =>
        test(v.X, min.X, max.X) || test(v.Y, min.Y, max.Y) || test(v.Z, min.Z, max.Z);
}
