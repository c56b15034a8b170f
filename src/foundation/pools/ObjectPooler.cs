/*
 * Adds cancellable delayed returns to the pools it inherits. A delayed Destroy files its routine
 * under the instance, and the immediate Destroy, where releases and expired delays end up too,
 * drops that entry before the instance goes back. So a timer from an earlier use cannot switch off
 * an instance that has since been handed out again.
 */
namespace QuillmarTools.Core.DesignPatterns;

/// <summary>An object pool in which an instance has at most one delayed return pending, dropped by any other return.</summary>
public sealed class ObjectPooler : TemplatePools<ObjectPooler>
{
    private static Dictionary<SceneObject, Routine> destroyRoutineByObject => field ??= [];

    public static void Destroy(Component? target) => Destroy(target?.SceneObject);

    public static void Destroy(SceneObject? target)
    {
        // This tests the reference alone, so a destroyed object still has its pending return
        // dropped before the IsAlive check reports it.
        if (target is not null)
            CancelDelayedReturn(target);
        if (target.IsAlive())
            Return(target);
        else
            Log.Error("The object you want to destroy is null");
    }

    public static void Destroy(Component target, float delay) => Destroy(target.SceneObject, delay);

    public static void Destroy(SceneObject target, float delay)
    {
        CancelDelayedReturn(target);
        destroyRoutineByObject[target] = Instance.Run(DestroyAfter(target, delay));
    }

    public static void ReleasePoolObjects(Component template) => ReleasePoolObjects(template.SceneObject);

    /// <summary>Returns the template's instances that are in use, the newest first.</summary>
    public static void ReleasePoolObjects(SceneObject template)
    {
        if (!inUse.TryGetValue(template, out var instances))
            return;
        instances.RemoveAll(static used => used.IsDestroyed);
        // Destroy takes each instance out of this same list through Return, so the loop walks a
        // reversed copy.
        foreach (var used in Enumerable.Reverse(instances).ToArray())
            Destroy(used);
    }

    public static void ReleaseAllPoolsObjects()
    {
        foreach (var template in inUse.Keys.ToArray())
            ReleasePoolObjects(template);
    }

    private static void CancelDelayedReturn(SceneObject target)
    {
        if (destroyRoutineByObject.Remove(target, out var pending))
            pending.Stop();
    }

    private static IEnumerable<Pause> DestroyAfter(SceneObject target, float seconds)
    {
        yield return Pause.Seconds(seconds);
        Destroy(target);
    }
}
