/// <summary>A single push for a physics body.</summary>
public struct PhysicImpulse
{
    public bool shouldApply;
    public float force;
    public Vector3 direction;
}
