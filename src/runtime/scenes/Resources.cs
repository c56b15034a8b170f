namespace Parapet.Runtime;

/// <summary>The game's built-in assets and templates by name, each built once a run when first asked for.</summary>
public static class Resources
{
    private static Dictionary<string, object> Built => field ??= [];

    /// <summary>Null when there is no such resource. A template also answers for the components on its root.</summary>
    public static T? Load<T>(string name) where T : class
    {
        if (!Built.TryGetValue(name, out var resource))
        {
            if (!Engine.Game.Resources.TryGetValue(name, out var build))
                return null;
            Built[name] = resource = build();
        }
        return resource as T ?? (resource as SceneObject)?.Get<T>();
    }
}
