/*
 * Finds clip targets by name and keeps one slot per transform and channel, so clips bound through
 * the same rig add up there until Apply writes the sum and clears it. A missing target or
 * component throws during Bind.
 */
namespace Parapet.Runtime;

/// <summary>The objects that clips drive below one animated object.</summary>
internal sealed class Rig(Transform root)
{
    private readonly List<PoseSlot> slots = [];

    public BoundClip Bind(AnimationClip clip) => new(clip, this);

    /// <summary>Writes what the clips have added up since the last call.</summary>
    public void Apply()
    {
        foreach (var slot in slots)
            slot.Apply();
    }

    public PoseSlot SlotOf(string target, PoseChannel channel)
    {
        var transform = Require(target);
        // A second slot for the same channel would overwrite the first one's sum in Apply, and
        // could take an animated pose as its rest.
        var slot = slots.Find(candidate => candidate.Drives(transform, channel));
        if (slot is null)
            slots.Add(slot = new PoseSlot(transform, channel));
        return slot;
    }

    public Component ComponentOf(string target, Func<SceneObject, Component?> find) =>
        find(Require(target).SceneObject)
        ?? throw new InvalidOperationException($"'{target}' of '{root.SceneObject.Name}' lacks a component that a clip drives.");

    private Transform Require(string target) =>
        (target.Length == 0 ? root : Search(root, target))
        ?? throw new InvalidOperationException($"'{root.SceneObject.Name}' has no child named '{target}' to animate.");

    private static Transform? Search(Transform parent, string name)
    {
        foreach (var child in parent.Children)
        {
            // Searches depth first, so a match anywhere below the first child wins over the second
            // child itself.
            if ((child.SceneObject.Name == name ? child : Search(child, name)) is { } found)
                return found;
        }

        return null;
    }
}
