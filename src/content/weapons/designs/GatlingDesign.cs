/*
 * Defines the gatling: a gun body, a separate cluster of six barrels that turns, and fast bullets
 * drawn as tracers. Barrels is a small state machine over the turning part, driven by a bool named
 * "rotate" and layered by Motion on the common held animation. Spawner joins a solid bullet to a
 * tracer look with a short trail. Dress supplies the loop, the spin-up sound, the RotateGatling
 * component and the muzzle flash, and then hangs the casings from that flash, so the flash has to
 * exist first.
 */
using QuillmarTools.SoundManager;
using static Parapet.Content.WeaponPaints;

namespace Parapet.Content;

/// <summary>Held: a spray of fast tracers, each of which goes through every runner in its way.</summary>
internal sealed class GatlingDesign : WeaponDesign
{
    private static readonly Mesh Tracer = new MeshBuilder()
        .Paint(EffectKit.Heat).Glowing().Ellipsoid(Vector3.Zero, new(0.28f, 0.28f, 1.6f), 0).Build();

    /// <summary>
    /// Ends in red with zero alpha, so the tail of the trail fades out and shows no hard edge.
    /// </summary>
    private static readonly Gradient Streak = Gradient.Of(White, Brass, EffectKit.Flame, Red.WithAlpha(0));

    private static readonly Mesh Casing = new MeshBuilder().Tube(new(0, -0.1f, 0), new(0, 0.1f, 0), 0.035f, sides: 5).Build();

    // Six barrels look the same every sixth of a turn, which hides the jumps between these clips.
    private static readonly AnimationGraph Barrels = new AnimationGraph(
            new AnimationClip("Still", 1),
            new AnimationClip("Wind up", 0.25f).Rotate(WeaponMotions.Mover, (0, Roll(0)), (0.12f, Roll(30)), (0.25f, Roll(120))),
            WeaponMotions.Spin("Spin", Vector3.UnitZ, 0.36f),
            new AnimationClip("Run down", 0.8f).Rotate(WeaponMotions.Mover, (0, Roll(0)), (0.3f, Roll(200)), (0.8f, Roll(300))))
        .OnBool("rotate", true, to: "Wind up", from: "Still", blend: 0)
        .OnBool("rotate", true, to: "Spin", from: "Run down", blend: 0)
        .OnBool("rotate", false, to: "Run down", from: "Spin", blend: 0)
        .AtEnd("Wind up", to: "Spin", blend: 0)
        .AtEnd("Run down", to: "Still", blend: 0);

    public override WeaponType Type => WeaponType.Gatling;

    /// <summary>
    /// The barrels are the Mover, apart from the body, because the clips in Barrels turn that part
    /// alone. They are centred on its z axis, so they spin in place. Wind up ends at 120 degrees
    /// and Run down at 300, both multiples of the 60 degrees between barrels; with five barrels, 72
    /// degrees apart, both cuts would show. The tips reach 0.5 + 2.05 = 2.55, just short of Muzzle
    /// at 2.65.
    /// </summary>
    protected override WeaponModel Model { get; } = new()
    {
        Body = new MeshBuilder()
            .Tint().BevelledBox(new(0, 0, -0.45f), new(0.92f, 0.88f, 1.4f), 0.16f)
            .Barrel(new(0.43f, 0.2f), new(0.43f, 0.5f), new(0.36f, 0.6f))
            .Paint(White).Box(new(0, 0.44f, -0.45f), new(0.2f, 0.02f, 1.08f))
            .Paint(DarkIron).Band(0.28f, 0.48f, 0.12f).BevelledBox(new(0, 0, -1.2f), new(0.62f, 0.58f, 0.2f), 0.06f)
            .Pipe(0.045f, new(-0.26f, 0.4f, 0), new(-0.2f, 0.66f, 0), new(0.2f, 0.66f, 0), new(0.26f, 0.4f, 0))
            .Paint(Brass).Studs(0.28f, 0.48f).At(new(-0.45f, 0.25f, -0.45f), Belt)
            .Build(),
        Mover = (new MeshBuilder()
            .Around(Vector3.Forward, 6, barrel => barrel
                .Paint(Steel).Tube(new(0, 0.24f, 0), new(0, 0.24f, 1.9f), 0.085f)
                .Paint(DarkIron).Tube(new(0, 0.24f, 1.8f), new(0, 0.24f, 2.05f), 0.105f))
            .Paint(Bore).Tube(Vector3.Zero, new(0, 0, 1.8f), 0.16f)
            .Paint(Brass).Band(0.7f, 0.38f, 0.12f).Band(1.6f, 0.38f)
            .Build(), new(0, 0, 0.5f)),
        Stand = WeaponParts.Swivel(0.46f),
        Arms = WeaponParts.Holding(left: new(-0.7f, 0.25f, 0.4f), right: new(0.7f, 0.38f, -0.1f)),
        Fittings =
        [
            new MeshBuilder()
                .Mirrored(side => side
                    .Tint().At(new(0.62f, 0.1f, 0.75f), new Vector3(10, 20, 0), plate => plate
                        .Extrude(
                            [new(-0.25f, -0.5f), new(0.3f, -0.35f), new(0.3f, 0.25f), new(0.05f, 0.5f), new(-0.25f, 0.5f)], 0.08f)
                        .Paint(Brass).Box(new(0.03f, 0.1f, -0.04f), new(0.5f, 0.12f, 0.04f))))
                .Paint(Brass).Ring(new(0, 0.66f, 0.55f), Vector3.Forward, 0.14f, 0.025f)
                .Box(new(0, 0.46f, 0.55f), new(0.05f, 0.14f, 0.05f))
                .Build(),
            new MeshBuilder()
                .Paint(Red).At(new(0.72f, -0.02f, -0.5f), drum => drum
                    .Barrel(new(0.2f, -0.5f), new(0.33f, -0.42f), new(0.33f, 0.42f), new(0.2f, 0.5f))
                    .Paint(Steel).Band(-0.25f, 0.36f, 0.1f).Band(0.25f, 0.36f, 0.1f))
                .Paint(Steel).Mirrored(side => side
                    .Pipe(0.07f, new(0.3f, 0.35f, -0.75f), new(0.34f, 0.62f, -0.85f), new(0.36f, 0.7f, -1.1f)))
                .Build(),
            new MeshBuilder()
                .Paint(Plasma).Glowing().Box(new(0, 0.45f, -0.45f), new(0.22f, 0.03f, 1.1f))
                .Band(1.2f, 0.42f, 0.1f).Band(1.65f, 0.42f, 0.1f)
                .Ring(new(0, 0, -1.31f), Vector3.Forward, 0.17f, 0.05f)
                .Wings(new(0.42f, 0.3f, -0.35f), 0.85f)
                .Build(),
        ],
        Muzzle = new(0, 0, 2.65f),
    };

    protected override SoundData ReloadSound => Sounds.GatlingReload;

    protected override float Jolt => 0.06f;

    public override ProjectileSpawner Spawner()
    {
        // The body is given 0.7 where the tracer is drawn with 0.28, so bullets hit wider than
        // they look. Ground and big enemies are both named as ending the flight; otherwise it runs
        // 0.7 s, or 210 units at velocity 300.
        var bullet = Shots.Solid("Bullet", 0.7f, new ProjectileAuthoring
        {
            type = ProjectileAuthoring.ProjectileType.Bullet,
            lifetime = 0.7f,
            destroyOnGroundCollision = true,
            destroyOnBigEnemyCollision = true,
            fxSize = 0.4f,
            hitImpactForce = 0.4f,
        });
        // At velocity 300, a trail lasting 0.08 s draws a streak of about 24 units.
        var trail = new Trail { Width = 0.5f, Lifetime = 0.08f, Colors = Streak };
        var look = Shots.Trailing("Tracer", Tracer, trail, startScale: 0.25f, growthTime: 0.12f);
        return new KinematicProjectileSpawner { spawnTemplate = bullet }.Showing(look, inFlight: 10);
    }

    /// <summary>
    /// One bullet every 0.06 s, about 16 a second, with angleDispersion to make a spray of them.
    /// recoilDuration is half that delay, so one kick can finish before the next begins.
    /// </summary>
    protected override Weapon Mechanism() => new PatternWeapon
    {
        crosshair = Sprites.CrosshairGatling,
        useContinuousShootingMode = true,
        customPattern = { count = 1 },
        angleDispersion = 1.3f,
        velocity = 300,
        minDelayBetweenShots = 0.06f,
        magazineSkillBonusFactor = 30,
        recoilDelta = -0.09f,
        recoilDuration = 0.03f,
    };

    /// <summary>
    /// Wind up has no exit on "rotate" going false, so even a brief burst plays its 0.25 s through
    /// to Spin before Run down can start. Firing again during Run down goes straight to Spin,
    /// without a second Wind up.
    /// </summary>
    protected override AnimationGraph Motion() => WeaponMotions.Held().Layer(Barrels);

    protected override void Dress(Weapon weapon, AnimationController motion)
    {
        AddLoop(weapon, Sounds.GatlingLoop);
        // The cue is added once, and its Play method is subscribed to the event, so each start of
        // continuous fire replays the same component.
        weapon.AtContinuousShootingStart += weapon.SceneObject.Add(new SoundCue { data = Sounds.GatlingSpinUp }).Play;
        // Takes both the weapon and its animation controller, the two sides that "rotate" has to
        // link: the bool's name must match the one used in Barrels.
        weapon.SceneObject.Add(new RotateGatling { weapon = weapon, anim = motion });
        weapon.muzzleFlash = weapon.AtMuzzle([.. Muzzles.Blaze(2.1f, 0.07f), Muzzles.Sparks(2)]);
        // Set 1.8 back from the flash, so casings leave beside the gun body and not at the barrel
        // tips. PlayOnEnable is off to keep a casing from flying out merely because the object
        // becomes active.
        weapon.muzzleFlash.SceneObject.AddChild("Casings", new(0.55f, 0, -1.8f)).Add(new ParticleEffect
        {
            PlayOnEnable = false,
            Burst = 1,
            Mesh = Casing,
            Color = Brass,
            Direction = new(0.5f, 1, 0.2f),
            Spread = (0, 14),
            Speed = (3, 4),
            Gravity = 12,
            Spin = (400, 900),
            Lifetime = 0.7f,
            FollowsObject = true,
        });
    }

    /// <summary>
    /// Degrees about z, the line the barrels lie along.
    /// </summary>
    private static Vector3 Roll(float degrees) => new(0, 0, degrees);

    /// <summary>
    /// Lays eleven rounds in a curve that leaves the gun sideways and then hangs down. The origin
    /// is the point where the belt enters the body, so the caller's At decides which side it is on.
    /// </summary>
    private static void Belt(MeshBuilder belt)
    {
        for (var i = 0; i < 11; i++)
        {
            // The sine carries the belt out to -0.42 and the cap at 1.57, a quarter turn, holds it
            // there from the seventh round on; without it the last round would swing back to about
            // -0.06. The drop grows with the square of i, so round 2 is at (-0.24, -0.04) and
            // round 10 at (-0.42, -0.9).
            var at = new Vector3(-0.42f * MathF.Sin(MathF.Min(i * 0.3f, 1.57f)), -0.009f * i * i, 0);
            // Brass case, orange tip and dark link share one axis. The link's radius of 0.07
            // exceeds the case's 0.058, so it shows as a collar around it.
            belt.Paint(Brass).Tube(at - new Vector3(0, 0, 0.25f), at + new Vector3(0, 0, 0.2f), 0.058f, sides: 6)
                .Paint(Orange).Cone(at + new Vector3(0, 0, 0.2f), at + new Vector3(0, 0, 0.42f), 0.052f, 6)
                .Paint(DarkIron).Tube(at - new Vector3(0, 0, 0.1f), at, 0.07f, sides: 6);
        }
    }
}
