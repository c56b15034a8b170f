/// <summary>The figure that the world map moves from node to node.</summary>
public class WMAgent : Component
{
    public Transform target = null!;

    public virtual void SetPositionAndRotation(Vector3 position, Quaternion rotation) => target.SetPose(position, rotation);
}
