/*
 * Builds the templates for the dead on first use and keeps them, so that CrowdRehearsal fills its
 * pools from the same instances that BattleEffects hands to the event handler. Thrown bodies carry
 * their flight as a Fling in their material. The burning runner is instead moved by a component
 * and posed by the Panic graph.
 */
namespace Parapet.Content;

/// <summary>What crowd figures leave when they die.</summary>
public static class DeathBodies
{
    /// <summary>
    /// At the runner's speed of 6 this covers about 7.8 units.
    /// </summary>
    private const float RunningTime = 1.3f;

    /// <summary>Takes light away, so that the living stand out from the fallen.</summary>
    private static readonly Color Dulled = new(-0.16f, -0.16f, -0.16f);

    private static readonly Mesh Helmeted = Footman.Body(bareheaded: false);
    private static readonly Mesh Bareheaded = Footman.Body(bareheaded: true);

    /// <summary>
    /// Run starts and ends on the same pose, so its loop has no jerk. Fall pitches the body to 90
    /// degrees, lets it bounce back to 80, and sinks it from 1 to 1.8 seconds, after the flames
    /// have stopped at 0.6. Fall leaves the swing at 0, so Run keys it to 1 again for a body that
    /// is reused. "Body" and "Flames" must match the names in BurningRunner.
    /// </summary>
    private static readonly AnimationGraph Panic = new AnimationGraph(
            new AnimationClip("Run", 0.7f, loop: true)
                .Rotate("Body", (0, new(10, -25, 8)), (0.35f, new(10, 25, -8)), (0.7f, new(10, -25, 8)))
                .Value<Renderer>("Body", Flail, (0, 1)),
            new AnimationClip("Fall", 2)
                .Rotate("Body", (0, new(10, 0, 0)), (0.3f, new(90, 0, 0)), (0.42f, new(80, 0, 0)), (0.55f, new(90, 0, 0)))
                .Move("Body", (0, default), (0.3f, new(0, 0.3f, 0.8f)), (1, new(0, 0.3f, 0.8f)), (1.8f, new(0, -0.8f, 0.8f)))
                .Value<Renderer>("Body", Flail, (0, 1), (0.5f, 0))
                .Signal<ParticleEffect>(0.6f, "Flames", static flames => flames.Stop()))
        .OnTrigger("Death", to: "Fall");

    /// <summary>Thrown high, far or just off their feet; one of them is picked at random.</summary>
    public static ExplodedEnemy[] Flung => field ??=
    [
        Thrown("Tossed body", Helmeted, new Fling(Height: 8, Distance: 6) { Flight = 0.24f, Rest = 0.5f, Somersaults = 2 }),
        Thrown("Hurled body", Helmeted, new Fling(Height: 4.5f, Distance: 10) { Rest = 0.5f }),
        Thrown("Toppled body", Bareheaded, new Fling(Height: 2, Distance: 4) { Flight = 0.12f, Rest = 0.45f, Somersaults = 0 }),
    ];

    /// <summary>
    /// Leaves Rest at Fling's own default, unlike the thrown footmen.
    /// </summary>
    public static ExplodedEnemy Horse => field ??=
        Thrown("Fallen horse", Rider.Horse,
            new Fling(Height: 1.6f, Distance: 3) { Flight = 0.13f, Somersaults = 0, Sideways = true });

    public static FiredEnemy Burning => field ??= BurningRunner();

    /// <summary>
    /// Every template needs a material of its own, since the Fling in it differs from body to body.
    /// </summary>
    private static ExplodedEnemy Thrown(string name, Mesh body, Fling fling) => new SceneObject(name)
        .With(new Renderer { Mesh = body, Material = new Material { Fling = fling, CyclesPerSecond = 4, Emission = Dulled } })
        .Add(new ExplodedEnemy { animDuration = 4.5f });

    private static FiredEnemy BurningRunner()
    {
        var root = new SceneObject("Burning runner");
        var body = root.AddChild("Body");
        // Takes away more green and blue than red, so the figure darkens towards a scorched red.
        var charred = new Material { CyclesPerSecond = 3.4f, Emission = new Color(-0.1f, -0.2f, -0.25f) };
        body.AddChild("Flames", new(0, 1.9f, 0)).Add(new ParticleEffect
        {
            Looping = true, Rate = 12, Shape = ParticleShape.Flame, Facing = ParticleFacing.Upright, Radius = (0, 0.4f),
            Gravity = -18, Size = (2.4f, 3.4f), Lifetime = (0.3f, 0.45f), SizeOverLife = EffectKit.Billow, Additive = 0.15f,
            FollowsObject = true, ColorOverLife = Gradient.Of(EffectKit.Heat, Theme.Gold, EffectKit.Flame),
        });
        // The mover sits on the root and the clips pose the child "Body", so running forward and
        // falling over do not overwrite each other. The initializer adds the renderer, controller
        // and mover before FiredEnemy itself is added.
        return root.Add(new FiredEnemy
        {
            rnd = body.Add(new Renderer { Mesh = Helmeted, Material = charred }),
            anim = root.Add(new AnimationController { Graph = Panic }),
            moveForward = root.Add(new MoveContinuouslyForward { speed = 6 }),
            deathDelay = RunningTime,
        });
    }

    private static void Flail(Renderer body, float amount) => body.OwnMaterial.SwingAmount = amount;
}
