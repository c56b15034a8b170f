/// <summary>A ray spawner whose hits leave an area that goes on burning.</summary>
public sealed class RaycastAreaEffectSpawner : RaycastProjectileSpawner
{
    // Splash spheres hurt once a frame.
    private const float FramesPerSecond = 60;

    public float splashPersistentAreaDuration = 3;
    public float splashPersistentAreaDamagePerSecond = 10;

    protected override void CreateSplashOnHit(Vector3 position, bool ignoreSplashDamage)
    {
        base.CreateSplashOnHit(position, ignoreSplashDamage);

        var effects = SceneEventHandler.Instance;
        effects.CreateGroundFireFX(position, Vector3.UnitY, splashPersistentAreaDuration, size: 1);
        if (raycastProjectile.createSplashDamage && !ignoreSplashDamage)
        {
            var damage = splashPersistentAreaDamagePerSecond / FramesPerSecond;
            effects.CreateSplashHitAt(position, raycastProjectile.splashRadius, damage, damageType, splashPersistentAreaDuration);
        }
    }
}
