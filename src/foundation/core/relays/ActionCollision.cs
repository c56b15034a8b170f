/// <summary>Turns its object's collisions into events.</summary>
public abstract class ActionCollision : ContactRelay, IContactListener
{
    /// <summary>
    /// Runs before ActionOnEnter, with Announce last.
    /// </summary>
    public CollisionEvent? OnEnterCollider;
    public CollisionEvent? OnExitCollider;

    public delegate void CollisionEvent(Collision collision);

    /// <summary>
    /// False until the first frame; contacts before then are dropped unless it is set earlier.
    /// </summary>
    public bool IsActive { get; set; }

    public virtual void OnContactBegin(Collision collision)
    {
        if (!IsActive || !Admits(collision.Other.SceneObject))
            return;
        OnEnterCollider?.Invoke(collision);
        ActionOnEnter(collision);
        Announce(OnEnter);
    }

    public virtual void OnContactEnd(Collision collision)
    {
        // The same filter as on entry, so a contact that ends while this is inactive reports no
        // exit.
        if (!IsActive || !Admits(collision.Other.SceneObject))
            return;
        OnExitCollider?.Invoke(collision);
        ActionOnExit(collision);
        Announce(OnExit);
    }

    /// <summary>
    /// Also overrides a false set before the first frame; a subclass replacing this must call the
    /// base to be activated.
    /// </summary>
    protected override void OnFirstFrame() => IsActive = true;

    protected abstract void ActionOnEnter(Collision collision);

    protected abstract void ActionOnExit(Collision collision);
}
