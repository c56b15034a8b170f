namespace Parapet.Runtime;

public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            // A dying object's components still find each other, to unsubscribe in their last hooks.
            if (component is T match && (IsDestroyed || !component.IsDestroyed))
                return match;
        }
        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() where T : class => [.. components.Where(component => !component.IsDestroyed).OfType<T>()];

    /// <summary>The first match on this object or, depth first, on those below it that are switched on.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Transform.Children)
        {
            if (IsSearched(child.SceneObject, includeInactive) && child.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var matches = new List<T>();
        Gather(matches, includeInactive);
        return matches;
    }

    /// <summary>The match on this object or on its nearest ancestor that has one.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.GetInParents<T>();

    internal void Gather<T>(List<T> matches, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                matches.Add(match);
        }
        foreach (var child in Transform.Children)
        {
            if (IsSearched(child.SceneObject, includeInactive))
                child.SceneObject.Gather(matches, includeInactive);
        }
    }

    internal static bool IsSearched(SceneObject candidate, bool includeInactive) =>
        !candidate.destroyRequested && (includeInactive || candidate.IsActiveSelf);
}
