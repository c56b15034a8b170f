/*
 * Builds the meshes of a boss giant and gathers them into one Figure when the type is first used.
 * The shaggy outline comes from cones repeated around an axis or mirrored, laid over rounded lumps
 * that hide their roots. Torso, Head, Arm, Leg and Icicle share three colours of their own besides
 * the common paints.
 */
using static Parapet.Content.EnemyPaints;
using static Parapet.Content.GiantKit;

namespace Parapet.Content;

/// <summary>The snow pass's boss: a shaggy, fanged ape with horns of ice, swinging an icicle.</summary>
internal static class Yeti
{
    /// <summary>
    /// These colours must stay above Figure, whose initialiser runs the methods that read them.
    /// </summary>
    private static readonly Color Pelt = Color.Hex(0xC4DCFA);
    private static readonly Color Underfur = Color.Hex(0x5C8AD6);
    private static readonly Color Ice = Color.Hex(0x35CFF5);

    public static readonly Figure Figure =
        new(Torso(), Head(), Arm(), Leg()) { Height = 15.5f, Shoulders = 3, Weapon = Icicle() };

    /// <summary>
    /// Ten tufts, 36 degrees apart, flare from radius 1.5 down to 2.2 and make a skirt. On the
    /// chest the middle tuft hangs to 2.1 and its neighbours to 2.4, so the fringe comes to a
    /// point.
    /// </summary>
    private static Mesh Torso() => new MeshBuilder()
        .Paint(Pelt).Lump(new(0, 2.2f, -0.1f), new(3, 2.8f, 2.2f), seed: 3, 0.07f, detail: 2)
        .Paint(Underfur).Around(Vector3.UnitY, 10, tuft => tuft.Cone(new(0, 0.9f, 1.5f), new(0, -1.3f, 2.2f), 0.85f, sides: 4))
        .Livery().Ellipsoid(new(0, 1.8f, 1.3f), new(1.9f, 1.7f, 1.15f), detail: 2)
        .Paint(Pelt).Cone(new(0, 3.7f, 1.6f), new(0, 2.1f, 2.6f), 0.8f, sides: 4)
        .Mirrored(side => side.Cone(new(1.1f, 3.7f, 1.4f), new(1.2f, 2.4f, 2.3f), 0.75f, sides: 4))
        .Build();

    /// <summary>
    /// Around turns its shape about the local origin, so At first moves that origin to the middle
    /// of the mane. The fangs lie 0.08 in front of the mouth, or the dark patch would swallow them.
    /// </summary>
    private static Mesh Head() => new MeshBuilder()
        .Livery().Skull(3)
        .Scowl(1.7f, Color.White)
        .Paint(Dark).Badge(FaceDepth, new(-1.05f, 0.95f), new(-0.7f, 0.15f), new(0.7f, 0.15f), new(1.05f, 0.95f), new(0, 1.1f))
        .Paint(Pelt).Ellipsoid(new(0, 1.5f, -0.2f), new(2.15f, 2.1f, 1.7f), detail: 2)
        .At(new(0, 1.35f, 0.7f),
            mane => mane.Around(Vector3.UnitZ, 11, tuft => tuft.Cone(new(0, 1.5f, 0), new(0, 2.8f, 0.2f), 0.75f, sides: 4)))
        .Mirrored(side => side
            .Paint(Color.White).Glowing(0.5f).Badge(FaceDepth + 0.08f, new(0.25f, 1), new(0.52f, 0.35f), new(0.8f, 0.95f))
            .Paint(Ice).Glowing(0.35f).Horn(0.6f, new(1.3f, 2.9f, 0.5f), new(2.3f, 3.6f, 0.7f), new(2.3f, 4.9f, 0.8f)))
        .Build();

    private static Mesh Arm() => new MeshBuilder()
        .Knuckles(2.1f)
        .Paint(Underfur).UpperArm(1.15f).Cone(Elbow, Elbow + new Vector3(1.5f, -0.9f, -0.6f), 0.8f, sides: 4)
        .Paint(Pelt).Cuff(0, 0.6f, 1.25f).Lump(new(0.2f, 0.1f, 0), new(1.5f), seed: 5, 0.1f, detail: 2)
        .Cone(new(0.9f, 0.2f, 0), new(2.4f, -0.4f, 0), 0.8f, sides: 4)
        .Paint(Ice).Glowing(0.35f).Cone(new(0.5f, 1, 0), new(1.3f, 2.5f, -0.2f), 0.5f, sides: 4)
        .Cone(new(1, 0.7f, 0), new(2.2f, 1.5f, 0), 0.4f, sides: 4)
        .Build();

    private static Mesh Leg() => new MeshBuilder().Paint(Underfur).Thigh(1.25f).Tint(0.8f).Foot(2.1f).Build();

    /// <summary>
    /// The profile starts and ends at radius 0, which closes both tips. The shards start 0.5 from
    /// the axis, where the body is nearly 1 thick, so their roots are hidden.
    /// </summary>
    private static Mesh Icicle() => new MeshBuilder()
        .Paint(Ice).Glowing(0.35f)
        .Lathe(default, Vector3.UnitY, [new(0, -2), new(0.5f, 0), new(1.25f, 4.4f), new(0, 6.2f)], sides: 5)
        .Paint(Ice.Lighter(0.55f)).Glowing(0.35f)
        .Around(Vector3.UnitY, 3, shard => shard.Cone(new(0, 2.8f, 0.5f), new(0, 4.8f, 2), 0.55f, sides: 4))
        .Build();
}
