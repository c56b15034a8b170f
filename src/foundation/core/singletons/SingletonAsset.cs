using System.Reflection;

namespace QuillmarTools.Core.DesignPatterns;

/// <summary>The base of data assets that are loaded from the built-in resources before the first scene.</summary>
public abstract class SingletonAsset : DataAsset
{
    protected abstract void Initialize();

    [BeforeFirstScene]
    private static void OnBeforeSceneLoad()
    {
        foreach (var type in Engine.Types.Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(SingletonAsset))))
        {
            if (type.GetCustomAttribute<SingletonAssetAttribute>() is { } stored)
                Resources.Load<SingletonAsset>(stored.Filename)?.Initialize();
        }
    }
}
