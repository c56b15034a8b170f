using QuillmarTools.Flockwise;

/// <summary>Links an entity to the transform that follows it, and decides its fate when the entity goes.</summary>
public class SceneSyncTransform
{
    public Transform target = null!;
    public bool forceDestroyOnLinkedEntityDisposal;
    public bool usePooling;
    public Action? OnLinkedEntityDestroyed;

    public virtual void Remove()
    {
        if (!forceDestroyOnLinkedEntityDisposal || !target.IsAlive())
        {
            OnLinkedEntityDestroyed?.Invoke();
            return;
        }

        Log.Info("destroy " + target.SceneObject.Name);
        if (usePooling)
            Flockwise.Destroy(target.SceneObject);
        else
            target.SceneObject.Destroy();
    }
}
