/*
 * Turns an animation controller's enter, update and exit callbacks into hooks that subclasses
 * override. InitializeWithContext hands over the state machine, which the hooks read through
 * _StateMachine. _active marks the time between entry and exit, and _enabled decides whether
 * callbacks get through. Disable and OnDisable both go through DisableAndExit, which exits an
 * active state before it clears the two flags.
 */
namespace EZAnimatorStateMachine;

/// <summary>A base for animation-state callbacks that pairs every entry with exactly one exit.</summary>
public class EZStateBehaviour<TStateMachine> : StateBehaviour, IStateBehaviour<TStateMachine>
{
    private TStateMachine _stateMachine = default!;
    private bool _active;
    private bool _enabled = true;

    protected TStateMachine _StateMachine => _stateMachine;

    public override void OnStateEnter(AnimationController controller)
    {
        if (_active || !_enabled)
            return;
        OnStateEntered();
        _active = true;
    }

    public override void OnStateUpdate(AnimationController controller)
    {
        if (_enabled)
            OnStateUpdated();
    }

    public override void OnStateExit(AnimationController controller)
    {
        if (!_active || !_enabled)
            return;
        _active = false;
        OnStateExited();
    }

    public override void OnDisable() => DisableAndExit();

    public virtual void InitializeWithContext(AnimationController animator, TStateMachine stateMachine)
    {
        _stateMachine = stateMachine;
        OnInitialized();
    }

    /// <summary>
    /// Only sets the flag: OnStateEntered waits for the controller's next entry.
    /// </summary>
    public virtual void Enable() => _enabled = true;

    public virtual void Disable() => DisableAndExit();

    protected virtual void OnInitialized() { }

    protected virtual void OnStateEntered() { }

    protected virtual void OnStateExited() { }

    protected virtual void OnStateUpdated() { }

    private void DisableAndExit()
    {
        if (!_enabled)
            return;
        if (_active)
            OnStateExited();
        _active = _enabled = false;
    }
}
