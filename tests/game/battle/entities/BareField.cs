/*
 * Builds the small battlefield that the entity tests share, and gives them short ways to place
 * enemies and shots and to look at the result. The constructor fills the scene and lets it run for
 * a moment, so a test begins with the hub and pools in place. Place turns a scene object into an
 * entity of the default world, and Footman and Shoot build on it. Tests then step the engine and
 * read components through Get or count effects through Showing.
 */
using Parapet.Content;
using Parapet.Runtime.Entities;

namespace Parapet.Game.Tests;

/// <summary>Flat ground, the effects hub and the hit pools, with invisible effects that tests count by name.</summary>
internal sealed class BareField : TestEngine
{
    public BareField()
        : base(new GameDefinition { Code = typeof(BareField).Assembly, Resources = SdkResources.All.ToDictionary() })
    {
        Scenes.Add(
            new SceneObject("Cleaner").With(new WorldEntityCleaner()),
            new SceneObject("Ground").AsGround(new Vector3(2000, 10, 2000)),
            new SceneObject("Hub").With(NewHub()),
            Pool<EnemyHitPooler>(new SceneObject("Enemy hit")),
            Pool<GroundImpactPooler>(new SceneObject("Scorch")),
            Pool<SmallShieldImpactPooler>(new SceneObject("Shield spark")),
            Pool<HitDamageNumberPooler>(FloatingText("Number")),
            Pool<BlockedDamageTextPooler>(FloatingText("Blocked")));
        // The scene gets 0.3 s to come up before a test touches Hub or the pools.
        Wait(0.3f);
    }

    public EntityWorld World => EntityWorld.Default;

    public EntityStore Store => World.Store;

    public SceneEventHandler Hub => SceneEventHandler.Instance;

    /// <summary>
    /// Names must match exactly, so spawned copies have to keep the name of their template. Idle
    /// pool members are not counted: a pool of five shows 0 until one is used.
    /// </summary>
    public int Showing(string effect) => Scenes.FindAll<Transform>().Count(node => node.Name == effect);

    /// <summary>
    /// The result is a reference into the store, so assigning to it or to its fields changes the
    /// entity itself.
    /// </summary>
    public ref T Get<T>(Entity entity) => ref Store.Get<T>(entity);

    public Entity Place(SceneObject template, float z, float x = 0, float y = 0)
    {
        template.Transform.Position = new Vector3(x, y, z);
        return new EntityConversion(World).Convert(template);
    }

    public Entity Footman(float z, float x = 0, int hp = 100, float speed = 0)
    {
        var authoring = new EnemyAuthoring { hp = hp, speed = speed, isCrowdMember = true };
        var footman = Place(new SceneObject("Footman").AsCrowdMember(radius: 0.5f).With(authoring), z, x);
        // Back makes the footman walk towards lower z: with speed 60 it goes from 10 to 9 in one
        // frame. The default speed of 0 leaves it standing.
        Get<MoveForward>(footman).forwardDirection = Vector3.Back;
        return footman;
    }

    /// <summary>A shot of one point of damage that flies straight.</summary>
    public Entity Shoot(Vector3 from, Vector3 velocity, ProjectileAuthoring? settings = null)
    {
        var shot = Place(new SceneObject("Shot").AsProjectile(radius: 0.1f).With(settings ?? new()), from.Z, from.X, from.Y);
        Store.Add(shot, new Damage { Value = 1 });
        // The direction is not normalized and carries the whole velocity, so the speed must stay
        // 1: a velocity of 300 along z covers 5 units in a frame of 1/60 s.
        Store.Add(shot, new MoveForward { forwardDirection = velocity });
        Store.Add(shot, new MoveSpeed { Value = 1 });
        return shot;
    }

    private static SceneEventHandler NewHub() => new()
    {
        bigGroundHitFx = Template<ParticleEffect>("Burst"),
        bigEnemyHitFx = Template<ParticleEffect>("Big hit"),
        nukeHitFx = Template<ParticleEffect>("Vast burst"),
        mountaintFx = Template<ParticleEffect>("Rockfall"),
        treeFx = Template<ParticleEffect>("Leaves"),
        groundFireFX = Template<ParticleEffect>("Fire"),
        cutTreeTemplates = [Template<RigidBody>("Cut pine"), Template<RigidBody>("Cut oak")],
        explodedEnemiesTemplate = [Body("Body").Add<ExplodedEnemy>()],
        horseEnemyTemplate = Body("Dead horse").Add<ExplodedEnemy>(),
        firedEnemyTemplate = Burning(Body("Burning body")),
    };

    private static T Template<T>(string name) where T : Component, new() => new SceneObject(name).Add<T>();

    private static SceneObject Body(string name) =>
        new SceneObject(name).With(new Renderer { Mesh = new Mesh([], []), Material = Material.Lit() });

    /// <summary>
    /// The body must already have its Renderer, which is why it comes from Body. The initializer
    /// runs before the outer Add, so the animation and the movement are on the body before
    /// FiredEnemy joins them.
    /// </summary>
    private static FiredEnemy Burning(SceneObject body) => body.Add(new FiredEnemy
    {
        rnd = body.Get<Renderer>()!,
        anim = body.Add(new AnimationController { Graph = new AnimationGraph().Accepts("Death") }),
        moveForward = body.Add<MoveContinuouslyForward>(),
    });

    private static SceneObject FloatingText(string name)
    {
        var text = Ui.Rect(name).SceneObject;
        // The flat gradient and the constant curve keep the text white and at its full size for as
        // long as it shows.
        return text.With(new HitDamageNumber
        {
            text = text.Add<Label>(),
            damageScaler = text.Transform,
            gradient = Gradient.Of(Color.White, Color.White),
            scaleCurve = Curve.Constant(1),
        });
    }

    /// <summary>
    /// The pool object is named after its type, so Showing does not mistake it for one of its own
    /// effects.
    /// </summary>
    private static SceneObject Pool<T>(SceneObject template) where T : BasePooler<T>, new() =>
        new SceneObject(typeof(T).Name).With(new T { template = template, poolSize = 5 });
}
