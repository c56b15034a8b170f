/// <summary>Turns colliders entering and leaving its object's trigger volume into events, in two or three dimensions.</summary>
public abstract class TriggerRelay<TCollider> : ContactRelay where TCollider : Component
{
    public TriggerEvent? OnEnterTrigger;
    public TriggerEvent? OnExitTrigger;

    public delegate void TriggerEvent(TCollider other);

    public virtual void OnOverlapBegin(TCollider other)
    {
        // Listeners are called before the hook, which may destroy the other object, as
        // GenericTrigger does; Announce is last because it can start the dead time.
        if (!Admits(other.SceneObject))
            return;
        OnEnterTrigger?.Invoke(other);
        ActionOnEnter(other);
        Announce(OnEnter);
    }

    public virtual void OnOverlapEnd(TCollider other)
    {
        // Enters and exits share one gate, so an exit during the dead time of an earlier enter is
        // dropped, not postponed.
        if (!Admits(other.SceneObject))
            return;
        OnExitTrigger?.Invoke(other);
        ActionOnExit(other);
        Announce(OnExit);
    }

    protected abstract void ActionOnEnter(TCollider other);

    protected abstract void ActionOnExit(TCollider other);
}
