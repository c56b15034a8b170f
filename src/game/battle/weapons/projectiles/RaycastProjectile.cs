/// <summary>What a ray weapon's shot does where it lands; it sits on the spawner's template.</summary>
public sealed class RaycastProjectile : Component
{
    public bool createSplashDamage;
    public float splashRadius = 2;
    public ProjectileAuthoring.ProjectileType type;
}
