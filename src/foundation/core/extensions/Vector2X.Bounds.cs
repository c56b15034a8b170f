/*
 * Limits 2-vectors to a box and tests them against one, component by component. The overloads
 * taking two numbers widen each into a vector with equal components and call the vector overload
 * of the same name. That overload hands the matching scalar test from MathX to All for the inside
 * family or to Any for the outside family, so how a value exactly on a bound is treated is decided
 * in MathX alone.
 */
namespace QuillmarTools.Core.Extensions;

// A vector is inside its bounds when every component is, and outside when any is. One number bounds every component.
public static partial class Vector2X
{
    /// <summary>
    /// The lower bound is applied first, so max wins if the bounds are reversed: 5 with min 8 and
    /// max 2 is raised to 8, then cut to 2.
    /// </summary>
    public static Vector2 Clamp(this Vector2 v, Vector2 min, Vector2 max) => Vector2.Min(Vector2.Max(v, min), max);
    public static Vector2 Clamp(this Vector2 v, float min, float max) => v.Clamp(new Vector2(min), new Vector2(max));

    /// <summary>
    /// The MathX test must accept value, min and max in that order, as All passes them by position.
    /// </summary>
    public static bool IsInsideIn(this Vector2 v, Vector2 min, Vector2 max) => All(MathX.IsInsideIn, v, min, max);
    public static bool IsInsideIn(this Vector2 v, float min, float max) => v.IsInsideIn(new Vector2(min), new Vector2(max));

    public static bool IsInsideEx(this Vector2 v, Vector2 min, Vector2 max) => All(MathX.IsInsideEx, v, min, max);
    public static bool IsInsideEx(this Vector2 v, float min, float max) => v.IsInsideEx(new Vector2(min), new Vector2(max));

    public static bool IsInsideInEx(this Vector2 v, Vector2 min, Vector2 max) => All(MathX.IsInsideInEx, v, min, max);
    public static bool IsInsideInEx(this Vector2 v, float min, float max) => v.IsInsideInEx(new Vector2(min), new Vector2(max));

    public static bool IsInsideExIn(this Vector2 v, Vector2 min, Vector2 max) => All(MathX.IsInsideExIn, v, min, max);
    public static bool IsInsideExIn(this Vector2 v, float min, float max) => v.IsInsideExIn(new Vector2(min), new Vector2(max));

    /// <summary>
    /// One component beyond its range is enough here, so (2, 9) against 0 to 5 is outside because
    /// of Y alone.
    /// </summary>
    public static bool IsOutsideIn(this Vector2 v, Vector2 min, Vector2 max) => Any(MathX.IsOutsideIn, v, min, max);
    public static bool IsOutsideIn(this Vector2 v, float min, float max) => v.IsOutsideIn(new Vector2(min), new Vector2(max));

    public static bool IsOutsideEx(this Vector2 v, Vector2 min, Vector2 max) => Any(MathX.IsOutsideEx, v, min, max);
    public static bool IsOutsideEx(this Vector2 v, float min, float max) => v.IsOutsideEx(new Vector2(min), new Vector2(max));

    public static bool IsOutsideInEx(this Vector2 v, Vector2 min, Vector2 max) => Any(MathX.IsOutsideInEx, v, min, max);
    public static bool IsOutsideInEx(this Vector2 v, float min, float max) => v.IsOutsideInEx(new Vector2(min), new Vector2(max));

    public static bool IsOutsideExIn(this Vector2 v, Vector2 min, Vector2 max) => Any(MathX.IsOutsideExIn, v, min, max);
    public static bool IsOutsideExIn(this Vector2 v, float min, float max) => v.IsOutsideExIn(new Vector2(min), new Vector2(max));

    /// <summary>
    /// Stops at the first failing component, so Y goes untested when X fails.
    /// </summary>
    private static bool All(Func<float, float, float, bool> test, Vector2 v, Vector2 min, Vector2 max) =>
        test(v.X, min.X, max.X) && test(v.Y, min.Y, max.Y);

    /// <summary>
    /// Stops at the first component that passes the test.
    /// </summary>
    private static bool Any(Func<float, float, float, bool> test, Vector2 v, Vector2 min, Vector2 max) =>
        test(v.X, min.X, max.X) || test(v.Y, min.Y, max.Y);
}
