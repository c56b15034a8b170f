/*
 * Steps a graph's states for one controller and adds the resulting poses to the rig's slots.
 * Advance takes at most one due transition, moves time on and raises signals. Sample reads the
 * times that Advance left and mixes the outgoing clip with the current one. Transforms move only
 * once the rig's Apply runs.
 */
namespace Parapet.Runtime;

/// <summary>One controller's place in one graph: the state it plays, and the one it is still blending out of.</summary>
internal sealed class AnimationLayer(AnimationGraph graph, float weight, AnimationController controller, Rig rig)
{
    private readonly BoundClip[] clips = [.. graph.States.Select(rig.Bind)];
    private int current;
    private int previous;
    private float elapsed;
    private float previousElapsed;
    private float blendDuration;
    private float blendLeft;
    private bool hasEntered;
    /// <summary>
    /// Lets Sample run once more after the weight drops to 0, so that WriteValues puts the values
    /// back at their first keys.
    /// </summary>
    private bool wasWeighted;

    public float Weight { get; set; } = weight;

    public (int State, StateBehaviour Behaviour)[] Behaviours { get; } =
        [.. graph.Behaviours.Select(entry => (entry.State, entry.Create()))];

    public AnimationClip? Clip => clips.Length > 0 ? clips[current].Clip : null;

    public void Rewind()
    {
        Exit();
        (current, elapsed, blendLeft) = (0, 0, 0);
    }

    public void JumpTo(string state, float normalisedTime)
    {
        var index = graph.IndexOf(state);
        if (index != current)
            Enter(index, 0);
        (elapsed, blendLeft) = (normalisedTime * clips[index].Clip.Length, 0);
    }

    public void Advance(float deltaTime)
    {
        if (clips.Length == 0)
            return;
        // Passes elapsed on, so that a time set by JumpTo before the first entry is kept.
        if (!hasEntered)
            Enter(current, 0, elapsed);
        if (DueTransition() is { } transition)
            Enter(transition.To, transition.Blend);

        var from = elapsed;
        elapsed += deltaTime;
        previousElapsed += deltaTime;
        blendLeft -= deltaTime;
        clips[current].RaiseSignals(from, elapsed);
        Tell(static (behaviour, owner) => behaviour.OnStateUpdate(owner));
    }

    public void Sample()
    {
        if (clips.Length == 0 || (Weight <= 0 && !wasWeighted))
            return;

        // With a blend of 0.1 and 0.025 left, the previous clip gets 0.25 of the weight and the
        // current one 0.75. A blend of 0 never reaches the division.
        var fading = blendLeft > 0 ? blendLeft / blendDuration : 0;
        if (fading > 0)
            clips[previous].AddPose(previousElapsed, Weight * fading);
        clips[current].AddPose(elapsed, Weight * (1 - fading));
        clips[current].WriteValues(elapsed, Weight);
        wasWeighted = Weight > 0;
    }

    private AnimationGraph.Transition? DueTransition()
    {
        foreach (var transition in graph.Transitions)
        {
            // From is checked first, so TakeTrigger is called only for a transition that can leave
            // the current state.
            if ((transition.From ?? current) == current && IsDue(transition))
                return transition;
        }

        return null;
    }

    /// <summary>
    /// A value test can stay true for many frames, so it is skipped while its target is already
    /// current. A trigger may restart the current state.
    /// </summary>
    private bool IsDue(AnimationGraph.Transition transition) => transition switch
    {
        { Parameter: null } => elapsed >= clips[current].Clip.Length,
        { Test: null } => controller.TakeTrigger(transition.Parameter),
        _ => transition.To != current && transition.Test(controller.GetFloat(transition.Parameter)),
    };

    private void Enter(int state, float blend, float startAt = 0)
    {
        // Must come before current changes, because Tell picks the behaviours by current.
        Exit();
        (previous, previousElapsed) = (current, elapsed);
        (current, elapsed, blendDuration, blendLeft) = (state, startAt, blend, blend);
        hasEntered = true;
        Tell(static (behaviour, owner) => behaviour.OnStateEnter(owner));
    }

    private void Exit()
    {
        if (hasEntered)
            Tell(static (behaviour, owner) => behaviour.OnStateExit(owner));
        hasEntered = false;
    }

    private void Tell(Action<StateBehaviour, AnimationController> call)
    {
        foreach (var (state, behaviour) in Behaviours)
        {
            if (state == current)
                call(behaviour, controller);
        }
    }
}
