/// <summary>The damage that a projectile or a splash sphere carries.</summary>
public struct Damage
{
    public float Value;
    public DamageType Type;

    /// <summary>How damage is dealt, which decides the body a crowd member leaves.</summary>
    public enum DamageType
    {
        Physic,
        Fire,
    }
}
