namespace WorldMap;

/// <summary>A place on the map where the agent can stand.</summary>
public class WMNode : Component
{
    /// <summary>Where the agent stands; the node's own place when it is not set.</summary>
    public Transform? targetReference;

    public virtual Vector3 GetPosition() => (targetReference ?? Transform).Position;

    public virtual Quaternion GetRotation() => (targetReference ?? Transform).Rotation;

    public virtual void ReceiveAgent(WMAgent agent, bool firstTime)
    {
    }

    public virtual void ReleaseAgent(WMAgent agent)
    {
    }
}
