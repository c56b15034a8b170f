/// <summary>Marks the point that enemies march towards.</summary>
public sealed class EnemyTargetTag : Component;
