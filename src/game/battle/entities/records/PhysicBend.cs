/// <summary>Marks scenery that a push sphere can knock over, and holds the push.</summary>
public struct PhysicBend
{
    public bool isAffectedByForceThisFrame;
    public Vector3 force;
    public Vector3 forceEpicenter;
}
