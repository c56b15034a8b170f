/*
 * Receives its machine through InitializeState, which must run before EnableState or DisableState,
 * and then has its start, update and end hooks called by that machine.
 */
namespace QuillmarTools.Core.DesignPatterns;

/// <summary>One state of a <see cref="StateMachineComponent{M}"/>.</summary>
public abstract class State<M> : Component where M : StateMachineComponent<M>
{
    private M context = null!;
    [NotCopied] private bool activate;

    public M Context => context;

    /// <summary>Whether this is the machine's current state.</summary>
    public bool Activate => activate;

    public virtual void InitializeState(M _stateMachine) => context = _stateMachine;

    /// <summary>
    /// Overrides must call the base, here and in EndState, or Activate stops matching the machine.
    /// </summary>
    public virtual void StartState() => activate = true;

    public virtual void UpdateState() { }

    public virtual void FixedUpdateState() { }

    public virtual void LateUpdateState() { }

    public virtual void EndState() => activate = false;

    public void EnableState() => context.SwitchToState(this);

    /// <summary>
    /// Leaves the machine without a current state.
    /// </summary>
    public void DisableState() => context.SwitchToState(_state: null);
}
