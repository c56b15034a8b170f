namespace Parapet.Content;

/// <summary>What one kind of enemy is worth in one world.</summary>
/// <param name="Health">Hit points.</param>
/// <param name="Damage">What it costs the wall: once for a crowd figure, at every blow for a big enemy.</param>
/// <param name="Speed">Units a second.</param>
public readonly record struct EnemyStats(int Health, int Damage, float Speed);
