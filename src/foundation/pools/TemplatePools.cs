namespace QuillmarTools.Core.DesignPatterns;

/// <summary>Pools of scene objects by template, kept for the whole run under a host component of their own.</summary>
/// <remarks>A pool belongs to the template object itself, so a template has to be built once a run, not once a scene.</remarks>
public abstract class TemplatePools<THost> : Component where THost : TemplatePools<THost>, new()
{
    private static THost? instance;

    public static THost Instance
    {
        get
        {
            if (!instance.IsAlive())
            {
                instance = Scenes.Find<THost>() ?? SceneObject.Create("Flockwise (Singleton)").Add<THost>();
                instance.SceneObject.KeepAcrossLoads();
            }
            return instance;
        }
    }

    /// <summary>By template, the instances handed out and not yet returned, oldest first.</summary>
    protected static Dictionary<SceneObject, List<SceneObject>> inUse => field ??= [];

    private static Dictionary<SceneObject, Queue<SceneObject>> pools => field ??= [];
    private static Dictionary<SceneObject, Transform> poolsParent => field ??= [];

    public static void CreatePool(SceneObject template)
    {
        pools[template] = [];
        inUse[template] = [];
        poolsParent[template] = SceneObject.Create(template.Name, Instance.Transform).Transform;
    }

    public static void SetPoolSize(Component template, int size) => SetPoolSize(template.SceneObject, size);

    /// <summary>Fills a new pool. One that exists already is left as it is.</summary>
    public static void SetPoolSize(SceneObject template, int size)
    {
        if (pools.ContainsKey(template))
            return;
        CreatePool(template);
        for (var i = 0; i < size; i++)
            pools[template].Enqueue(InstantiateSceneObject(template));
    }

    /// <summary>Makes one more inactive instance for a template's pool. Its hooks first run when it is handed out.</summary>
    public static SceneObject InstantiateSceneObject(SceneObject template)
    {
        var parent = poolsParent[template];
        var copy = template.CopyDetached().SetActive(false);
        copy.Transform.SetParent(parent, keepWorldPose: false);
        parent.SceneObject.Name = $"[{pools[template].Count + inUse[template].Count + 1}] {template.Name}";
        return copy;
    }

    public static T Instantiate<T>(T source, Transform? parent = null) where T : Component =>
        Instantiate(source, source.Transform.Position, source.Transform.Rotation, parent);

    public static T Instantiate<T>(T source, Vector3 position, Quaternion rotation, Transform? parent = null) where T : Component
    {
        var template = source.SceneObject;
        if (!pools.ContainsKey(template))
            CreatePool(template);

        var copy = TakeFree(template) ?? InstantiateSceneObject(template);
        var component = copy.Get<T>()!;
        inUse[template].Add(copy);
        copy.Transform.SetPose(position, rotation);
        copy.Transform.SetParent(parent);
        copy.SetActive(true);
        return component;
    }

    /// <summary>Puts an instance back in its pool. An object that is not in use from any pool is destroyed.</summary>
    protected static void Return(SceneObject target)
    {
        foreach (var (template, instances) in inUse)
        {
            if (instances.Remove(target))
            {
                Shelve(target, template);
                return;
            }
        }

        Log.Error($"{target} : its template was not found, so it is being destroyed");
        target.Destroy();
    }

    protected static void Shelve(SceneObject target, SceneObject template)
    {
        if (target.IsDestroyed)
            return;
        pools[template].Enqueue(target);
        target.SetActive(false);
        target.Transform.SetParent(poolsParent[template]);
    }

    private static SceneObject? TakeFree(SceneObject template)
    {
        while (pools[template].TryDequeue(out var free))
        {
            if (free.IsAlive())
                return free;
        }
        return null;
    }
}
