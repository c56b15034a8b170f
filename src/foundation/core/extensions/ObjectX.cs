namespace QuillmarTools.Core.Extensions;

/// <summary>Destroys a scene object or a component that may be gone already.</summary>
public static class ObjectX
{
    /// <summary>Answers none, to be stored over the reference. Destruction always completes at the end of the frame.</summary>
    public static T? SafeDestroy<T>(this T? obj, bool forceImmediate = false) where T : class, IMortal
    {
        (obj as SceneObject)?.Destroy();
        (obj as Component)?.DestroyComponent();
        return null;
    }
}
