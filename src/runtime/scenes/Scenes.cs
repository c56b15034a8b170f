using System.Runtime.InteropServices;

namespace Parapet.Runtime;

/// <summary>The loaded scene: its objects, lookups among them, and loading the next by build index.</summary>
public static class Scenes
{
    /// <summary>How many scenes the game defines.</summary>
    public static int Count => Engine.Game.Scenes.Count;

    public static int CurrentIndex { get; private set; } = -1;

    /// <summary>How many times in this run a scene has been loaded.</summary>
    public static int LoadCount { get; private set; }

    /// <summary>A view of the top-level objects that is only good until one is added or removed.</summary>
    public static ReadOnlySpan<SceneObject> Roots => CollectionsMarshal.AsSpan(RootList);

    private static List<SceneObject> RootList => field ??= [];
    private static Queue<SceneLoad> Loads => field ??= new Queue<SceneLoad>();

    /// <summary>Puts detached hierarchies in the scene. All of them are there before any of their hooks runs.</summary>
    public static void Add(params ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            if (root.IsInScene || root.Transform.Parent is not null)
                throw new InvalidOperationException($"{root.Name} is not a detached root.");
            AddRoot(root);
        }
        Lifecycle.Current.Refresh(roots);
    }

    public static SceneLoad Load(int buildIndex)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)buildIndex, (uint)Count, nameof(buildIndex));
        var load = new SceneLoad(buildIndex);
        Loads.Enqueue(load);
        return load;
    }

    /// <summary>The first live component of a type on an active object, in hierarchy order.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in Roots)
        {
            if (SceneObject.IsSearched(root, includeInactive) && root.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var matches = new List<T>();
        foreach (var root in Roots)
        {
            if (SceneObject.IsSearched(root, includeInactive))
                root.Gather(matches, includeInactive);
        }
        return matches;
    }

    public static SceneObject? FindByTag(string tag) =>
        FindAll<Transform>().Find(node => node.SceneObject.Tag == tag)?.SceneObject;

    public static SceneObject? FindByName(string name) => FindAll<Transform>().Find(node => node.Name == name)?.SceneObject;

    internal static void AddRoot(SceneObject root)
    {
        root.IsSceneRoot = true;
        RootList.Add(root);
    }

    internal static void RemoveRoot(SceneObject root)
    {
        if (root.IsSceneRoot)
            RootList.Remove(root);
        root.IsSceneRoot = false;
    }

    internal static void AdvanceLoads()
    {
        if (!Loads.TryPeek(out var load))
            return;
        load.Progress = SceneLoad.ReadyProgress;
        if (!load.AllowActivation)
            return;
        Loads.Dequeue();
        Replace(load.BuildIndex);
        load.Progress = 1;
    }

    internal static void Replace(int buildIndex)
    {
        foreach (var node in FindAll<Transform>(includeInactive: true))
        {
            if (node.SceneObject.IsKeptAcrossLoads && !node.Root.SceneObject.IsKeptAcrossLoads)
                node.SetParent(null);
        }
        foreach (var root in Roots.ToArray())
        {
            if (!root.IsKeptAcrossLoads)
                root.Destroy();
        }
        Lifecycle.Current.CompleteDestructions();

        CurrentIndex = buildIndex;
        LoadCount++;
        Add([.. Engine.Game.Scenes[buildIndex]()]);
    }
}
