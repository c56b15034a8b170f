/// <summary>The wall's health, which is carried from level to level in the world-run file.</summary>
public sealed class PlayerHealth
{
    public const int FullHealth = 2500;

    public int health = FullHealth;

    public event Action? OnCriticalHealth;

    public event Action<int>? OnHealthChange;

    public event Action<int>? OnTakeDamage;

    public int healthPoint => health;

    public void TakeDamage(int damage)
    {
        // Never falls below zero: 30 health less 50 damage leaves 0.
        health = Math.Max(health - damage, 0);
        // Raised at every hit that leaves zero, and before the two events below.
        if (health == 0)
            OnCriticalHealth?.Invoke();
        // Passes the damage dealt, not the health lost: 50 in that example, not 30.
        OnTakeDamage?.Invoke(damage);
        OnHealthChange?.Invoke(health);
    }

    public void Heal(int healPoint)
    {
        health = Math.Clamp(health + healPoint, 0, FullHealth);
        OnHealthChange?.Invoke(health);
    }

    /// <summary>
    /// Takes 0 to 100 and rounds up: 10 heals 250 points, and 0.5 heals 13 rather than 12.5.
    /// </summary>
    public void HealByPercentage(float percentage) => Heal((int)MathF.Ceiling(percentage * FullHealth / 100));

    public void SetDefaultHealth()
    {
        health = FullHealth;
        OnHealthChange?.Invoke(health);
    }

    public float GetHealthPercentage() => health * 100f / FullHealth;
}
