/*
 * Deals a shot's damage at the moment of firing, before the projectile is spawned. ResolveHit
 * casts a ray for enemies and shields and, if it finds neither, a second one for scenery.
 * HitEnemy, HitShield and the scenery case end in CreateSplashOnHit, which makes the splash,
 * effects and sound. OnFirstFrame has to run before the first hit, since it fetches the splash
 * settings from the spawn template into raycastProjectile.
 */
using Parapet.Runtime.Entities;
using QuillmarTools.SoundManager;

/// <summary>Settles each shot at once along a ray, then sends a projectile after it for show.</summary>
public class RaycastProjectileSpawner : ProjectileSpawner
{
    private const int RayLayer = 1;
    private const int SceneryLayer = 0;
    private const int EnemyLayer = 2;
    private const float SplashDuration = 0.03f;
    private const float ImpactHeight = 0.03f;
    private const float SlowestTimeScale = 0.25f;

    private static readonly Quaternion FacingDown = Quaternion.FromAngles(90, 0, 0);

    public float rayMaxDistance = 500;
    public bool createSplashWhenHitGround;
    public bool createPhysicSplash = true;
    public Damage.DamageType damageType;
    public ParticleEffect? hitFX;
    public bool createGroundImpact;
    public float groundImpactSize = 1;
    public bool createSlowMo;
    public float slowMoDuration = 0.25f;
    public SoundData? hitSound;

    protected RaycastProjectile raycastProjectile = null!;

    public override Entity SpawnProjectile(Vector3 position, Quaternion rotation, Vector3 direction, float velocity)
    {
        ResolveHit(position, direction);
        return SendStraight(base.SpawnProjectile(position, rotation, direction, velocity), direction, velocity);
    }

    protected virtual void CreateSplashOnHit(Vector3 position, bool ignoreSplashDamage)
    {
        var effects = SceneEventHandler.Instance;
        if (raycastProjectile.createSplashDamage)
        {
            var radius = raycastProjectile.splashRadius;
            if (!ignoreSplashDamage)
                effects.CreateSplashHitAt(position, radius, Damage, damageType, SplashDuration);
            if (createPhysicSplash)
                effects.CreatePhysicSplashAt(position, radius, spawnTemplate.Get<ProjectileAuthoring>()!.hitImpactForce);
        }

        if (hitFX is not null)
            effects.CreateHitFx(hitFX, position, Vector3.UnitY, size: 1);
        // The mark is laid at a fixed height whatever the height of the hit: a hit at Y = 4 still
        // marks at 0.03.
        if (createGroundImpact)
            GroundImpactPooler.Instance.CreateInstance(position with { Y = ImpactHeight }, FacingDown, groundImpactSize);
        // Time starts at a quarter of normal speed and returns to 1.
        if (createSlowMo)
            effects.SlowMoEffect(slowMoDuration, end: 1, start: SlowestTimeScale);
        hitSound?.CreateSound().Play();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (spawnTemplate.Get<RaycastProjectile>() is { } settings)
            raycastProjectile = settings;
        else
            Log.Error($"The projectile template of {SceneObject.Name} needs a RaycastProjectile component");
    }

    private void ResolveHit(Vector3 origin, Vector3 direction)
    {
        // The reach is rayMaxDistance only for a direction of length 1; a length of 2 would double
        // 500 to 1000.
        var end = origin + direction * rayMaxDistance;
        // This ray leaves scenery out, so an enemy behind a tree is still hit.
        var hit = Raycast(origin, end, EnemyLayer);
        if (manager.Has<EnemyTag>(hit.Entity))
        {
            HitEnemy(hit);
            return;
        }

        if (manager.Has<ShieldTag>(hit.Entity))
        {
            HitShield(hit, -direction);
            return;
        }

        hit = Raycast(origin, end, SceneryLayer);
        // A tree takes a splash whatever the settings, other scenery only with
        // createSplashWhenHitGround.
        if (manager.Has<Tree>(hit.Entity) || (createSplashWhenHitGround && manager.Has<EnvironmentTag>(hit.Entity)))
            CreateSplashOnHit(hit.Point, ignoreSplashDamage: false);
    }

    /// <summary>
    /// A miss gives Entity.None instead of null, so ResolveHit can go straight to its tag checks,
    /// which count on that entity having no tags.
    /// </summary>
    private EntityRayHit Raycast(Vector3 from, Vector3 to, int hitLayer) =>
        world.Physics.Raycast(from, to, new CollisionFilter(1 << RayLayer, 1 << hitLayer), out var hit)
            ? hit
            : new EntityRayHit(Entity.None, Vector3.Zero);

    private void HitEnemy(EntityRayHit hit)
    {
        manager.Get<Health>(hit.Entity).Take(new Damage { Value = Damage, Type = damageType });
        EnemyHitPooler.Instance.CreateInstance(hit.Point);

        var isBigEnemy = manager.Get<EnemyTag>(hit.Entity).isBigEnemy;
        if (isBigEnemy)
            HitDamageNumberPooler.Instance.CreateInstance(hit.Point, Damage, delay: null);
        // A big enemy takes only the direct damage: the flag drops the area damage, while the
        // push, effects and sound remain.
        CreateSplashOnHit(hit.Point, isBigEnemy);
    }

    private void HitShield(EntityRayHit hit, Vector3 normal)
    {
        // The linked scene object may be gone already; the feedback and splash below happen all
        // the same.
        if (manager.TryGet<SceneSyncRef>(hit.Entity, out var link) && link.target.IsAlive())
            link.target.Get<Shield>()?.BeenHit();

        ShieldFeedback.Show(raycastProjectile.type, hit.Point, normal);
        CreateSplashOnHit(hit.Point, ignoreSplashDamage: false);
    }
}
