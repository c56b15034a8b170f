using QuillmarTools.Core.DesignPatterns;
using static QuillmarTools.Core.DesignPatterns.SingletonAttribute;

/// <summary>A scene's fixed ring of copies of one short effect; each use restarts the copy that was used longest ago.</summary>
[Singleton(DontDestroyOnLoadMode.Disable, MultipleInstanceMode.Ignore, AutoCreateMode.Disable, DestroyMode.WholeObject)]
public abstract class BasePooler<T> : Singleton<T> where T : BasePooler<T>
{
    public SceneObject template = null!;
    public int poolSize = 100;

    protected SceneObject[] instancePool = [];
    protected int currentPoolIndex;

    public virtual SceneObject CreateInstance(Vector3 position)
    {
        currentPoolIndex = (currentPoolIndex + 1) % instancePool.Length;
        var copy = instancePool[currentPoolIndex].SetActive(false);
        copy.Transform.Position = position;
        return copy.SetActive(true);
    }

    /// <summary>With a delay, the copy is switched off after it, even if the ring has reused it by then.</summary>
    public virtual SceneObject CreateInstance(Vector3 position, float? destroyDelay = null)
    {
        var copy = CreateInstance(position);
        if (destroyDelay is { } delay)
            Run(DeactivateAfter(copy, delay));
        return copy;
    }

    protected override void ClaimInstance() => Prewarm();

    protected virtual void Prewarm()
    {
        base.ClaimInstance();
        if (IsDestroyed)
            return;

        instancePool = new SceneObject[poolSize];
        for (var i = 0; i < poolSize; i++)
        {
            instancePool[i] = template.CopyDetached().SetActive(false);
            instancePool[i].Transform.SetParent(Transform, keepWorldPose: false);
        }
    }

    private static IEnumerable<Pause> DeactivateAfter(SceneObject copy, float seconds)
    {
        yield return Pause.Seconds(seconds);
        copy.SetActive(false);
    }
}
