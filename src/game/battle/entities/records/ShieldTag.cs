/// <summary>Marks the entity of an enemy's shield.</summary>
public struct ShieldTag
{
    public bool hitThisFrame;
}
