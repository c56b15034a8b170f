/// <summary>The relay of a 3D trigger volume, which also reports what stays inside, dead time or not.</summary>
public abstract class ActionTrigger : TriggerRelay<Collider>, ITriggerListener
{
    public TriggerEvent? OnStayTrigger;

    public virtual void OnOverlapStay(Collider other)
    {
        if (!PassTagFilter(other.SceneObject.Tag))
            return;
        OnStayTrigger?.Invoke(other);
        ActionOnStay(other);
    }

    protected abstract void ActionOnStay(Collider other);
}
