/// <summary>The hit points of an enemy, which is dead at zero or less, and what hurt it last.</summary>
public struct Health
{
    public float Value;
    public Damage.DamageType lastDamageType;

    public void Take(Damage damage)
    {
        Value -= damage.Value;
        lastDamageType = damage.Type;
    }
}
