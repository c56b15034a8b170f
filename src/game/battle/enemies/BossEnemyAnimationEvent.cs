/// <summary>Takes the signal of a big enemy's attack animation at the moment the blow lands.</summary>
public sealed class BossEnemyAnimationEvent : Component
{
    public SingleEnemy enemy = null!;

    public void Attack() => enemy.InflictDamage();
}
