/*
 * Defines the nuke, in which the shell seen on the launcher and the shell in flight are one mesh
 * at two sizes. Shell is the model's moving part, and Loading hides it after a shot and brings in
 * the next; FlyingShell is the enlarged copy that Spawner puts on the look. The solid body carries
 * the lifetime, the blast and the slow motion, while the Nuke component on the look turns the
 * model and holds the explosion sound. Loading and the delay in Mechanism are timed to match.
 */
using QuillmarTools.SoundManager;
using static Parapet.Content.WeaponPaints;

namespace Parapet.Content;

/// <summary>Fired on release: one slow shell, a vast blast in slow motion, and a long wait for the next.</summary>
internal sealed class NukeDesign : WeaponDesign
{
    /// <summary>
    /// Used for the splash and for fxSize, so the explosion is drawn as large as the area it hurts.
    /// </summary>
    private const float BlastRadius = 18;

    private static readonly Color Isotope = Color.Hex(0xB6FF4A);

    /// <summary>
    /// Must stay above FlyingShell: static fields are initialised in the order they are written,
    /// and FlyingShell copies this mesh. The nose closes because its last Barrel point has radius
    /// 0. The 45 degree turn sets the four fins in an X and not upright.
    /// </summary>
    private static readonly Mesh Shell = new MeshBuilder()
        .Paint(Green).Barrel(new(0.14f, -0.85f), new(0.3f, -0.45f), new(0.5f, -0.1f), new(0.54f, 0.25f), new(0.44f, 0.6f))
        .Paint(Brass).Band(0.12f, 0.57f, 0.22f)
        .Paint(Red).Barrel(new(0.44f, 0.6f), new(0.26f, 0.85f), new(0, 0.98f))
        .Paint(Iron).At(Vector3.Zero, new Vector3(0, 0, 45), tail => tail
            .Fins(4, 0.05f, new(-1, 0.1f), new(-1.05f, 0.56f), new(-0.75f, 0.56f), new(-0.4f, 0.25f)))
        .Build();

    /// <summary>
    /// Three times the size of the shell on the rail, so that it can still be made out far down the
    /// road. A change to Shell's shape reaches both.
    /// </summary>
    private static readonly Mesh FlyingShell = new MeshBuilder().Add(Shell, Vector3.Zero, scale: 3).Build(shadowRadius: 2);

    // The shell on the rail is the one that flies: it is gone after a shot, and the next slides in.
    private static readonly AnimationGraph Loading = new AnimationGraph(
            new AnimationClip("Load", 0.3f).Scale(WeaponMotions.Mover, (0, 0.3f), (0.2f, 1.1f), (0.3f, 1)),
            new AnimationClip("Fired", 0.5f).Scale(WeaponMotions.Mover, (0, 0)),
            new AnimationClip("Empty", 1).Scale(WeaponMotions.Mover, (0, 0)))
        .OnTrigger("Shooting", to: "Fired", blend: 0)
        .OnBool("Reloading", true, to: "Empty", blend: 0)
        .OnBool("Reloading", false, to: "Load", from: "Empty", blend: 0)
        .AtEnd("Fired", to: "Load", blend: 0);

    public override WeaponType Type => WeaponType.Nuke;

    /// <summary>
    /// Muzzle shares the shell's height of 0.08 and lies 0.15 ahead of its centre, so the flying
    /// shell appears where the loaded one was. Moving the Mover means moving Muzzle as well. The
    /// shell's tail reaches back to 0.8, just inside the tube's mouth at 0.9.
    /// </summary>
    protected override WeaponModel Model { get; } = new()
    {
        Body = new MeshBuilder()
            .Tint(0.8f).Barrel(new(0.36f, -1), new(0.36f, 0.7f))
            .Paint(DarkIron).Barrel(new(0.36f, -1.2f), new(0.43f, -1.12f), new(0.38f, -0.9f))
            .Barrel(new(0.38f, 0.55f), new(0.46f, 0.75f), new(0.46f, 0.9f))
            .BevelledBox(new(0, -0.52f, 1.2f), new(0.3f, 0.14f, 2), 0.04f)
            .Paint(Brass).Glowing(0.5f).Disc(new(0, 0, -1.21f), Vector3.Back, 0.32f, 14)
            .Paint(Bore).Disc(new(0, 0, -1.22f), Vector3.Back, 0.05f).Around(Vector3.Forward, 3, blade => blade
                .Sheet(new(0, -0.06f, -1.22f), new(0.14f, -0.24f, -1.22f), new(0, -0.28f, -1.22f), new(-0.14f, -0.24f, -1.22f)))
            .Paint(Brass).Band(-0.55f, 0.41f, 0.5f)
            .Paint(Bore).Band(-0.65f, 0.42f, 0.09f).Band(-0.45f, 0.42f, 0.09f)
            .Paint(Iron).BevelledBox(new(-0.42f, 0.36f, 0.1f), new(0.3f, 0.3f, 0.5f), 0.05f)
            .Paint(Red).Glowing().Disc(new(-0.42f, 0.36f, -0.16f), Vector3.Back, 0.1f)
            .Build(),
        Mover = (Shell, new(0, 0.08f, 1.85f)),
        Stand = WeaponParts.Swivel(0.36f),
        Arms = WeaponParts.Holding(left: new(-0.7f, 0.15f, 0.75f), right: new(0.64f, 0.3f, 0.2f)),
        Fittings =
        [
            new MeshBuilder()
                .Around(Vector3.Forward, 3, rod => rod.At(Vector3.Zero, new Vector3(0, 0, 180 + 60), cell => cell
                    .Paint(Isotope).Glowing().Tube(new(0, 0.46f, -0.15f), new(0, 0.46f, 0.45f), 0.1f)
                    .Paint(Brass).Tube(new(0, 0.46f, -0.27f), new(0, 0.46f, -0.15f), 0.13f)
                    .Tube(new(0, 0.46f, 0.45f), new(0, 0.46f, 0.57f), 0.13f)))
                .Build(),
            new MeshBuilder()
                .Paint(Red).At(Vector3.Zero, new Vector3(0, 0, 45), tail => tail
                    .Fins(4, 0.07f, new(-1.15f, 0.35f), new(-1.25f, 0.8f), new(-0.95f, 0.8f), new(-0.6f, 0.35f)))
                .Paint(Steel).Band(0.85f, 0.55f, 0.22f).Paint(DarkIron).Studs(0.85f, 0.55f)
                .Build(),
            new MeshBuilder()
                .Paint(Isotope).Glowing().Ring(new(0, 0, -0.85f), Vector3.Forward, 0.6f, 0.05f, 16)
                .Ring(new(0, 0, 0.1f), Vector3.Forward, 0.68f, 0.05f, 16)
                .Wings(new(0.45f, 0.25f, 0.7f), 0.9f)
                .Build(),
        ],
        Muzzle = new(0, 0.08f, 2),
    };

    protected override SoundData ReloadSound => Sounds.NukeReload;

    protected override float Jolt => 0.45f;

    public override ProjectileSpawner Spawner()
    {
        // Ground and big enemies are both named as setting it off. Without either, it lasts 4 s,
        // or 280 units at velocity 70.
        var shell = Shots.Solid("Nuke", 1, new ProjectileAuthoring
        {
            type = ProjectileAuthoring.ProjectileType.Nuke,
            lifetime = 4,
            destroyOnGroundCollision = true,
            destroyOnBigEnemyCollision = true,
            createSplash = true,
            splashRadius = BlastRadius,
            fxSize = BlastRadius,
            createSlowmo = true,
            hitImpactForce = 2,
        });

        var look = new SceneObject("Nuke");
        // The scaling sits on the model child, so the trail on the parent is not scaled along with
        // it. FlyingShell is 3 times Shell, and 0.27 of that is 0.81, close to the size of the
        // shell that has just left the rail.
        var model = look.AddModel(FlyingShell).With(new ScaleProjectile { iScale = 0.27f, duration = 0.6f });
        look.Add(new Trail { Width = 1.6f, Lifetime = 0.5f, Colors = Muzzles.Exhaust });
        // The pivot is the model's transform, so the shell turns while the parent, which carries
        // the trail, keeps its own heading.
        var nuke = look.Add(new Nuke
        {
            rotationPivot = model.Transform, rotationDuration = 1.4f, rotationEase = Ease.OutQuad,
            hitSound = Sounds.ExplosionVast.Disposable(),
        });
        // Showing is given the Nuke component and not the bare scene object, so this variable has
        // to be the value that Add returned.
        return new KinematicProjectileSpawner { spawnTemplate = shell }.Showing(nuke, inFlight: 1);
    }

    /// <summary>
    /// The delay of 0.8 s equals Fired (0.5 s) plus Load (0.3 s) in Loading, so the next shell has
    /// just settled when the weapon may fire again. A shorter delay would allow a shot from a rail
    /// that still looks empty.
    /// </summary>
    protected override Weapon Mechanism() => new()
    {
        crosshair = Sprites.CrosshairNuke,
        velocity = 70,
        minDelayBetweenShots = 0.8f,
        magazineSkillBonusFactor = 0.5f,
        recoilDelta = -0.7f,
        recoilDuration = 0.2f,
        recoilCurve = Ease.OutQuart,
    };

    /// <summary>
    /// Loading scales only the Mover, so it can run over the common heavy motion. "Shooting" and
    /// "Reloading" going true name no starting clip and so can cut in at any point; Empty then
    /// lasts until "Reloading" is false. Its blends are 0 because a cross-fade would show the fired
    /// shell shrinking on the rail. Load overshoots to 1.1 before it settles at 1.
    /// </summary>
    protected override AnimationGraph Motion() => WeaponMotions.Heavy().Layer(Loading);

    protected override void Dress(Weapon weapon, AnimationController motion)
    {
        weapon.fireSound = AddSound(weapon, Sounds.NukeFire);
        // Blaze gives several effects, so it is spread into the list beside the single smoke ring.
        weapon.muzzleFlash = weapon.AtMuzzle(
            [.. Muzzles.Blaze(3, 0.16f), Muzzles.SmokeRing(12, 0.5f)]);
        weapon.warmingEffect = weapon.AtMuzzle(Muzzles.Glimmer(Green.Lighter(0.5f)));
    }
}
