namespace Parapet.Runtime;

/// <summary>One channel of one animated transform: its rest value, and the offsets that clips add to it in a frame.</summary>
internal sealed class PoseSlot(Transform target, PoseChannel channel)
{
    private readonly Vector3 rest = channel == PoseChannel.Position ? target.LocalPosition : target.LocalScale;
    private readonly Quaternion restRotation = target.LocalRotation;
    private Vector3 offset;
    private bool isDriven;
    private bool wasDriven;

    public bool Drives(Transform other, PoseChannel otherChannel) => target == other && channel == otherChannel;

    public void Add(Vector3 value, float weight)
    {
        offset += (channel == PoseChannel.Scale ? value - Vector3.One : value) * weight;
        isDriven = true;
    }

    /// <summary>Writes the pose. A channel that no clip drives goes back to rest once, and is then left to other code.</summary>
    public void Apply()
    {
        if ((isDriven || wasDriven) && target.IsAlive())
        {
            if (channel == PoseChannel.Position)
                target.LocalPosition = rest + offset;
            else if (channel == PoseChannel.Rotation)
                target.LocalRotation = restRotation * Quaternion.FromAngles(offset);
            else
                target.LocalScale = rest * (Vector3.One + offset);
        }

        (wasDriven, isDriven, offset) = (isDriven, false, Vector3.Zero);
    }
}
