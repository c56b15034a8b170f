namespace Parapet.Runtime;

/// <summary>
/// Keyed motion, values and signals for the objects below an animated one. Targets are found by name ("" is the animated
/// object itself), so one clip serves every copy of a template.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loop = false) : ISharedByCopies
{
    public string Name { get; } = name;

    public float Length { get; } = length;

    public bool Loop { get; } = loop;

    internal List<PoseTrack> Poses { get; } = [];

    internal List<ValueTrack> Values { get; } = [];

    internal List<SignalKey> Signals { get; } = [];

    /// <summary>Offsets the target from its rest position.</summary>
    public AnimationClip Move(string target, params (float Time, Vector3 Offset)[] keys) =>
        Pose(target, PoseChannel.Position, keys);

    /// <summary>Turns the target from its rest rotation, by pitch, yaw and roll in degrees.</summary>
    public AnimationClip Rotate(string target, params (float Time, Vector3 Degrees)[] keys) =>
        Pose(target, PoseChannel.Rotation, keys);

    /// <summary>Multiplies the target's rest scale.</summary>
    public AnimationClip Scale(string target, params (float Time, float Factor)[] keys) =>
        Pose(target, PoseChannel.Scale, Spread(keys));

    /// <summary>Multiplies the target's rest scale, axis by axis.</summary>
    public AnimationClip Stretch(string target, params (float Time, Vector3 Factors)[] keys) =>
        Pose(target, PoseChannel.Scale, keys);

    /// <summary>Drives a value of the target's <typeparamref name="T"/>; it stays as last set when the clip is left.</summary>
    public AnimationClip Value<T>(string target, Action<T, float> set, params (float Time, float Value)[] keys)
        where T : Component
    {
        var write = (Component component, float value) => set((T)component, value);
        Values.Add(new ValueTrack(target, found => found.Get<T>(), write, new KeyTrack(Spread(keys))));
        return this;
    }

    /// <summary>Calls the target's <typeparamref name="T"/> each time playback passes <paramref name="time"/>.</summary>
    public AnimationClip Signal<T>(float time, string target, Action<T> call) where T : Component
    {
        var index = Signals.FindLastIndex(signal => signal.Time <= time) + 1;
        Signals.Insert(index, new SignalKey(time, target, found => found.Get<T>(), component => call((T)component)));
        return this;
    }

    /// <summary>Where in the clip playback stands after <paramref name="elapsed"/> seconds.</summary>
    internal float TimeAfter(float elapsed) => Loop && Length > 0 && elapsed > Length ? elapsed % Length : elapsed;

    private AnimationClip Pose(string target, PoseChannel channel, IEnumerable<(float, Vector3)> keys)
    {
        Poses.Add(new PoseTrack(target, channel, new KeyTrack(keys)));
        return this;
    }

    private static IEnumerable<(float, Vector3)> Spread((float Time, float Value)[] keys) =>
        keys.Select(key => (key.Time, new Vector3(key.Value)));

    /// <summary>One channel of one transform over time.</summary>
    internal sealed record PoseTrack(string Target, PoseChannel Channel, KeyTrack Keys);

    /// <summary>One value of one component over time.</summary>
    internal sealed record ValueTrack(
        string Target, Func<SceneObject, Component?> Find, Action<Component, float> Write, KeyTrack Keys);

    /// <summary>A call made to a component at a moment of the clip.</summary>
    internal sealed record SignalKey(float Time, string Target, Func<SceneObject, Component?> Find, Action<Component> Call);
}
