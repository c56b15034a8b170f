/*
 * Defines the flamethrower, whose damage and whose visible fire come from different places.
 * Spawner casts rays up to Reach and leaves burning patches, with a fireball token sent along to
 * show the shot. The stream itself is particles: Dress hangs two Jets and a halo on the muzzle,
 * and adds a pilot light of its own. Reach and FlameSpeed tie the ray, the token's lifetime and
 * the weapon's velocity together, and Tank is a shared part from which the model and one fitting
 * are built.
 */
using QuillmarTools.SoundManager;
using static Parapet.Content.WeaponPaints;

namespace Parapet.Content;

/// <summary>Held: a spread of fire that reaches half-way up the road, and leaves the ground burning behind it.</summary>
internal sealed class FlameThrowerDesign : WeaponDesign
{
    /// <summary>
    /// Limits the ray and, divided by FlameSpeed, sets how long the fireball token lives. The fast
    /// jet in Dress has its own figures and does not follow a change here.
    /// </summary>
    private const float Reach = 90;
    /// <summary>
    /// Also the weapon's velocity. The token lives 90 / 190, about 0.47 s, which at this speed is
    /// just enough to cover Reach; giving Mechanism another number would make it stop short or
    /// overshoot.
    /// </summary>
    private const float FlameSpeed = 190;

    private static readonly Mesh Fireball = new MeshBuilder().Lump(new(0, 0, 3), new(0.3f, 0.3f, 0.9f), seed: 5).Build();
    private static readonly Mesh Tongue =
        new MeshBuilder().Tint().Glowing(0.55f).Lump(default, new(0.5f), seed: 9, 0.12f).Build();

    public override WeaponType Type => WeaponType.FlameThrower;

    /// <summary>
    /// The tanks are placed at (0.5, 0.05, -0.4), and the third fitting repeats that position to
    /// lay its caps and glowing sleeves over them, so the two must move together. Muzzle is at
    /// 2.45, clear of the dark band that ends the nozzle at about 2.41.
    /// </summary>
    protected override WeaponModel Model { get; } = new()
    {
        Body = new MeshBuilder()
            .Paint(Iron).BevelledBox(new(0, 0, -0.35f), new(0.56f, 0.62f, 1.7f), 0.12f).Barrel(new(0.17f, 0.4f), new(0.17f, 1.9f))
            .Paint(Steel).Barrel(new(0.2f, 0.6f), new(0.28f, 0.7f), new(0.28f, 1.65f))
            .Paint(Bore).Around(Vector3.Forward, 7, vent => vent
                .Box(new(0, 0.27f, 0.95f), new(0.08f, 0.03f, 0.26f)).Box(new(0, 0.27f, 1.35f), new(0.08f, 0.03f, 0.26f)))
            .Tint().Barrel(new(0.24f, 1.65f), new(0.3f, 1.75f), new(0.46f, 2.25f), new(0.46f, 2.35f))
            .Paint(DarkIron).Band(2.35f, 0.5f, 0.12f)
            .Mirrored(side => side
                .At(new(0.5f, 0.05f, -0.4f), Tank)
                .Paint(DarkIron).Pipe(0.055f, new(0.5f, 0.05f, 0.4f), new(0.5f, 0.12f, 0.7f), new(0.25f, 0.1f, 0.9f)))
            .Paint(Brass).At(new(0, 0.48f, -0.1f), new Vector3(35, 0, 0), dial => dial
                .Band(0, 0.22f, 0.14f)
                .Paint(White).Glowing(0.5f).Disc(new(0, 0, -0.075f), Vector3.Back, 0.16f)
                .Paint(Red).Tube(new(0, 0, -0.085f), new(0.08f, 0.11f, -0.085f), 0.018f, sides: 4))
            .Build(),
        Stand = WeaponParts.Swivel(0.28f),
        Arms = WeaponParts.Holding(left: new(-0.6f, 0.15f, 1.2f), right: new(0.7f, 0.4f, 0.6f)),
        Fittings =
        [
            new MeshBuilder()
                .Paint(Brass).Band(1.68f, 0.35f)
                .Around(Vector3.Forward, 5, flame => flame
                    .Fins(1, 0.06f, new(1.7f, 0.3f), new(1.45f, 0.62f), new(1.95f, 0.5f), new(1.9f, 0.72f), new(2.3f, 0.45f)))
                .Build(),
            new MeshBuilder()
                .At(new(0, 0.42f, -0.85f), Vector3.Zero, new Vector3(0.8f, 0.8f, 0.6f), Tank)
                .Mirrored(side => side.At(new(0.42f, 0.12f, 0.9f), nozzle => nozzle
                    .Paint(Steel).Barrel(new(0.08f, 0), new(0.08f, 0.6f))
                    .Tint().Barrel(new(0.1f, 0.5f), new(0.2f, 0.85f))))
                .Build(),
            new MeshBuilder()
                .Mirrored(side => side.At(new(0.5f, 0.05f, -0.4f), tank => tank
                    .Tint().Barrel(new(0.11f, -0.82f), new(0.26f, -0.71f), new(0.32f, -0.52f), new(0.32f, -0.4f))
                    .Paint(Plasma).Glowing().Barrel(new(0.315f, -0.29f), new(0.315f, 0.29f))))
                .Wings(new(0.35f, 0.25f, 0.6f), 0.9f)
                .Build(),
        ],
        Muzzle = new(0, 0, 2.45f),
    };

    protected override SoundData ReloadSound => Sounds.FlameReload;

    protected override float Jolt => 0.06f;

    /// <summary>
    /// Each hit burns in two ways: a splash of radius 3.5, and a patch that stays for 2.5 s at 2
    /// damage per second, so 5 in all for a target that stands in one patch throughout. Ground hits
    /// count too, which is what sets the road alight when a ray meets no enemy.
    /// </summary>
    public override ProjectileSpawner Spawner() => new RaycastAreaEffectSpawner
    {
        spawnTemplate = Shots.Token("Flame", Fireball, Material.Unlit(Brass), Reach / FlameSpeed, new RaycastProjectile
        {
            type = ProjectileAuthoring.ProjectileType.Fire,
            createSplashDamage = true,
            splashRadius = 3.5f,
        }),
        damageType = Damage.DamageType.Fire,
        rayMaxDistance = Reach,
        createSplashWhenHitGround = true,
        createPhysicSplash = false,
        splashPersistentAreaDuration = 2.5f,
        splashPersistentAreaDamagePerSecond = 2,
    };

    /// <summary>
    /// The braces after customPattern set count on the pattern object the weapon already holds and
    /// leave its other settings alone; no new pattern is assigned. A delay of 0.095 s gives about
    /// ten firings a second.
    /// </summary>
    protected override Weapon Mechanism() => new PatternWeapon
    {
        crosshair = Sprites.CrosshairFlamethrower,
        useContinuousShootingMode = true,
        customPattern = { count = 2 },
        angleDispersion = 2.2f,
        velocity = FlameSpeed,
        minDelayBetweenShots = 0.095f,
        magazineSkillBonusFactor = 15,
        recoilDelta = -0.05f,
        recoilDuration = 0.045f,
    };

    protected override AnimationGraph Motion() => WeaponMotions.Held();

    protected override void Dress(Weapon weapon, AnimationController motion)
    {
        // The sound of firing is a loop here, and fireSound is left alone, unlike in the designs
        // fired on release.
        AddLoop(weapon, Sounds.FlameLoop);
        // The slow, small jet fills the space at the nozzle and the fast, large one makes the
        // stream. Over their 0.5 s of life they travel about 15 and 75 units, so the visible flame
        // fades a little before the ray's limit of 90.
        weapon.muzzleFlash = weapon.AtMuzzle(
            Muzzles.Halo(2.2f, 0.12f, EffectKit.Flame), Jet(speed: 30, size: 1.1f), Jet(speed: 150, size: 4));
        // Hangs from barrelOrigin and not from the muzzle flash, so it is no part of the firing
        // effect. Negative gravity makes the small flames rise.
        weapon.barrelOrigin.SceneObject.AddChild("Pilot light", new(0, 0.42f, 0)).Add(new ParticleEffect
        {
            Looping = true,
            Rate = 16,
            Shape = ParticleShape.Flame,
            Facing = ParticleFacing.Upright,
            Gravity = -2.5f,
            Lifetime = 0.3f,
            Size = (0.22f, 0.34f),
            Palette = [Brass, EffectKit.Flame],
            FollowsObject = true,
        });
    }

    /// <summary>
    /// Speed varies by 15 percent either way, and size from 70 to 100 percent. Dividing 0.3 by size
    /// makes tongues start equally small whatever their full size: the curve begins at 0.075 for
    /// size 4 and at about 0.27 for size 1.1, both giving 0.3 at most. Size must therefore be above
    /// zero, and below 0.3 the tongues would start larger than they end up. Sixty a second living
    /// 0.5 s means about 30 at a time.
    /// </summary>
    private static ParticleEffect Jet(float speed, float size) => new()
    {
        Looping = true,
        Rate = 60,
        Mesh = Tongue,
        Material = EffectKit.Fiery,
        Spread = (0, 3.5f),
        Speed = (speed * 0.85f, speed * 1.15f),
        Bounce = 0.1f,
        Lifetime = 0.5f,
        Size = (size * 0.7f, size),
        SizeOverLife = Curve.Linear((0, 0.3f / size), (0.75f, 1), (1, 0)),
        ColorOverLife = EffectKit.Cooling,
        Spin = (-300, 300),
    };

    /// <summary>
    /// The third fitting depends on these numbers. Its glowing sleeve has radius 0.315, between the
    /// tank's 0.3 and the bands' 0.33, and stops at 0.29, just where a band centred on 0.35 and
    /// 0.12 wide begins. Changing a radius or a band here would bury the sleeve or leave a gap.
    /// </summary>
    private static void Tank(MeshBuilder tank) => tank
        .Paint(Red)
        .Barrel(new(0.1f, -0.8f), new(0.24f, -0.7f), new(0.3f, -0.52f), new(0.3f, 0.52f), new(0.24f, 0.7f), new(0.1f, 0.8f))
        .Paint(Brass).Band(-0.35f, 0.33f, 0.12f).Band(0.35f, 0.33f, 0.12f).Barrel(new(0.09f, -0.9f), new(0.09f, 0.9f));
}
