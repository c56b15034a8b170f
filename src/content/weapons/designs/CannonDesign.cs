/*
 * Defines the cannon: its model, its shot, its pace and recoil, and the sounds and effects hung on
 * it. Spawner pairs two objects, a solid body that lands, lives and splashes, and a look that
 * carries the mesh, the trail and the shrinking animation. BallRadius and BallLifetime are shared
 * by both halves and keep them in step. Mechanism sets the firing figures, while Dress adds sound
 * and muzzle effects to a weapon it is given.
 */
using Parapet.Runtime.Entities;
using QuillmarTools.SoundManager;
using static Parapet.Content.WeaponPaints;

namespace Parapet.Content;

/// <summary>Fired on release: a heavy ball that bursts where it lands and ploughs on through the ranks behind.</summary>
internal sealed class CannonDesign : WeaponDesign
{
    /// <summary>
    /// Sizes the drawn mesh and the solid body alike, so the ball hits where it is seen to be.
    /// </summary>
    private const float BallRadius = 1.1f;
    /// <summary>
    /// Sets both the body's lifetime and the length of Spent. At the launch velocity of 135 it caps
    /// the flight at about 175 units (135 times 1.3).
    /// </summary>
    private const float BallLifetime = 1.3f;

    private static readonly Mesh Ball = new MeshBuilder().Paint(DarkIron).Ball(Vector3.Zero, BallRadius, 2).Build(BallRadius);

    /// <summary>
    /// The scale stays at 1 until 1.15 s and reaches 0 at 1.3 s, so the ball dwindles away instead
    /// of vanishing at full size. BallLifetime has to stay above 0.15, or the first key would no
    /// longer fall inside the clip.
    /// </summary>
    private static readonly AnimationGraph Spent = new(
        new AnimationClip("Fly", BallLifetime).Scale("", (BallLifetime - 0.15f, 1), (BallLifetime, 0)));

    public override WeaponType Type => WeaponType.Cannon;

    /// <summary>
    /// Built once per design object, because this is an initialised property and not an expression
    /// body. Barrel points give radius first and then z, while Fins points give z first. Fittings
    /// are matched to the body by number: the second one's sleeve has radius 0.56 at z -0.6, where
    /// the barrel beneath is about 0.53, so a fatter barrel would poke through. Muzzle sits at 2.4,
    /// just past the lip at 2.3.
    /// </summary>
    protected override WeaponModel Model { get; } = new()
    {
        Body = new MeshBuilder()
            .Paint(Iron).Barrel(new(0.15f, -1.25f), new(0.38f, -1.12f), new(0.52f, -0.85f), new(0.54f, -0.3f), new(0.37f, 1.9f))
            .Tint().Barrel(new(0.38f, 1.8f), new(0.5f, 2.02f), new(0.5f, 2.22f), new(0.42f, 2.3f))
            .Band(-0.7f, 0.59f, 0.2f).Band(0.35f, 0.54f).Band(1.35f, 0.46f, 0.1f).Ball(new(0, 0, -1.38f), 0.18f, 2)
            .Tube(new(0, 0.45f, -0.35f), new(0, 0.62f, -0.35f), 0.1f)
            .Paint(DarkIron).Tube(new(-0.75f, -0.1f, 0), new(0.75f, -0.1f, 0), 0.14f).Studs(-0.7f, 0.59f)
            .Paint(White).Pipe(0.028f, new(0, 0.6f, -0.35f), new(0.02f, 0.76f, -0.4f), new(0.1f, 0.84f, -0.5f))
            .Build(),
        Stand = new MeshBuilder()
            .Mirrored(side => side
                .Paint(Wood).At(new(0.62f, 0, 0), new Vector3(0, -90, 0), cheek => cheek.Extrude(
                    [new(0.6f, -1.1f), new(0.45f, 0.02f), new(-0.35f, 0.02f), new(-0.5f, -0.3f), new(-2, -0.8f), new(-2, -1.1f)],
                    0.18f))
                .At(new(0.86f, -0.55f, 0.25f), Wheel))
            .Paint(DarkWood).Box(new(0, -1, -0.7f), new(1.2f, 0.2f, 2.4f))
            .Build(),
        Arms = WeaponParts.Holding(left: new(-0.72f, 0.2f, 1.1f), right: new(0.74f, 0.38f, 0.2f)),
        Fittings =
        [
            new MeshBuilder()
                .Paint(Red).Barrel(new(0.5f, 0.43f), new(0.435f, 1.3f))
                .Tint().Fins(6, 0.07f, new(0.45f, 0.4f), new(0.55f, 0.58f), new(1.2f, 0.52f), new(1.3f, 0.4f))
                .Around(Vector3.Forward, 8, spike => spike.Cone(new(0, 0.44f, 2.1f), new(0, 0.7f, 2.3f), 0.1f, 4))
                .Build(),
            new MeshBuilder()
                .Paint(Red).Barrel(new(0.56f, -0.6f), new(0.565f, -0.3f), new(0.52f, 0.28f))
                .Paint(Steel).Around(Vector3.Forward, 8, spike => spike
                    .Cone(new(0, 0.5f, -0.05f), new(0, 0.82f, -0.12f), 0.1f, 4))
                .Mirrored(side => side.At(new(0.5f, 0.42f, 0.5f), gun => gun
                    .Paint(DarkIron).Barrel(new(0.08f, 0), new(0.15f, 0.1f), new(0.11f, 1.2f))
                    .Tint().Band(0.3f, 0.18f, 0.12f).Band(1.2f, 0.17f)))
                .Build(),
            new MeshBuilder()
                .Tint().Barrel(new(0.16f, -1.27f), new(0.4f, -1.13f), new(0.54f, -0.85f), new(0.55f, -0.75f))
                .Around(Vector3.Forward, 7, gem => gem.Paint(Plasma).Glowing(0.7f).Ball(new(0, 0.44f, -1.02f), 0.085f, 0))
                .Paint(Plasma).Glowing(0.7f).Ball(new(0, 0, -1.46f), 0.17f)
                .Wings(new(0.45f, 0.3f, -0.6f), 0.9f)
                .Build(),
        ],
        Muzzle = new(0, 0, 2.4f),
    };

    protected override SoundData ReloadSound => Sounds.CannonReload;

    protected override float Jolt => 0.28f;

    public override ProjectileSpawner Spawner()
    {
        // A big enemy is the one collision named here as ending the ball. The ground is not, which
        // goes with the body added below: it has no bounce and some friction, so it can roll on
        // after landing.
        var ball = Shots.Solid("Cannonball", BallRadius, new ProjectileAuthoring
        {
            type = ProjectileAuthoring.ProjectileType.CanonBall,
            lifetime = BallLifetime,
            destroyOnBigEnemyCollision = true,
            createSplash = true,
            splashRadius = 5,
            fxSize = 3,
        });

        // Light enough to fly true, and dead enough to stay among the legs once it has landed.
        ball.Add(new EntityBody { GravityScale = 0.15f, Bounce = 0, Friction = 1.4f });
        var trail = new Trail { Width = 1.3f, Lifetime = 0.22f, Colors = Muzzles.Exhaust };
        var look = Shots.Trailing("Cannonball", Ball, trail, startScale: 0.2f, growthTime: 0.25f);
        // Spent plays on the look and not on the body, so the picture shrinks while the solid ball
        // keeps its radius to the end.
        look.SceneObject.Add(new AnimationController { Graph = Spent });
        // Four covers the worst case: with shots at 0, 0.4, 0.8 and 1.2 s, the first ball lives
        // until 1.3 s. A longer lifetime or a shorter delay in Mechanism calls for a new count.
        return new PhysicProjectileSpawner { spawnTemplate = ball }.Showing(look, inFlight: 4);
    }

    /// <summary>
    /// The OutQuart curve moves fastest at its start and then settles, which makes the kick sudden
    /// and the end of it soft.
    /// </summary>
    protected override Weapon Mechanism() => new()
    {
        crosshair = Sprites.CrosshairCannon,
        velocity = 135,
        minDelayBetweenShots = 0.4f,
        magazineSkillBonusFactor = 2,
        recoilDelta = -0.55f,
        recoilDuration = 0.15f,
        recoilCurve = Ease.OutQuart,
    };

    protected override AnimationGraph Motion() => WeaponMotions.Heavy();

    protected override void Dress(Weapon weapon, AnimationController motion)
    {
        weapon.fireSound = AddSound(weapon, Sounds.CannonFire);
        // Blaze yields several effects and is spread into the list; the other two add one each.
        weapon.muzzleFlash = weapon.AtMuzzle(
            [.. Muzzles.Blaze(3.2f, 0.14f), Muzzles.Sparks(12), Muzzles.SmokeRing(10, 0.42f)]);
        weapon.warmingEffect = weapon.AtMuzzle(Muzzles.Glimmer(EffectKit.Heat));
    }

    /// <summary>
    /// Drawn around its own centre with the axle along x, so At can place it and Mirrored can
    /// repeat it. Spokes run from 0.08 to 0.68 (centre 0.38, length 0.6), which buries their ends
    /// in the hub and in the wooden rim at 0.72. The hub reaches 0.2 one way and 0.12 the other,
    /// with the longer end facing outwards.
    /// </summary>
    private static void Wheel(MeshBuilder wheel) => wheel
        .Paint(Wood).Ring(Vector3.Zero, Vector3.UnitX, 0.72f, 0.11f, 14)
        .Around(Vector3.UnitX, 8, spoke => spoke.Box(new(0, 0.38f, 0), new(0.09f, 0.6f, 0.11f)))
        .Paint(DarkIron).Ring(Vector3.Zero, Vector3.UnitX, 0.8f, 0.05f, 14)
        .Tint().Tube(new(-0.12f, 0, 0), new(0.2f, 0, 0), 0.19f, 0.13f);
}
