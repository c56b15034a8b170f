/// <summary>Links a big enemy's entity to its scene object.</summary>
public sealed class HybridEnemyLink : Component
{
    public SingleEnemy linkedObject = null!;
}
