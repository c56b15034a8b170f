/// <summary>Blows up a bomb carrier's load when it dies, hurting the enemies around it.</summary>
public sealed class ExplodeOnDeath : DeathBehaviour
{
    private const float BlastDuration = 0.05f;
    private const float EffectSize = 15;

    public Transform explosionCenter = null!;
    public float explosionRadius = 10;
    public float explosionDamage = 5;
    public SceneObject dynamiteObject = null!;

    public void Explode()
    {
        var center = explosionCenter.Position;
        var effects = SceneEventHandler.Instance;
        effects.CreateSplashHitAt(center, explosionRadius, explosionDamage, Damage.DamageType.Physic, BlastDuration);
        effects.CreateGroundExplosionFx(center, Vector3.UnitY, EffectSize, slowmo: false);
        // The ground mark drops to height zero whatever the height of the load: a centre at (3, 2,
        // 5) marks (3, 0, 5).
        GroundImpactPooler.Instance.CreateInstance(center with { Y = 0 });
        dynamiteObject.SetActive(false);
    }

    protected override void OnEnemyDeath(SingleEnemy dead) => Explode();

    /// <summary>
    /// The base call subscribes to the enemy's death and must stay. The load is shown again because
    /// Explode only hides it, so a carrier that is enabled again starts with it visible.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        dynamiteObject.SetActive(true);
    }
}
