/// <summary>Points from a projectile entity to the scene object that follows it.</summary>
public sealed class HybridProjectileLink
{
    public Projectile linkedObject = null!;
}
