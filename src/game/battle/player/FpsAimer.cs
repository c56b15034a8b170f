/// <summary>The line of sight through the crosshair.</summary>
public sealed class FpsAimer : Component
{
    public float infiniDistance = 100;
    public int raycastMask;

    public Vector3 GetForward() => Transform.Forward;

    /// <summary>
    /// A fixed distance ahead, whether or not something stands nearer.
    /// </summary>
    public Vector3 GetAimPoint() => Transform.Position + GetForward() * infiniDistance;

    /// <summary>
    /// From an origin beside the line of sight, the direction slants in to meet it: 1 unit aside at
    /// distance 100 gives about 0.57 degrees.
    /// </summary>
    public Vector3 GetDirectionToAim(Vector3 origin) => (GetAimPoint() - origin).Normalized;

    /// <summary>
    /// The out values are meaningful only when this returns true.
    /// </summary>
    public bool RaycastToPoint(out Vector3 hitPoint, out Vector3 hitNormal, float maxDistance)
    {
        var found = ScenePhysics.CastRay(Transform.Position, GetForward(), maxDistance, raycastMask, out var hit);
        (hitPoint, hitNormal) = (hit.Point, hit.Normal);
        return found;
    }
}
