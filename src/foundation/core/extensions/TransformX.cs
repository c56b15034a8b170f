/*
 * Works on direct children only, never deeper descendants; both destroy methods go through the
 * list from GetOnlyChildrenOfType, which itself filters GetOnlyChildren.
 */
namespace QuillmarTools.Core.Extensions;

/// <summary>Lists and destroys the direct children of a transform.</summary>
public static class TransformX
{
    /// <summary>
    /// The result is a separate list, so callers can destroy children while looping over it.
    /// </summary>
    public static List<Transform> GetOnlyChildren(this Transform container) =>
        [.. container.Children.ToArray().Where(child => child.IsAlive())];

    public static List<Transform> GetOnlyChildrenOfType<T>(this Transform container) where T : class =>
        container.GetOnlyChildren().FindAll(child => child.Get<T>() is not null);

    /// <summary>
    /// Relies on Get&lt;Transform&gt; finding a transform on each child, so the type filter lets
    /// them through.
    /// </summary>
    public static void SafeDestroyChildren(this Transform container, bool forceImmediate = false) =>
        container.SafeDestroyChildrenOfType<Transform>(forceImmediate);

    public static void SafeDestroyChildrenOfType<T>(this Transform container, bool forceImmediate = false) where T : class
    {
        foreach (var child in container.GetOnlyChildrenOfType<T>())
            child.SceneObject.SafeDestroy(forceImmediate);
    }
}
