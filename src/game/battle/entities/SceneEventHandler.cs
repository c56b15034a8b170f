/*
 * Gives battle code one place to ask for visible and physical side effects. Effects, bodies and
 * cut trees are scene objects taken from Flockwise and handed back after a set duration. Splashes
 * are entities instead: spheres with a position, a lifetime and a record saying what they do. The
 * entity store is fetched in OnFirstFrame, so splashes can be created only after that, and the
 * same step sizes the pools for the templates used most.
 */
using EZGame;
using Parapet.Runtime.Entities;
using QuillmarTools.Core.DesignPatterns;
using QuillmarTools.Flockwise;
using SmarterKit;
using static QuillmarTools.Core.DesignPatterns.SingletonAttribute;

/// <summary>The battle's hub for side effects: explosions, splashes, bodies, cut trees and the air strike.</summary>
[Singleton(DontDestroyOnLoadMode.Disable, MultipleInstanceMode.Ignore, AutoCreateMode.Disable, DestroyMode.WholeObject)]
public sealed class SceneEventHandler : Singleton<SceneEventHandler>
{
    private const int PrewarmedCopies = 10;
    private const float HitFxDuration = 2;
    private const float DebrisDuration = 5;
    private const float PushDuration = 0.05f;

    /// <summary>The largest effect size of a shot whose blast on the ground is ordinary; past it, the blast is vast.</summary>
    public const float LargestOrdinaryExplosion = 3;

    public ParticleEffect bigGroundHitFx = null!;
    public ParticleEffect bigEnemyHitFx = null!;
    public ParticleEffect nukeHitFx = null!;
    public ParticleEffect mountaintFx = null!;
    public ParticleEffect treeFx = null!;
    public ParticleEffect groundFireFX = null!;
    public float minDelayBetweenGroundFireSpawn = 0.2f;
    public float treeExplosionForce = 300;
    public float treeExplosionTorque = 300;
    public RigidBody[] cutTreeTemplates = [];
    public ExplodedEnemy[] explodedEnemiesTemplate = [];
    public FiredEnemy firedEnemyTemplate = null!;
    public ExplodedEnemy horseEnemyTemplate = null!;
    public Color crowdExplosionColor;
    public AirStrike airstrike = null!;

    private EntityWorld world = null!;
    private EntityStore manager = null!;
    private PlayerProtectedZone? protectedZone;
    /// <summary>
    /// Holds the clock time at which the last fire was lit, not the time elapsed since then.
    /// </summary>
    private float timeSinceLastGroundFireSpawn;

    /// <summary>
    /// Looked up on first use and again whenever the cached zone is no longer alive.
    /// </summary>
    public PlayerProtectedZone ProtectedZone =>
        protectedZone.IsAlive() ? protectedZone : protectedZone = Scenes.Find<PlayerProtectedZone>()!;

    public void CreateHitFx(ParticleEffect fx, Vector3 position, Vector3 normal, float size) =>
        PlayEffect(fx, position, normal, size, HitFxDuration);

    public void CreateMountainExplosion(Vector3 position, Vector3 normal, float size) =>
        CreateHitFx(mountaintFx, position, normal, size);

    public void CreateBigEnemyImpact(Vector3 position, Vector3 normal, float size) =>
        CreateHitFx(bigEnemyHitFx, position, normal, size);

    public void CreateGroundExplosionFx(Vector3 position, Vector3 normal, float fxSize, bool slowmo)
    {
        // The size picks the effect and is then halved for its scale: 3 plays the ordinary blast
        // at 1.5, while 4 plays the vast one at 2.
        CreateHitFx(fxSize > LargestOrdinaryExplosion ? nukeHitFx : bigGroundHitFx, position, normal, fxSize * 0.5f);
        if (slowmo)
            SlowMoEffect(duration: 1, end: 1, start: 0.25f);
    }

    /// <summary>Lights a fire on the ground, unless the previous one was lit too recently.</summary>
    public void CreateGroundFireFX(Vector3 position, Vector3 normal, float lifetime, float size)
    {
        // One limit is shared by all fires, wherever they are: with a delay of 0.2, a fire lit at
        // 10.0 blocks any other until 10.2.
        if (Clock.Time - timeSinceLastGroundFireSpawn < minDelayBetweenGroundFireSpawn)
            return;

        PlayEffect(groundFireFX, position, normal, size, lifetime);
        timeSinceLastGroundFireSpawn = Clock.Time;
    }

    public void SlowMoEffect(float duration, float end, float start) => SlowMotion.INSTANCE?.AnimTimeScale(duration, end, start);

    public void CallAirStrike(ProjectileSpawner bombSpawner, int level) => airstrike.LaunchBomb(bombSpawner, level);

    /// <summary>Makes a sphere that deals its damage in every frame of its life.</summary>
    public void CreateSplashHitAt(Vector3 position, float radius, float damage, Damage.DamageType damageType, float timeToLive)
    {
        var sphere = CreateSphere(position, timeToLive);
        manager.Add(sphere, new SplashHit { radius = radius });
        manager.Add(sphere, new Damage { Value = damage, Type = damageType });
    }

    /// <summary>Makes a sphere that knocks over the trees inside it.</summary>
    public void CreatePhysicSplashAt(Vector3 position, float radius, float force) =>
        manager.Add(CreateSphere(position, PushDuration), new PhysicSplash { radius = radius, force = force });

    /// <summary>
    /// The number of bodies is settled once, before the loop. With a probability of 0.3, a count of
    /// 1 gives a body only when the roll is below 0.3, while a count of 5 gives five bodies without
    /// a roll.
    /// </summary>
    public void SpawnCrowdExplosion(Vector3 position, float radius, int count, float probability)
    {
        for (var left = BodiesToSpawn(count, probability); left > 0; left--)
        {
            var template = explodedEnemiesTemplate[Rng.Range(0, explodedEnemiesTemplate.Length)];
            var body = SpawnBody(template, Scatter(position, radius), DebrisDuration);
            Paint(body.rnd);
        }
    }

    public void SpawnCrowdInFire(Vector3 position, float radius, int count, float probability)
    {
        for (var left = BodiesToSpawn(count, probability); left > 0; left--)
        {
            // Burning bodies stay for the template's own lifetime, not for the fixed debris
            // duration, so the fire death can be timed on the template.
            var body = SpawnBody(firedEnemyTemplate, Scatter(position, radius), firedEnemyTemplate.lifeTime);
            Paint(body.rnd);
            body.PlayFireDeath();
        }
    }

    public void SpawnHorseDeadBody(Vector3 position, int count, float probability)
    {
        // The height is dropped before the template's offset is added, so the body lies relative
        // to the ground: (4, 3, 2) with an offset of (0, 1, 0) gives (4, 1, 2).
        for (var left = BodiesToSpawn(count, probability); left > 0; left--)
            Paint(SpawnBody(horseEnemyTemplate, position with { Y = 0 } + horseEnemyTemplate.offset, DebrisDuration).rnd);
    }

    /// <summary>Throws a cut tree along a push and upwards, spinning about the line from the push's centre.</summary>
    public void CreateCutTree(int treeIndex, Vector3 position, Quaternion rotation, Vector3 force, Vector3 forceEpicenter)
    {
        // The index must be valid for cutTreeTemplates; it is not checked here.
        var tree = Flockwise.Instantiate(cutTreeTemplates[treeIndex], position, rotation);
        (tree.Position, tree.Rotation) = (position, rotation);
        // Half the push's length is added upwards before scaling: a push of (4, 0, 0) becomes (4,
        // 2, 0), and at a force of 300 the tree gets (1200, 600, 0).
        tree.AddForce((force + Vector3.UnitY * force.Length() / 2) * treeExplosionForce);

        // An epicenter of exactly zero counts as not given, and the tree then spins about a random
        // axis. This also avoids treating the world origin as the source of the push.
        var axis = forceEpicenter == Vector3.Zero
            ? MathExtension.RandomVector3(Vector3.One)
            : (position - forceEpicenter).Normalized;
        tree.AddTorque(axis * treeExplosionTorque);
        Flockwise.Destroy(tree, DebrisDuration);
        CreateHitFx(treeFx, position, Vector3.UnitY, 1);
    }

    protected override void OnFirstFrame()
    {
        world = EntityWorld.Default;
        manager = world.Store;

        // Pools are sized up front so that the first big explosion does not have to create its
        // bodies and trees in the middle of the fight. A new template that is spawned often
        // belongs in this list.
        Component[] templates =
            [.. explodedEnemiesTemplate, .. cutTreeTemplates, groundFireFX, firedEnemyTemplate, horseEnemyTemplate];
        foreach (var template in templates)
            Flockwise.SetPoolSize(template, PrewarmedCopies);
    }

    /// <summary>
    /// The effect is turned to face along the surface normal, and size multiplies its scale, so 1
    /// leaves the scale as it is.
    /// </summary>
    private static void PlayEffect(ParticleEffect template, Vector3 position, Vector3 normal, float size, float duration)
    {
        var effect = Flockwise.Instantiate(template, position, Quaternion.LookAlong(normal));
        effect.Transform.LocalScale *= size;
        Flockwise.Destroy(effect, duration);
    }

    /// <summary>The probability applies only to a single body; a larger count is always met.</summary>
    private static int BodiesToSpawn(int count, float probability) => count == 1 && Rng.Value >= probability ? 0 : count;

    /// <summary>
    /// A point on the unit sphere is flattened onto the ground plane, so bodies land anywhere from
    /// the center to the rim: (0.6, 0.8, 0) with a radius of 5 gives an offset of (3, 0, 0).
    /// </summary>
    private static Vector3 Scatter(Vector3 position, float radius) => position + (Rng.OnUnitSphere() with { Y = 0 }) * radius;

    /// <summary>
    /// The body's removal is already scheduled when it is returned, so callers only dress it up and
    /// must not keep it beyond the duration.
    /// </summary>
    private static T SpawnBody<T>(T template, Vector3 position, float duration) where T : Component
    {
        var body = Flockwise.Instantiate(template, position, Quaternion.About(Vector3.Up, Rng.Range(0f, 360f)));
        Flockwise.Destroy(body, duration);
        return body;
    }

    private void Paint(Renderer body) => body.OwnMaterial.Color = crowdExplosionColor;

    /// <summary>
    /// Leaves the sphere without an effect of its own; the caller must add the record that makes it
    /// a damaging or pushing splash.
    /// </summary>
    private Entity CreateSphere(Vector3 position, float timeToLive)
    {
        var sphere = manager.Create();
        manager.Add(sphere, new Position(position));
        manager.Add(sphere, new TimeToLive { Value = timeToLive });
        // Added without a value, so mustDestroy starts out false and the sphere's life is set by
        // its TimeToLive.
        manager.Add<ForceDestroy>(sphere);
        return sphere;
    }
}
