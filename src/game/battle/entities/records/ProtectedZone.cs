/// <summary>Marks the wall's trigger, and gathers the damage that the wall has yet to be told of.</summary>
public struct ProtectedZone
{
    public int damageTaken;
}
