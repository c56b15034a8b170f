using QuillmarTools.Core.DesignPatterns;

namespace QuillmarTools.Flockwise;

/// <summary>The game's object pool: instances of any template are taken from it and returned, at once or after a delay.</summary>
public sealed class Flockwise : TemplatePools<Flockwise>
{
    public static void Destroy(SceneObject target) => Return(target);

    public static void Destroy(Component target) => Return(target.SceneObject);

    public static void Destroy(SceneObject target, float t) => Instance.Run(ReturnAfter(target, t));

    public static void Destroy(Component target, float t) => Destroy(target.SceneObject, t);

    /// <summary>Returns every instance of the template that is in use.</summary>
    public static void ClearPool(SceneObject template)
    {
        if (!inUse.TryGetValue(template, out var instances))
            return;

        // One at a time, since an instance may return others when it is switched off.
        while (instances is [var oldest, ..])
        {
            instances.RemoveAt(0);
            Shelve(oldest, template);
        }
    }

    /// <summary>Returns everything and drops the delayed returns. Instances left in a scene would be lost with it.</summary>
    public static void ClearAllPools()
    {
        foreach (var template in inUse.Keys.ToArray())
            ClearPool(template);
        Instance.StopAllRoutines();
    }

    private static IEnumerable<Pause> ReturnAfter(SceneObject target, float seconds)
    {
        yield return Pause.Seconds(seconds);
        Return(target);
    }
}
