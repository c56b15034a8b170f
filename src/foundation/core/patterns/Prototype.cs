/*
 * Clone takes an instance from the pool or copies this object, and Unclone deactivates a clone and
 * puts it in the root original's pool. Subclasses set up and tear down in OnClone and OnUnclone.
 */
namespace QuillmarTools.Core.DesignPatterns;

/// <summary>A template placed in the scene: it hides itself, hands out clones and keeps returned ones for reuse.</summary>
public abstract class Prototype<T> : Component where T : Prototype<T>
{
    [NotCopied] private readonly List<T> poolClones = [];
    [NotCopied] private T? clonedFrom;

    public bool IsOriginal => clonedFrom is null;
    /// <summary>
    /// Climbs the chain, so a clone made from a clone still returns to the root.
    /// </summary>
    public T Original => clonedFrom?.Original ?? (T)this;

    public T Clone()
    {
        // Pooled clones may have been destroyed elsewhere and must not be handed out.
        poolClones.RemoveAll(static pooled => pooled.IsDestroyed);
        T clone;
        if (poolClones.Count > 0)
        {
            clone = poolClones[^1];
            poolClones.RemoveAt(poolClones.Count - 1);
        }
        else
        {
            clone = ((T)this).Copy(Transform.Parent);
            clone.clonedFrom = (T)this;
        }

        clone.SceneObject.SetActive(true);
        clone.OnClone();
        return clone;
    }

    public void Unclone()
    {
        // Ignores originals and clones already pooled, as a double entry would hand one object to
        // two callers.
        if (IsOriginal || Original.poolClones.Contains((T)this))
            return;
        SceneObject.SetActive(false);
        OnUnclone();
        Original.poolClones.Add((T)this);
    }

    protected override void OnFirstFrame()
    {
        if (IsOriginal)
            SceneObject.SetActive(false);
    }

    protected override void OnDestroy() => poolClones.ForEach(pooled => pooled.SceneObject.Destroy());

    protected abstract void OnClone();

    protected abstract void OnUnclone();
}
