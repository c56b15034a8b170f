/// <summary>Something that happens, while it is enabled, when the big enemy on the same object dies.</summary>
public abstract class DeathBehaviour : Component
{
    protected SingleEnemy enemy = null!;

    protected abstract void OnEnemyDeath(SingleEnemy dead);

    protected override void OnCreate() =>
        enemy = Get<SingleEnemy>() ?? throw new InvalidOperationException($"{GetType().Name} needs a SingleEnemy beside it.");

    protected override void OnEnable() => enemy.OnDeath += OnEnemyDeath;

    protected override void OnDisable() => enemy.OnDeath -= OnEnemyDeath;
}
