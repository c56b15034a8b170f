/*
 * Defines the laser, which hits by ray while a beam of fixed length is drawn from the barrel.
 * Dress hangs the beam's core and sheath on one child object, and Shining shows, pulses or hides
 * that child through Widen according to the "Shooting" state. Spawner does the hitting, with a
 * ring-shaped pulse as the token of each shot and HitSparks as the effect where it lands. Reach
 * sets the ray, the beam meshes and the pulse's lifetime together.
 */
using QuillmarTools.SoundManager;
using static Parapet.Content.WeaponPaints;

namespace Parapet.Content;

/// <summary>Held: an instant beam that stops at the first thing it meets, and so is at its best against big enemies.</summary>
internal sealed class LaserDesign : WeaponDesign
{
    /// <summary>
    /// Names the child made in Dress and the target of the tracks in Shining. The two meet only
    /// through this string, so both must use it.
    /// </summary>
    private const string Beam = "Beam";
    private const float Reach = 200;
    /// <summary>
    /// Serves as the weapon's velocity and as the divisor for the pulse's lifetime: 200 / 260 is
    /// about 0.77 s, the time a pulse needs to cover Reach.
    /// </summary>
    private const float PulseSpeed = 260;

    /// <summary>
    /// Used by the three fittings and not by the body, which glows in Plasma, so the added parts
    /// stand out from the gun.
    /// </summary>
    private static readonly Color Overload = Color.Hex(0xFF6BE0);

    private static readonly Mesh Pulse = new MeshBuilder().Ring(Vector3.Zero, Vector3.Forward, 0.3f, 0.04f, 10).Build();

    // The beam widens with distance, or perspective would thin it to nothing. Its sheath is inside out, to stay behind the core.
    private static readonly Mesh Core = new MeshBuilder().Tube(Vector3.Zero, new(0, 0, Reach), 0.05f, 0.55f).Build();
    /// <summary>
    /// Wider than the core all along: 0.12 against 0.05 at the barrel, and 1.3 against 0.55 at the
    /// far end. The far point comes first in the profile, and that order is what turns the surface
    /// inwards; sorting the points would put the sheath in front of the core.
    /// </summary>
    private static readonly Mesh Sheath = new MeshBuilder()
        .Lathe(Vector3.Zero, Vector3.Forward, [new(1.3f, Reach), new(0.12f, 0)], capped: false).Build();

    /// <summary>
    /// While shooting, the width flickers between 0.9 and 1.25 and ends on the value it began with,
    /// so the repeat shows no jump. When not shooting, a single key of 0 keeps the beam hidden.
    /// Both clips also spin, slowly when off.
    /// </summary>
    private static readonly AnimationGraph Shining = WeaponMotions.While("Shooting",
        set: WeaponMotions.Spin("On", Vector3.UnitZ, 0.4f)
            .Value<Transform>(Beam, Widen, (0, 1), (0.1f, 1.25f), (0.2f, 0.9f), (0.3f, 1.2f), (0.4f, 1)),
        clear: WeaponMotions.Spin("Off", Vector3.UnitZ, 5).Value<Transform>(Beam, Widen, (0, 0)));

    public override WeaponType Type => WeaponType.Laser;

    /// <summary>
    /// The rear ball has radius 0.19 at z -1.3, and the third fitting covers it with one of 0.23 at
    /// -1.32, so the bigger glow hides the smaller. The claws around the front ball are the Mover,
    /// kept apart from the body so that they can spin.
    /// </summary>
    protected override WeaponModel Model { get; } = new()
    {
        Body = new MeshBuilder()
            .Paint(Steel).Barrel(new(0.2f, -1.3f), new(0.42f, -1.05f), new(0.5f, -0.5f), new(0.47f, 0.1f), new(0.28f, 0.55f))
            .Tint().Band(-0.45f, 0.54f, 0.3f)
            .Fins(3, 0.08f, new(-1.3f, 0.2f), new(-1.35f, 0.72f), new(-1, 0.7f), new(-0.55f, 0.45f))
            .Band(0.8f, 0.4f, 0.12f).Band(1.15f, 0.35f, 0.12f).Band(1.5f, 0.3f, 0.12f)
            .Paint(Plasma).Glowing().Barrel(new(0.2f, 0.5f), new(0.14f, 1.9f))
            .Band(0.05f, 0.5f, 0.09f).Ball(new(0, 0, -1.3f), 0.19f, 2)
            .Ball(new(0, 0, 2.25f), 0.17f, 2)
            .Build(),
        Mover = (new MeshBuilder()
            .Paint(DarkIron).Band(0, 0.24f, 0.2f)
            .Paint(Iron).Fins(3, 0.1f, new(-0.05f, 0.15f), new(0.05f, 0.42f), new(0.4f, 0.46f), new(0.8f, 0.2f), new(0.35f, 0.3f))
            .Build(), new(0, 0, 1.85f)),
        Stand = WeaponParts.Swivel(0.46f),
        Arms = WeaponParts.Holding(left: new(-0.68f, 0.15f, 0.95f), right: new(0.8f, 0.3f, 0.1f)),
        Fittings =
        [
            new MeshBuilder()
                .Mirrored(side => side
                    .Paint(Brass).Lathe(
                        new(0.52f, 0.25f, -0.3f),
                        Vector3.Forward,
                        [new(0.05f, 0), new(0.15f, 0.2f), new(0.13f, 0.8f), new(0.04f, 1.3f)])
                    .Paint(Overload).Glowing().Ball(new(0.52f, 0.25f, 1.08f), 0.11f))
                .Build(),
            new MeshBuilder()
                .Paint(DarkIron).Around(Vector3.Forward, 3, rail => rail
                    .BevelledBox(new(0, 0.48f, 1.05f), new(0.12f, 0.12f, 1.3f), 0.03f))
                .Paint(Overload).Glowing().Band(0.97f, 0.44f, 0.08f).Band(1.33f, 0.4f, 0.08f).Band(-0.8f, 0.5f, 0.1f)
                .Build(),
            new MeshBuilder()
                .Paint(Overload).Glowing().Ball(new(0, 0, -1.32f), 0.23f, 2)
                .Ring(new(0, 0, -0.45f), Vector3.Forward, 0.72f, 0.045f, 16)
                .Wings(new(0.45f, 0.15f, 0.1f), 0.95f)
                .Build(),
        ],
        Muzzle = new(0, 0, 2.3f),
    };

    protected override SoundData ReloadSound => Sounds.LaserReload;

    protected override float Jolt => 0.03f;

    /// <summary>
    /// The ray is what reaches the target; the pulse only has to live long enough to cross the same
    /// distance. A hit on the ground also splashes, so a near miss can still hurt within 2.2 units.
    /// </summary>
    public override ProjectileSpawner Spawner() => new RaycastProjectileSpawner
    {
        spawnTemplate = Shots.Token("Laser pulse", Pulse, Material.Unlit(Plasma), Reach / PulseSpeed, new RaycastProjectile
        {
            type = ProjectileAuthoring.ProjectileType.Bullet,
            createSplashDamage = true,
            splashRadius = 2.2f,
        }),
        damageType = Damage.DamageType.Fire,
        rayMaxDistance = Reach,
        createSplashWhenHitGround = true,
        createGroundImpact = true,
        groundImpactSize = 0.5f,
        hitFX = HitSparks(),
    };

    /// <summary>
    /// One shot every 0.045 s, about 22 a second, which reads as a steady beam. recoilDuration is
    /// kept just under that delay.
    /// </summary>
    protected override Weapon Mechanism() => new()
    {
        crosshair = Sprites.CrosshairLaser,
        useContinuousShootingMode = true,
        velocity = PulseSpeed,
        minDelayBetweenShots = 0.045f,
        magazineSkillBonusFactor = 25,
        recoilDelta = -0.03f,
        recoilDuration = 0.04f,
    };

    protected override AnimationGraph Motion() => WeaponMotions.Held().Layer(Shining);

    protected override void Dress(Weapon weapon, AnimationController motion)
    {
        AddLoop(weapon, Sounds.LaserLoop);
        weapon.muzzleFlash = weapon.AtMuzzle(Muzzles.Halo(1.7f, 0.08f, Plasma), Muzzles.Halo(0.8f, 0.08f, White));
        // Both renderers sit on the same child, so one change of scale widens core and sheath
        // together. The core is opaque and the sheath transparent, which leaves a white line
        // inside a blue glow.
        weapon.barrelOrigin.SceneObject.AddChild(Beam).With(
            new Renderer { Mesh = Core, Material = Material.Unlit(White) },
            new Renderer { Mesh = Sheath, Material = Material.Transparent(Blue.WithAlpha(0.6f)) });
    }

    /// <summary>
    /// Scales the beam's thickness but not its length: 1.25 gives (1.25, 1.25, 1). At 0 the sign is
    /// 0 as well, so the length collapses too and no thin line is left standing.
    /// </summary>
    private static void Widen(Transform beam, float width) => beam.LocalScale = new Vector3(width, width, MathF.Sign(width));

    /// <summary>
    /// With hands back the scene object and Add the component just added, so the result is the
    /// spark effect, with the brief flash beside it on the same object. Changing the order of the
    /// two calls would change which effect is returned.
    /// </summary>
    private static ParticleEffect HitSparks() => new SceneObject("Laser hit")
        .With(new ParticleEffect { Burst = 1, Size = (5, 7), Lifetime = 0.1f, Color = Plasma, Additive = 0.6f })
        .Add(new ParticleEffect
        {
            Burst = 4,
            Spread = (10, 75),
            Speed = (14, 26),
            Gravity = 40,
            Lifetime = (0.2f, 0.4f),
            Size = 0.45f,
            Facing = ParticleFacing.Motion,
            Palette = [Plasma, White],
        });
}
