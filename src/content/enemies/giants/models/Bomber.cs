/*
 * Models the carrier's body and, as a separate mesh, the bomb it holds. The four body parts go
 * into Figure, each about its own joint, while Bomb is centred on its own origin so that it can be
 * placed at BombPlace. FuseTip is measured from the bomb's centre and also ends the modelled fuse,
 * so an effect put there meets the mesh.
 */
using static Parapet.Content.EnemyPaints;
using static Parapet.Content.GiantKit;

namespace Parapet.Content;

/// <summary>The bomb carrier: a tubby fellow in goggles, under a bomb as big as himself.</summary>
internal static class Bomber
{
    /// <summary>Above the hips.</summary>
    public static readonly Vector3 BombPlace = new(0, 9.5f, 0.2f);

    /// <summary>
    /// Must stay above Bomb: static fields are initialised in textual order, and the fuse would
    /// otherwise end at the origin.
    /// </summary>
    public static readonly Vector3 FuseTip = new(2.9f, 4.7f, 0);

    public static readonly Figure Figure = new(Torso(), Head(), Arm(), Leg()) { Height = 7, Shoulders = 2.2f };

    /// <summary>
    /// The dark stroke lies 0.08 in front of the gold triangle, so that the two faces do not
    /// coincide.
    /// </summary>
    public static readonly Mesh Bomb = new MeshBuilder()
        .Paint(Color.Hex(0x2E3050)).Ball(default, 3.4f, detail: 2)
        .Paint(Gold).Tube(new(1.2f, 2.8f, 0), new(1.6f, 3.75f, 0), 0.9f)
        .Paint(Bone).Horn(0.24f, new(1.6f, 3.7f, 0), new(2, 4.6f, 0), FuseTip)
        .At(new(0, 0.5f, 0), new Vector3(-10, 0, 0), sign => sign
            .Paint(Gold).Glowing(0.5f).Badge(3.3f, new(-1.9f, -1.4f), new(1.9f, -1.4f), new(0, 1.9f))
            .Paint(Dark).Badge(3.38f, new(-0.18f, -0.4f), new(0.18f, -0.4f), new(0.3f, 0.9f), new(-0.3f, 0.9f))
            .Box(new(0, -0.85f, 3.38f), new(0.46f, 0.46f, 0.16f)))
        .Build();

    /// <summary>
    /// Belt leaves the buckle's gold as the current paint, so the straps have to choose leather
    /// again.
    /// </summary>
    private static Mesh Torso() => new MeshBuilder()
        .Trunk(new(1.9f, -0.6f), new(2.7f, 1), new(2.5f, 2.7f), new(1.4f, 4.3f))
        .Paint(Leather).Belt(2.8f, Gold)
        .Mirrored(side => side.Paint(Leather).Tube(new(1.2f, 0.9f, 1.95f), new(1, 3.9f, 1.35f), 0.3f, sides: 4))
        .Build();

    /// <summary>
    /// The lenses sit 0.02 beyond the goggle tubes and the teeth 0.05 before the mouth, which keeps
    /// them visible.
    /// </summary>
    private static Mesh Head() => new MeshBuilder()
        .Complexion().Skull(3.2f)
        .Tint().BevelledBox(new(0, 2.3f, 0.15f), new(3.45f, 1.3f, 3.05f), 0.5f)
        .Mirrored(side => side
            .Paint(Iron).Tube(new(0.72f, 1.6f, 1.4f), new(0.72f, 1.6f, 1.95f), 0.74f)
            .Paint(Glare).Glowing().Disc(new(0.72f, 1.6f, 1.97f), Vector3.UnitZ, 0.52f, sides: 8))
        .Paint(Dark).Badge(FaceDepth, new(-1, 0.8f), new(-0.55f, 0.15f), new(0.55f, 0.15f), new(1, 0.8f))
        .Paint(Color.White).Badge(FaceDepth + 0.05f, new(-0.8f, 0.72f), new(-0.62f, 0.48f), new(0.62f, 0.48f), new(0.8f, 0.72f))
        .Build();

    private static Mesh Arm() => new MeshBuilder()
        .Tint(0.85f).Ball(default, 0.95f).UpperArm(0.75f).Complexion().Forearm(0.65f).Paint(Leather).Knuckles(1.5f).Build();

    private static Mesh Leg() => new MeshBuilder().Tint(0.4f).Thigh(0.9f).Paint(Leather).Foot().Build();
}
