/*
 * Collects the states on its object at creation, then forwards frame, physics and after-frame
 * ticks to the current one. SwitchToState is the only place that changes it; until the first
 * switch there is none and ticks do nothing.
 */
namespace QuillmarTools.Core.DesignPatterns;

/// <summary>A state machine whose states are components on its own object; it passes its ticks to the current one.</summary>
public abstract class StateMachineComponent<M> : Component where M : StateMachineComponent<M>
{
    [NotCopied] private readonly List<State<M>> states = [];
    [NotCopied] private State<M>? state;

    public IReadOnlyList<State<M>> States => states;
    public State<M>? State => state;

    public void AddState(State<M> _state)
    {
        states.Add(_state);
        _state.InitializeState((M)this);
    }

    public void RemoveState(State<M> _state) => states.Remove(_state);

    /// <summary>The first state of exactly that class.</summary>
    public State<M>? GetState(Type _type) => states.Find(candidate => candidate.GetType() == _type);

    /// <summary>
    /// Leaves the current state running when no state of that class was added.
    /// </summary>
    public void SwitchToState(Type _type)
    {
        if (GetState(_type) is { } found)
            SwitchToState(found);
    }

    public void SwitchToState(State<M>? _state)
    {
        // Switching to the current state does not restart it.
        if (_state == state)
            return;
        state?.EndState();
        // Assigned before StartState, so a switch made from within StartState ends the new state,
        // not the old one.
        state = _state;
        state?.StartState();
    }

    protected override void OnCreate() => SceneObject.GetAll<State<M>>().ForEach(AddState);

    protected override void OnFrame() => state?.UpdateState();

    protected override void OnPhysicsStep() => state?.FixedUpdateState();

    protected override void OnAfterFrame() => state?.LateUpdateState();
}
