/// <summary>Points from a shield bearer to its shield.</summary>
public sealed class ShieldedEnemy : Component
{
    public Shield? shield;

    public Shield? GetShield() => shield;
}
