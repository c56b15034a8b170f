/*
 * Adds or copies components, searches the scenes for the nearest component and assigns layers. It
 * works through the scene objects' own operations and keeps no state.
 */
namespace QuillmarTools.Core.Extensions;

/// <summary>Adds components to scene objects, finds them and sets their layers.</summary>
public static partial class SceneObjectX
{
    public static T GetOrAddComponent<T>(this SceneObject sceneObject) where T : Component, new() => sceneObject.GetOrAdd<T>();

    public static T AddComponent<T>(this SceneObject sceneObject, T componentToCopy) where T : Component, new()
    {
        var added = sceneObject.Add<T>();
        added.CopyFieldsOf(componentToCopy);
        return added;
    }

    /// <summary>
    /// Squared distances rank the same as real ones and save the root. Null is returned when the
    /// search finds nothing.
    /// </summary>
    public static T? FindClosest<T>(Vector3 center) where T : Component =>
        Scenes.FindAll<T>().MinBy(candidate => Vector3.DistanceSquared(candidate.Transform.Position, center));

    public static void SetLayer(this SceneObject sceneObject, int layer, bool recursively = false)
    {
        sceneObject.Layer = layer;
        if (!recursively)
            return;
        // The flag is passed on, so the layer reaches all descendants, not just direct children.
        foreach (var child in sceneObject.Transform.Children)
            child.SceneObject.SetLayer(layer, recursively: true);
    }
}
