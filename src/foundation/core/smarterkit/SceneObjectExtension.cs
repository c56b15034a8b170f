/*
 * Forwards its calls unchanged to SceneObjectX, ObjectX and TransformX, so that users of this
 * namespace reach them without importing those classes. It holds no state and adds no checks, so
 * what happens on null or empty input is decided there.
 */
using QuillmarTools.Core.Extensions;

namespace SmarterKit;

/// <summary>The scene helpers that game code uses to clear the lists it has spawned.</summary>
public static class SceneObjectExtension
{
    public static T? FindClosest<T>(Vector3 center) where T : Component => SceneObjectX.FindClosest<T>(center);

    /// <summary>
    /// As an extension method it can be called on a null reference, which is passed on.
    /// </summary>
    public static T? SafeDestroy<T>(this T? obj) where T : class, IMortal => ObjectX.SafeDestroy(obj);

    public static List<Transform> GetOnlyChildren(this Transform container) => TransformX.GetOnlyChildren(container);

    public static List<Transform> GetOnlyChildrenOfType<T>(this Transform container) where T : class =>
        TransformX.GetOnlyChildrenOfType<T>(container);

    public static void SafeDestroyChildren(this Transform container) => TransformX.SafeDestroyChildren(container);

    public static void SafeDestroyChildrenOfType<T>(this Transform container) where T : class =>
        TransformX.SafeDestroyChildrenOfType<T>(container);
}
