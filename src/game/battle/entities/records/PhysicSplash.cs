/// <summary>A short-lived sphere that pushes scenery.</summary>
public struct PhysicSplash
{
    public float radius;
    public float force;
}
