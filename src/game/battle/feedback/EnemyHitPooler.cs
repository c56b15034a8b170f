/// <summary>The ring of puffs shown where an enemy is hit or killed.</summary>
public sealed class EnemyHitPooler : BasePooler<EnemyHitPooler>;
