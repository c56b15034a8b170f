/*
 * Plays the optional effects where the key lies, has ChestroomManager store and show it, then
 * tells listeners.
 */
namespace QuillmarTools.Chestroom;

/// <summary>A key that lies in the scene until something collects it.</summary>
public sealed class KeyCollectible : Component
{
    /// <summary>
    /// When false the object stays, and each further Collect counts another key, up to
    /// nbRequiredKeys.
    /// </summary>
    public bool destroyOnCollect = true;
    public SceneObject? collectFxTemplate;
    public SceneObject? collectAnimationTemplate;
    public SceneEvent didCollectEvent = new();

    public void Collect()
    {
        collectFxTemplate?.Copy(Transform.Position, Quaternion.Identity);
        collectAnimationTemplate?.Copy(Transform.Position, Quaternion.Identity);
        ChestroomManager.PlayerObtainedKey();
        if (destroyOnCollect)
            SceneObject.Destroy();
        didCollectEvent.Invoke();
    }
}
