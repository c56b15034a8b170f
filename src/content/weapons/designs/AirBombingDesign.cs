/*
 * Supplies the air strike's parts to WeaponDesign.Mount: the radio model, the weapon component,
 * the animation and the effects. Mount asks for the component first, then builds the graphics, and
 * calls Dress last, when the muzzle exists. Spawner stands apart: PlayerTemplate calls it once and
 * hands the result to both the mounted and the hand-held weapon.
 */
using Parapet.Runtime.Entities;
using QuillmarTools.SoundManager;
using static Parapet.Content.WeaponPaints;

namespace Parapet.Content;

/// <summary>Fired on release: a field radio and signal pistol that call the <see cref="AirStrikeRig"/> down the road.</summary>
internal sealed class AirBombingDesign : WeaponDesign
{
    /// <summary>
    /// Modelled nose forward along z, then pitched 90 degrees so that the nose points straight down
    /// and the fins trail above it.
    /// </summary>
    private static readonly Mesh Bomb = new MeshBuilder()
        .At(Vector3.Zero, new Vector3(90, 0, 0), bomb => bomb
            .Paint(DarkIron).Barrel(new(0.15f, -1.4f), new(0.62f, -0.2f), new(0.62f, 0.6f), new(0.35f, 1.1f), new(0, 1.3f))
            .Paint(Brass).Band(0.35f, 0.66f, 0.35f)
            .Paint(Red).Fins(4, 0.1f, new(-1.6f, 0.1f), new(-1.6f, 0.7f), new(-1.1f, 0.7f), new(-0.6f, 0.3f)))
        .Build(shadowRadius: 1.2f);

    /// <summary>
    /// A layer of one clip with no parameters, so the dish turns once every 2.4 s whatever the
    /// weapon is doing. It rotates only the Mover, which the Heavy clips leave alone, so the two
    /// layers do not compete.
    /// </summary>
    private static readonly AnimationGraph Scanning = new(WeaponMotions.Spin("Scan", Vector3.UnitY, 2.4f));

    public override WeaponType Type => WeaponType.AirBombing;

    /// <summary>
    /// Built once per design, so both mounts share these meshes. The dish is modelled around zero
    /// and then set at its pivot on top of the mast, or it would swing in a circle instead of
    /// turning in place. Fittings add up with the level, and a later one may rest on an earlier
    /// one: the third's glowing ball sits on the tip of the second's aerial. Muzzle lies just
    /// beyond the mouth of the signal pistol, in the seat's unscaled units, and must move with the
    /// pistol.
    /// </summary>
    protected override WeaponModel Model { get; } = new()
    {
        Body = new MeshBuilder()
            .Tint().BevelledBox(new(0, -0.05f, 0.75f), new(1.25f, 0.7f, 1.5f), 0.1f)
            .At(new(0, 0.3f, 0.1f), new Vector3(42, 0, 0), Panel)
            .Paint(DarkIron).Tube(new(-0.48f, 0.3f, 1.3f), new(-0.48f, 0.5f, 1.3f), 0.08f)
            .Tube(new(0, 0.3f, 1.15f), new(0, 0.62f, 1.15f), 0.07f)
            .Paint(Steel).Tube(new(-0.48f, 0.5f, 1.3f), new(-0.56f, 1.15f, 1.35f), 0.022f, sides: 5)
            .Paint(Red).Glowing().Ball(new(-0.56f, 1.17f, 1.35f), 0.06f)
            .Paint(Red).Tube(new(0.55f, 0.15f, 1), new(0.55f, 0.7f, 1.6f), 0.15f)
            .Paint(Brass).Tube(new(0.55f, 0.64f, 1.53f), new(0.55f, 0.78f, 1.68f), 0.19f)
            .Build(),
        Mover = (new MeshBuilder()
            .At(Vector3.Zero, new Vector3(-25, 0, 0), dish => dish
                .Paint(White).Barrel(new(0.05f, -0.05f), new(0.24f, 0.03f), new(0.36f, 0.16f), new(0.32f, 0.16f), new(0, 0.04f))
                .Paint(Red).Cone(Vector3.Zero, new(0, 0, 0.36f), 0.05f).Ball(new(0, 0, 0.36f), 0.05f))
            .Build(), new(0, 0.72f, 1.15f)),
        Stand = WeaponParts.Swivel(0.4f),
        Arms = WeaponParts.Holding(left: new(-0.8f, 0.25f, 0.6f), right: new(0.8f, 0.25f, 0.45f)),
        Fittings =
        [
            new MeshBuilder()
                .Mirrored(side => side.Paint(Brass).At(new(0.6f, 0.25f, 1.1f), new Vector3(30, 0, 0), wing => wing.Extrude(
                    [new(0, -0.2f), new(0.42f, 0.02f), new(0.3f, 0.1f), new(0.55f, 0.3f), new(0, 0.15f)], 0.06f)))
                .Build(),
            new MeshBuilder()
                .Paint(Red).Tube(new(0.78f, 0, 0.75f), new(0.86f, 0.55f, 1.3f), 0.13f)
                .Paint(Brass).Tube(new(0.85f, 0.49f, 1.24f), new(0.87f, 0.62f, 1.37f), 0.17f)
                .Paint(Steel).Tube(new(-0.3f, 0.3f, 1.4f), new(-0.3f, 1.4f, 1.45f), 0.025f, sides: 5)
                .Box(new(-0.3f, 1.3f, 1.45f), new(0.4f, 0.035f, 0.035f)).Box(new(-0.3f, 1.15f, 1.44f), new(0.55f, 0.035f, 0.035f))
                .Build(),
            new MeshBuilder()
                .Paint(Plasma).Glowing().Ring(new(0, 0.42f, 1.15f), Vector3.Up, 0.28f, 0.04f)
                .Ball(new(-0.3f, 1.45f, 1.45f), 0.08f)
                .Wings(new(0.55f, 0.15f, 0.4f), 0.85f)
                .Build(),
        ],
        Muzzle = new(0.55f, 0.8f, 1.7f),
    };

    protected override SoundData ReloadSound => Sounds.AirStrikeReload;

    protected override float Jolt => 0.15f;

    /// <summary>
    /// Pairs two objects for each bomb: an entity that falls, collides and splashes, and a pooled
    /// model with a trail that follows it. The radius of 0.9 is for touching things, while the
    /// splash reaches 6.
    /// </summary>
    public override ProjectileSpawner Spawner()
    {
        var bomb = Shots.Solid("Bomb", 0.9f, new ProjectileAuthoring
        {
            type = ProjectileAuthoring.ProjectileType.CanonBall,
            lifetime = 3,
            destroyOnGroundCollision = true,
            destroyOnBigEnemyCollision = true,
            createSplash = true,
            splashRadius = 6,
            fxSize = 3,
            hitImpactForce = 1.4f,
        });
        // Without bounce, and pulled down at six times normal gravity.
        bomb.Add(new EntityBody { GravityScale = 6, Bounce = 0 });
        var trail = new Trail { Width = 0.7f, Lifetime = 0.2f, Colors = Gradient.Of(White.WithAlpha(0.7f), White.WithAlpha(0)) };
        // The model starts at 0.4 of its size and is full grown after 0.2 s; this changes the look
        // only, not the entity's collision radius.
        var look = Shots.Trailing("Bomb", Bomb, trail, startScale: 0.4f, growthTime: 0.2f);
        return new PhysicProjectileSpawner { spawnTemplate = bomb }.Showing(look, inFlight: 12);
    }

    /// <summary>
    /// Only the weapon's own figures are set here. Mount fills in the aimer and spawner,
    /// AddGraphics the muzzle and recoil pivot, and Dress the sound and effects.
    /// </summary>
    protected override Weapon Mechanism() => new AirstrikeWeapon
    {
        crosshair = Sprites.CrosshairAirStrike,
        // A second call would turn the planes back before they had dropped everything.
        minDelayBetweenShots = AirStrikeRig.Duration,
        magazineSkillBonusFactor = 0.5f,
        recoilDelta = -0.15f,
        recoilDuration = 0.1f,
        recoilCurve = Ease.OutQuad,
    };

    protected override AnimationGraph Motion() => WeaponMotions.Heavy().Layer(Scanning);

    /// <summary>
    /// Must run after AddGraphics, since AtMuzzle hangs its layers on the weapon's barrelOrigin.
    /// </summary>
    protected override void Dress(Weapon weapon, AnimationController motion)
    {
        weapon.fireSound = AddSound(weapon, Sounds.AirStrikeCall);
        // The last layer is the signal flare: one particle with no spread, so it takes the same
        // line up and forward each time, swelling from a fifth of its size to the whole.
        weapon.muzzleFlash = weapon.AtMuzzle([.. Muzzles.Blaze(1.4f, 0.1f), Muzzles.SmokeRing(6, 0.3f), new ParticleEffect
        {
            Burst = 1,
            Shape = ParticleShape.Sparkle,
            Direction = new(-0.1f, 0.9f, 1),
            Spread = 0,
            Speed = 26,
            Gravity = 14,
            Lifetime = 1.1f,
            Size = 2.6f,
            SizeOverLife = Curve.Linear((0, 0.2f), (1, 1)),
            Spin = 300,
            Color = Color.Hex(0xFF4A4A),
        }]);
        // Loops once started, but AtMuzzle clears PlayOnEnable, so it stays dark until something
        // plays it.
        weapon.warmingEffect = weapon.AtMuzzle(Muzzles.Glimmer(Red.Lighter(0.4f)));
    }

    /// <summary>
    /// Drawn flat in its own frame; the Model tilts it 42 degrees. The box's front face is at z =
    /// -0.15, and the screen, ring and sweep lie at -0.155, -0.16 and -0.165, each a little nearer
    /// the viewer so that they do not flicker through one another. The sweep reaches 0.26 from the
    /// screen's centre, inside the rim at 0.28.
    /// </summary>
    private static void Panel(MeshBuilder panel) => panel
        .Paint(DarkIron).BevelledBox(Vector3.Zero, new(1.15f, 0.7f, 0.3f), 0.05f)
        .Paint(Color.Hex(0x1E8A4C)).Glowing().Disc(new(-0.22f, 0, -0.155f), Vector3.Back, 0.27f, 16)
        .Paint(Color.Hex(0x9CFFB0)).Glowing().Ring(new(-0.22f, 0, -0.16f), Vector3.Back, 0.14f, 0.012f)
        .Spinning(new(-0.22f, 0, 0), Vector3.Back, sweep => sweep.Box(new(-0.22f, 0.13f, -0.165f), new(0.035f, 0.26f, 0.01f)))
        .Paint(Steel).Ring(new(-0.22f, 0, -0.16f), Vector3.Back, 0.28f, 0.03f, 16)
        .Paint(Brass).Tube(new(0.32f, 0, -0.15f), new(0.32f, 0, -0.19f), 0.19f, sides: 12)
        .Paint(Red).Glowing(0.3f).Tube(new(0.32f, 0, -0.15f), new(0.32f, 0, -0.28f), 0.14f, 0.12f, 12);
}
