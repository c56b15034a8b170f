using System.Reflection;
using QuillmarTools.Core.Attributes;
using static QuillmarTools.Core.DesignPatterns.SingletonAttribute;

namespace QuillmarTools.Core.DesignPatterns;

/// <summary>A component of which one copy is the registered instance, as its <see cref="SingletonAttribute"/> rules.</summary>
[ScriptExecutionOrder(-1000)]
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static readonly SingletonAttribute Options = typeof(T).GetCustomAttribute<SingletonAttribute>() ?? new();

    private static T? _instance;

    /// <summary>Null when the scene has no copy and the class is not created on demand.</summary>
    public static T Instance => instance;

    protected static T instance
    {
        get
        {
            if (!_instance.IsAlive())
                InstantiateInternal(null, null, forceCreate: false);
            return _instance!;
        }
    }

    /// <summary>Creates the instance, on the object if one is given, even of a class that is not created on demand.</summary>
    public static void Instantiate(T? instance = null, SceneObject? sceneObject = null) =>
        InstantiateInternal(instance, sceneObject, forceCreate: true);

    public static void Uninstantiate(bool destroyWholeObject)
    {
        if (_instance.IsAlive())
            Remove(_instance, destroyWholeObject);
    }

    protected virtual void OnInstantiate() { }

    /// <summary>Runs when the registered instance is being destroyed.</summary>
    protected virtual void OnUninstantiate() { }

    /// <summary>The creation hook. An override calls this first.</summary>
    protected virtual void ClaimInstance()
    {
        if (_instance != this)
            InstantiateInternal((T)this, null, forceCreate: false);
    }

    /// <summary>The destruction hook.</summary>
    protected virtual void ReleaseInstance()
    {
        if (_instance != this)
            return;
        OnUninstantiate();
        _instance = null;
    }

    protected sealed override void OnCreate() => ClaimInstance();

    protected sealed override void OnDestroy() => ReleaseInstance();

    private static void InstantiateInternal(T? instance, SceneObject? sceneObject, bool forceCreate)
    {
        var wholeObject = Options.Destroy == DestroyMode.WholeObject;
        if (_instance.IsAlive())
        {
            if (Options.MultipleInstance == MultipleInstanceMode.Ignore)
            {
                if (instance is not null && instance != _instance)
                    Remove(instance, wholeObject);
                return;
            }
            Uninstantiate(wholeObject);
        }

        _instance = instance.IsAlive() && instance.SceneObject.IsActive ? instance : Scenes.Find<T>();
        if (_instance is null && (forceCreate || Options.AutoCreate == AutoCreateMode.Enable))
            _instance = (T)(sceneObject ?? SceneObject.Create(typeof(T).FullName!)).Add(typeof(T));

        if (Options.DontDestroyOnLoad == DontDestroyOnLoadMode.Enable)
            _instance?.SceneObject.KeepAcrossLoads();
    }

    private static void Remove(T copy, bool wholeObject)
    {
        if (wholeObject)
            copy.SceneObject.Destroy();
        else
            copy.DestroyComponent();
    }
}
