/*
 * Tracks which node the agent stands on and changes it at once through Warp or over time through
 * Transition, which runs Move. Move goes through a fixed order: pre-start event, BeforeTransition,
 * delay, PreTransition, start event, updates frame by frame, PostTransition, end event. Subclasses
 * draw the move by overriding the hooks, as the base versions do nothing. Initialise belongs
 * before the first move, because it copies defaultDuration into transitionDuration.
 */
namespace WorldMap;

/// <summary>Moves an agent along a list of nodes, with hooks for what a move looks like.</summary>
public class WMNavigation : Component
{
    public WMAgent _navigationAgent = null!;
    public List<WMNode> _nodes = [];
    public float defaultDuration = 1;
    public float transitionDuration;

    public Action<int>? OnWarp;
    public Action<int, int>? OnTransitionPreStart;
    public Action<int, int>? OnTransitionStart;
    public Action<int, int, float>? OnTransitionUpdate;
    public Action<int, int>? OnTransitionEnd;

    private int _currentNodeIndex;

    /// <summary>Whether the agent stands on a node or is between two.</summary>
    public enum Status
    {
        Idle = 0,
        Transition = 1,
    }

    public Status CurrentStatus { get; private set; }
    public List<WMNode> Nodes => _nodes;
    public WMAgent NavigationaAgent => _navigationAgent;
    public WMNode? CurrentNode => GetNode(CurrentNodeIndex);

    public int CurrentNodeIndex
    {
        get => _currentNodeIndex;
        // With 5 nodes, setting 7 stores 4.
        set => _currentNodeIndex = Math.Min(value, _nodes.Count - 1);
    }

    public virtual void Initialise() => transitionDuration = defaultDuration;

    public virtual void RefreshMap(PlayerSave save)
    {
    }

    public int GetDeltaFromCurrent(int to) => to - CurrentNodeIndex;

    /// <summary>
    /// Null comes back just for an empty list. Among 5 nodes, index 7 is logged and gives the last
    /// node, while -1 gives the first without a message.
    /// </summary>
    public WMNode? GetNode(int index)
    {
        if (_nodes.Count == 0)
        {
            Log.Error("Nodes list empty or null");
            return null;
        }

        if (index >= _nodes.Count)
            Log.Error("Node index out of range, return last one");
        return _nodes[Math.Clamp(index, 0, _nodes.Count - 1)];
    }

    public void Warp(int to)
    {
        if (GetNode(to) is not { } node)
            return;
        CurrentNodeIndex = to;
        _navigationAgent.SetPositionAndRotation(node.GetPosition(), node.GetRotation());
        node.ReceiveAgent(_navigationAgent, firstTime: false);
        CurrentStatus = Status.Idle;
        OnWarp?.Invoke(to);
    }

    public void Transition(int from, int to, float delay)
    {
        // Makes from the current node, which is where the other overload starts its move.
        Warp(from);
        Transition(to, delay);
    }

    public void Transition(int to, float delay)
    {
        if (CurrentStatus == Status.Transition)
        {
            Log.Info("Already in transition");
            return;
        }

        // This is a notice and no refusal; the move still runs, straight from one node to the
        // other.
        if (Math.Abs(GetDeltaFromCurrent(to)) > 1)
            Log.Info("you are trying to transition from an index delta larger than 1");
        Run(Move(CurrentNodeIndex, to, delay));
    }

    protected virtual void BeforeTransition(int from, int to, WMTransition transition)
    {
    }

    protected virtual IEnumerable<Pause> PreTransition(int from, int to, WMTransition transition) => [];

    protected virtual IEnumerable<Pause> PostTransition(int from, int to, WMTransition transition) => [];

    protected virtual void UpdateTransition(WMTransition transition, float progress)
    {
    }

    private IEnumerable<Pause> Move(int from, int to, float delay)
    {
        OnTransitionPreStart?.Invoke(from, to);
        // From here until the status returns to Idle, further Transition calls are turned away,
        // including during the delay and the hooks.
        CurrentStatus = Status.Transition;
        CurrentNode?.ReleaseAgent(_navigationAgent);
        if (GetNode(from) is not { } start || GetNode(to) is not { } end)
        {
            Log.Error("One node is null cant continue transition");
            yield break;
        }

        // The end points are read once, before the delay and the hooks.
        var transition =
            new WMTransition(transitionDuration, start.GetPosition(), end.GetPosition(), start.GetRotation(), end.GetRotation());
        BeforeTransition(from, to, transition);
        if (delay > 0)
            yield return Pause.Seconds(delay);
        yield return Pause.For(PreTransition(from, to, transition));

        OnTransitionStart?.Invoke(from, to);
        // A duration of 0 skips the loop, so nothing is divided by zero and the move jumps to its
        // end.
        for (var time = 0f; time < transition.duration; time += Clock.DeltaTime)
        {
            UpdateTransition(transition, time / transition.duration);
            OnTransitionUpdate?.Invoke(from, to, time / transition.duration);
            yield return Pause.NextFrame;
        }

        // Progress in the loop stays below 1, so this call puts the move exactly on its end point.
        // OnTransitionUpdate is not invoked for it.
        UpdateTransition(transition, 1);
        yield return Pause.For(PostTransition(from, to, transition));

        // Index and status are settled before the end event, so a listener can start the next move
        // from it.
        CurrentNodeIndex = to;
        end.ReceiveAgent(_navigationAgent, firstTime: true);
        CurrentStatus = Status.Idle;
        OnTransitionEnd?.Invoke(from, to);
    }
}
