namespace Parapet.Runtime;

/// <summary>
/// The states an <see cref="AnimationController"/> can be in, each named after its clip, and the transitions between them.
/// The first state is the start. Transitions are tried in the order they were added; one with no <c>from</c> leaves any state.
/// </summary>
public sealed class AnimationGraph(params AnimationClip[] states) : ISharedByCopies
{
    private const float DefaultBlend = 0.1f;

    private readonly HashSet<string> parameters = [];

    internal AnimationClip[] States { get; } = states;

    internal List<Transition> Transitions { get; } = [];

    internal List<(AnimationGraph Graph, float Weight)> UpperLayers { get; } = [];

    internal List<(int State, Func<StateBehaviour> Create)> Behaviours { get; } = [];

    /// <summary>Enters a state, or starts it again, when the trigger is set.</summary>
    public AnimationGraph OnTrigger(string trigger, string to, string? from = null, float blend = DefaultBlend) =>
        Add(new Transition(IndexOrAny(from), IndexOf(to), blend, trigger, null));

    public AnimationGraph OnBool(string parameter, bool value, string to, string? from = null, float blend = DefaultBlend) =>
        OnValue(parameter, current => current != 0 == value, to, from, blend);

    /// <summary>Enters a state while a float or int parameter passes the test.</summary>
    public AnimationGraph OnValue(
        string parameter, Func<float, bool> test, string to, string? from = null, float blend = DefaultBlend) =>
        Add(new Transition(IndexOrAny(from), IndexOf(to), blend, parameter, test));

    /// <summary>Leaves a state once its clip has played through.</summary>
    public AnimationGraph AtEnd(string from, string to, float blend = DefaultBlend) =>
        Add(new Transition(IndexOf(from), IndexOf(to), blend, null, null));

    /// <summary>Declares parameters that may be set although no transition reads them.</summary>
    public AnimationGraph Accepts(params string[] names)
    {
        parameters.UnionWith(names);
        return this;
    }

    /// <summary>Adds a layer, numbered from 1, which shares the parameters and adds its motion to the layers below.</summary>
    public AnimationGraph Layer(AnimationGraph layer, float weight = 1)
    {
        UpperLayers.Add((layer, weight));
        parameters.UnionWith(layer.parameters);
        return this;
    }

    /// <summary>Gives every controller that plays this graph a <typeparamref name="T"/> of its own on the state.</summary>
    public AnimationGraph Behaviour<T>(string state) where T : StateBehaviour, new()
    {
        Behaviours.Add((IndexOf(state), () => new T()));
        return this;
    }

    public bool HasParameter(string name) => parameters.Contains(name);

    internal int IndexOf(string state)
    {
        for (var i = 0; i < States.Length; i++)
        {
            if (States[i].Name == state)
                return i;
        }

        throw new ArgumentException($"There is no animation state named '{state}'.", nameof(state));
    }

    private int? IndexOrAny(string? state) => state is null ? null : IndexOf(state);

    private AnimationGraph Add(Transition transition)
    {
        Transitions.Add(transition);
        if (transition.Parameter is not null)
            parameters.Add(transition.Parameter);
        return this;
    }

    /// <summary>A way between states: on a tested parameter, on a trigger (no test), or at the clip's end (neither).</summary>
    internal sealed record Transition(int? From, int To, float Blend, string? Parameter, Func<float, bool>? Test);
}
