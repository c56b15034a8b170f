namespace QuillmarTools.Core.DesignPatterns;

/// <summary>The base of components that are created before the first scene and live for the whole run.</summary>
public class SingletonAutoInitialize : Component
{
    [BeforeFirstScene]
    private static void OnBeforeSceneLoad()
    {
        foreach (var type in Engine.Types.Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(SingletonAutoInitialize))))
        {
            var host = SceneObject.Create(type.FullName!);
            host.Add(type);
            host.KeepAcrossLoads();
        }
    }
}
