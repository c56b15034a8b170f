/*
 * Makes the shield in two halves: Body gives the template that stops shots, and Build gives the
 * visible shield with its animation and sound. The visible one nests a face inside a mount. The
 * bearer's clips move the mount, through Carried, HeldAside and Dropped, while the shield's own
 * graph moves the face, so a flinch adds to the walk instead of fighting it.
 */
using QuillmarTools.SoundManager;
using static Parapet.Content.EnemyPaints;

namespace Parapet.Content;

/// <summary>The shield bearer's shield, which covers him to the chin, flinches when hit and falls when he does.</summary>
internal static class TowerShield
{
    private const string Mount = "Shield";
    private const string Face = "Shield face";

    /// <summary>
    /// The collider's size, kept equal to Outline by hand: 3.5 + 3.5 = 7 wide and 3.1 + 3.3 = 6.4
    /// high.
    /// </summary>
    private static readonly Vector3 Size = new(7, 6.4f, 0.8f);
    /// <summary>
    /// The height cancels the outline's lowest point, -3.3, so the tip rests at the bearer's feet.
    /// Moves of the mount are offsets from here: in Dropped, -3 leaves it at 0.3 and -5.5 sinks it
    /// to -2.2.
    /// </summary>
    private static readonly Vector3 Place = new(-0.3f, 3.3f, 3.6f);

    private static readonly Vector2[] Outline =
    [
        new(-3.5f, 2.4f), new(-3.3f, -1.9f), new(0, -3.3f), new(3.3f, -1.9f), new(3.5f, 2.4f), new(2.5f, 3.1f), new(-2.5f, 3.1f),
    ];

    /// <summary>
    /// The layers step forward so that none hides the next: silver reaches 0.25, the iron field
    /// 0.35, and the badge lies at 0.36.
    /// </summary>
    private static readonly Mesh Shape = new MeshBuilder()
        .Paint(Silver).Extrude(Outline, 0.5f)
        .At(new(0, 0, 0.2f), default, new(0.85f, 0.84f, 1), field => field.Paint(Iron).Extrude(Outline, 0.3f))
        .Mirrored(side => side
            .Tint().Glowing(0.25f).Badge(0.36f, new(0, -1.9f), new(2.85f, 0.2f), new(2.92f, 1.9f), new(0, -0.2f))
            .Paint(Gold).Ball(new(2.35f, 2.75f, 0.25f), 0.3f).Ball(new(3.05f, -1.7f, 0.25f), 0.3f))
        .Paint(Gold).Lathe(new(0, 1.1f, 0.3f), Vector3.UnitZ, [new(1, 0), new(0.7f, 0.4f), new(0.3f, 0.5f), new(0, 1.4f)],
            sides: 8)
        .Build();

    private static readonly AnimationGraph Flinching = new AnimationGraph(
            new AnimationClip("Still", 1),
            new AnimationClip("Flinch", 0.3f)
                .Rotate(Face, (0, default), (0.05f, new(-11, 0, 4)), (0.16f, new(4, 0, -2)), (0.3f, default))
                .Move(Face, (0, default), (0.05f, new(0, 0, -0.5f)), (0.3f, default))
                .Value<Renderer>(Face, static (face, glare) => face.OwnMaterial.Emission = new Color(glare, glare, glare),
                    (0, 0.35f), (0.2f, 0)))
        .OnTrigger("Hit", to: "Flinch", blend: 0.02f)
        .Layer(GiantClips.Rising(""));

    /// <summary>The template of the entity that stops the shots.</summary>
    public static SceneObject Body() => new SceneObject(Mount).AsShield(Size);

    public static Shield Build()
    {
        // The name must stay Mount, since the bearer's clips look for it.
        var mount = new SceneObject(Mount, new Transform { LocalPosition = Place });
        mount.AddChild(Face).Add(new Renderer { Mesh = Shape, Material = EnemyMaterials.Giant });
        return mount.Add(new Shield
        {
            anim = mount.Add(new AnimationController { Graph = Flinching }),
            shieldHitSound = mount.Add(new Sound { data = Sounds.ShieldHit }),
        });
    }

    /// <summary>
    /// The first and last keys are equal so that the walk can loop, and the sway turns over at half
    /// the clip's length, whatever that is.
    /// </summary>
    public static AnimationClip Carried(AnimationClip walk) =>
        walk.Rotate(Mount, (0, new(-4, 3, 2)), (walk.Length / 2, new(-4, -3, -2)), (walk.Length, new(-4, 3, 2)));

    /// <summary>He needs the room to swing his mace, which is the player's chance at him.</summary>
    public static AnimationClip HeldAside(AnimationClip attack) =>
        attack.Move(Mount, (0, new(-5, 0, -2.6f))).Rotate(Mount, (0, new(0, -60, 0)));

    /// <remarks>It sinks soon, since it stops shots for as long as it is above the ground.</remarks>
    public static AnimationClip Dropped() => new AnimationClip(GiantClips.Dead, 2.4f)
        .Rotate(Mount, (0, default), (0.45f, new(-90, 15, 0)), (0.58f, new(-80, 18, 0)), (0.7f, new(-90, 20, 0)))
        .Move(Mount, (0, default), (0.15f, new(0, 0.8f, 0)), (0.45f, new(0, -3, 0)), (1.5f, new(0, -3, 0)),
            (2.4f, new(0, -5.5f, 0)));
}
