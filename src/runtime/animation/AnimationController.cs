namespace Parapet.Runtime;

/// <summary>
/// Plays an <see cref="AnimationGraph"/> on its object, steered by named parameters. Disabling it freezes the pose;
/// deactivating its object sends it back to the start, with its triggers cleared and its other parameters kept.
/// </summary>
public sealed class AnimationController : Animated
{
    private readonly Dictionary<string, float> values = [];
    [NotCopied] private readonly HashSet<string> triggers = [];
    [NotCopied] private readonly HashSet<string> takenTriggers = [];
    [NotCopied] private Playback? playback;

    public AnimationGraph Graph { get; set; } = new();

    public float Speed { get; set; } = 1;

    /// <summary>The name of the base layer's state.</summary>
    public string? CurrentState => Bound.Layers[0].Clip?.Name;

    /// <summary>The clips of the base layer.</summary>
    public IReadOnlyList<AnimationClip> Clips => Graph.States;

    // Bound at first use, when the hierarchy is complete and still in its rest pose.
    private Playback Bound => playback?.Graph == Graph ? playback : playback = new Playback(this);

    public bool HasParameter(string name) => Graph.HasParameter(name);

    /// <summary>Sets a trigger, which stays set until a transition takes it.</summary>
    public void SetTrigger(string name)
    {
        if (Knows(name))
            triggers.Add(name);
    }

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetFloat(string name, float value)
    {
        if (Knows(name))
            values[name] = value;
    }

    public float GetFloat(string name) => values.GetValueOrDefault(name);

    public void SetLayerWeight(int layer, float weight) => Bound.Layers[layer].Weight = weight;

    public IEnumerable<T> GetBehaviours<T>() => Bound.Behaviours.OfType<T>();

    /// <summary>Jumps to a point of a state and takes that pose at once, even while the controller is disabled.</summary>
    public void Play(string state, float normalisedTime = 0, int layer = 0)
    {
        Bound.Layers[layer].JumpTo(state, normalisedTime);
        Bound.Pose();
    }

    /// <summary>A taken trigger lasts to the end of the frame, so that every layer sees it.</summary>
    internal bool TakeTrigger(string name)
    {
        if (triggers.Remove(name))
            takenTriggers.Add(name);
        return takenTriggers.Contains(name);
    }

    internal override void Advance(float deltaTime)
    {
        foreach (var layer in Bound.Layers)
            layer.Advance(deltaTime * Speed);
        takenTriggers.Clear();
        Bound.Pose();
    }

    protected override void OnDisable()
    {
        if (SceneObject.IsActive || playback is null)
            return;

        triggers.Clear();
        foreach (var layer in playback.Layers)
            layer.Rewind();
        playback.Rig.Apply();
    }

    protected override void OnDestroy()
    {
        foreach (var behaviour in playback?.Behaviours ?? [])
            behaviour.OnDisable();
    }

    private bool Knows(string name)
    {
        if (!HasParameter(name))
            Log.Error($"The animation of '{SceneObject.Name}' has no parameter '{name}'.");
        return HasParameter(name);
    }

    /// <summary>The graph bound to one controller's objects.</summary>
    private sealed class Playback
    {
        public Playback(AnimationController owner)
        {
            (Graph, Rig) = (owner.Graph, new Rig(owner.Transform));
            var graphs = Graph.UpperLayers.Prepend((Graph, Weight: 1));
            Layers = [.. graphs.Select(layer => new AnimationLayer(layer.Graph, layer.Weight, owner, Rig))];
        }

        public AnimationGraph Graph { get; }

        public Rig Rig { get; }

        public AnimationLayer[] Layers { get; }

        public IEnumerable<StateBehaviour> Behaviours =>
            Layers.SelectMany(layer => layer.Behaviours, (_, entry) => entry.Behaviour);

        public void Pose()
        {
            foreach (var layer in Layers)
                layer.Sample();
            Rig.Apply();
        }
    }
}
