/*
 * Builds new 2- and 3-vectors by rearranging, repeating or replacing the components of a 2-vector.
 * The letters after Get give the result's components in order, so two letters make a Vector2 and
 * three a Vector3. Arguments default to 0, and the input is never changed.
 */
namespace QuillmarTools.Core.Extensions;

// Each letter picks a component of the vector, or (I, J, K) the argument of that name.
public static partial class Vector2X
{
    /// <summary>
    /// The letter's position decides the slot: for (3, 4), GetIX(7) gives (7, 3) while GetXJ(7)
    /// gives (3, 7). The component that isn't named is dropped.
    /// </summary>
    public static Vector2 GetIX(this Vector2 v, float i = 0) => new(i, v.X);
    public static Vector2 GetIY(this Vector2 v, float i = 0) => new(i, v.Y);
    public static Vector2 GetXJ(this Vector2 v, float j = 0) => new(v.X, j);
    public static Vector2 GetYJ(this Vector2 v, float j = 0) => new(v.Y, j);
    public static Vector2 GetXX(this Vector2 v) => new(v.X, v.X);
    /// <summary>
    /// Swaps the components, which mirrors across the line x = y and is not a rotation: (3, 4)
    /// becomes (4, 3), and a second call restores it.
    /// </summary>
    public static Vector2 GetYX(this Vector2 v) => new(v.Y, v.X);
    public static Vector2 GetYY(this Vector2 v) => new(v.Y, v.Y);

    /// <summary>
    /// With two optional arguments, a single positional one fills i; name the argument to set only
    /// j.
    /// </summary>
    public static Vector3 GetIJX(this Vector2 v, float i = 0, float j = 0) => new(i, j, v.X);
    public static Vector3 GetIJY(this Vector2 v, float i = 0, float j = 0) => new(i, j, v.Y);
    public static Vector3 GetIXK(this Vector2 v, float i = 0, float k = 0) => new(i, v.X, k);
    public static Vector3 GetIXX(this Vector2 v, float i = 0) => new(i, v.X, v.X);
    public static Vector3 GetIXY(this Vector2 v, float i = 0) => new(i, v.X, v.Y);
    public static Vector3 GetIYK(this Vector2 v, float i = 0, float k = 0) => new(i, v.Y, k);
    public static Vector3 GetIYX(this Vector2 v, float i = 0) => new(i, v.Y, v.X);
    public static Vector3 GetIYY(this Vector2 v, float i = 0) => new(i, v.Y, v.Y);
    public static Vector3 GetXJK(this Vector2 v, float j = 0, float k = 0) => new(v.X, j, k);
    public static Vector3 GetXJX(this Vector2 v, float j = 0) => new(v.X, j, v.X);
    /// <summary>
    /// Lays the vector in the XZ plane at height j: (3, 4) becomes (3, 0, 4) by default.
    /// </summary>
    public static Vector3 GetXJY(this Vector2 v, float j = 0) => new(v.X, j, v.Y);
    public static Vector3 GetXXK(this Vector2 v, float k = 0) => new(v.X, v.X, k);
    public static Vector3 GetXXX(this Vector2 v) => new(v.X, v.X, v.X);
    public static Vector3 GetXXY(this Vector2 v) => new(v.X, v.X, v.Y);
    /// <summary>
    /// Keeps the vector in the XY plane and adds k as depth: (3, 4) with k = 5 becomes (3, 4, 5).
    /// </summary>
    public static Vector3 GetXYK(this Vector2 v, float k = 0) => new(v.X, v.Y, k);
    public static Vector3 GetXYX(this Vector2 v) => new(v.X, v.Y, v.X);
    public static Vector3 GetXYY(this Vector2 v) => new(v.X, v.Y, v.Y);
    public static Vector3 GetYJK(this Vector2 v, float j = 0, float k = 0) => new(v.Y, j, k);
    public static Vector3 GetYJX(this Vector2 v, float j = 0) => new(v.Y, j, v.X);
    public static Vector3 GetYJY(this Vector2 v, float j = 0) => new(v.Y, j, v.Y);
    /// <summary>
    /// Swaps the components before adding k, so (3, 4) becomes (4, 3, 0) by default.
    /// </summary>
    public static Vector3 GetYXK(this Vector2 v, float k = 0) => new(v.Y, v.X, k);
    public static Vector3 GetYXX(this Vector2 v) => new(v.Y, v.X, v.X);
    public static Vector3 GetYXY(this Vector2 v) => new(v.Y, v.X, v.Y);
    public static Vector3 GetYYK(this Vector2 v, float k = 0) => new(v.Y, v.Y, k);
    public static Vector3 GetYYX(this Vector2 v) => new(v.Y, v.Y, v.X);
    public static Vector3 GetYYY(this Vector2 v) => new(v.Y, v.Y, v.Y);
}
