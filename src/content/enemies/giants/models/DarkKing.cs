/*
 * Models the armoured king and his sword from layered shells: plate over mail, gold trim over
 * plate, and glowing tint on top. Torso, Head, Arm and Leg each build a mesh about their own
 * joint, Greatsword builds one about the grip, and Figure joins the five. The building runs once,
 * when the static fields are initialised.
 */
using static Parapet.Content.EnemyPaints;
using static Parapet.Content.GiantKit;

namespace Parapet.Content;

/// <summary>The night fortress's boss: a crowned suit of armour, with a greatsword that burns in the world's colour.</summary>
internal static class DarkKing
{
    /// <summary>
    /// The three colours must stay above Figure, whose initialiser already reads them through the
    /// mesh methods.
    /// </summary>
    private static readonly Color Plate = Color.Hex(0x7A52DC);
    private static readonly Color Mail = Color.Hex(0x3C2A80);
    private static readonly Color Ruby = Color.Hex(0xF0385A);

    public static readonly Figure Figure = new(Torso(), Head(), Arm(), Leg()) { Height = 16, Weapon = Greatsword() };

    /// <summary>
    /// The tinted gem is a smaller diamond 0.1 in front of the gold one, which leaves a gold rim.
    /// The collar names no paint and so takes the cloak's.
    /// </summary>
    private static Mesh Torso() => new MeshBuilder()
        .Paint(Plate).Glowing(0.2f).Trunk(new(1.7f, 0.5f), new(2.6f, 2.9f), new(2.4f, 3.7f), new(1.4f, 4.3f))
        .Paint(Mail).Trunk(new(2.55f, -1.3f), new(1.75f, 0.4f))
        .Paint(Gold).Glowing(0.3f).Trunk(new(2.7f, -1.5f), new(2.55f, -1.15f)).Belt(1.95f, Ruby)
        .Paint(Gold).Glowing(0.3f).Badge(1.9f, new(0, 1.5f), new(1.1f, 2.8f), new(0, 3.7f), new(-1.1f, 2.8f))
        .Tint().Glowing().Badge(2, new(0, 1.95f), new(0.7f, 2.78f), new(0, 3.35f), new(-0.7f, 2.78f))
        .Paint(Ruby.Darker(0.2f)).Glowing(0.3f).Cloak()
        .Mirrored(side => side.Sheet(new(0, 4, -1.4f), new(2, 3.9f, -0.9f), new(3, 6.6f, -1.5f), new(0, 5.8f, -2)))
        .Build();

    /// <summary>
    /// The visor's half starts at x 0, so it joins its mirror image into one opening. The crown's
    /// points start at height 3, just below the band's top at 3.1, and lean outwards from 1.45 to
    /// 1.9.
    /// </summary>
    private static Mesh Head() => new MeshBuilder()
        .Paint(Plate).Glowing(0.2f).Skull(3)
        .Mirrored(side => side
            .Paint(Dark).Badge(FaceDepth, new(0, 0.1f), new(0.3f, 0.1f), new(0.3f, 1.1f), new(1.1f, 1.35f), new(1.25f, 2.15f),
                new(0, 1.8f))
            .Tint().Glowing().Badge(FaceDepth + 0.08f, new(0.22f, 1.48f), new(0.9f, 1.46f), new(1.05f, 1.92f)))
        .Paint(Gold).Glowing(0.45f).Tube(new(0, 2.3f, 0.2f), new(0, 3.1f, 0.2f), 1.8f, 1.9f)
        .At(new(0, 3, 0.2f),
            crown => crown.Around(Vector3.UnitY, 6, point => point.Cone(new(0, 0, 1.45f), new(0, 1.7f, 1.9f), 0.65f, sides: 4)))
        .Paint(Ruby).Glowing(0.7f).Ball(new(0, 2.8f, 1.95f), 0.4f)
        .Build();

    /// <summary>
    /// The knuckles come before the plate paint and are therefore mail. The horn points away from
    /// the body on both sides, since Figure mirrors this mesh for the left arm.
    /// </summary>
    private static Mesh Arm() => new MeshBuilder()
        .Paint(Mail).UpperArm(0.85f).Knuckles(1.6f)
        .Paint(Plate).Glowing(0.2f).Forearm(0.9f).Ellipsoid(new(0.3f, 0.35f, 0), new(1.6f, 1.1f, 1.5f))
        .Paint(Gold).Glowing(0.3f).Cuff(0.5f, 0.68f, 1.05f).Ring(new(0.35f, 0, 0), new(0.25f, 1, 0), 1.4f, 0.2f, sides: 8)
        .Horn(0.45f, new(0.9f, 1, 0), new(1.8f, 1.5f, 0), new(2.1f, 2.7f, 0))
        .Build();

    /// <summary>
    /// The same mesh serves both legs without mirroring, so keep it symmetrical about x 0.
    /// </summary>
    private static Mesh Leg() => new MeshBuilder().Paint(Mail).Thigh(0.95f).Paint(Plate).Glowing(0.2f).Foot(1.7f).Build();

    /// <summary>
    /// The white core is narrower than the blade but thicker, 0.34 against 0.25, so it shows on the
    /// blade instead of being buried in it. The blade starts at 1.3, inside the guard, and its tip
    /// is at 7.7.
    /// </summary>
    private static Mesh Greatsword() => new MeshBuilder()
        .Paint(Dark).Tube(new(0, -1.3f, 0), new(0, 1, 0), 0.28f, sides: 5)
        .Paint(Gold).Glowing(0.3f).Ball(new(0, -1.4f, 0), 0.5f)
        .Extrude([new(-1.7f, 1.9f), new(-1, 0.9f), new(1, 0.9f), new(1.7f, 1.9f), new(0, 1.45f)], 0.6f)
        .Tint().Glowing(0.85f)
        .Extrude([new(-0.6f, 1.3f), new(0.6f, 1.3f), new(0.85f, 6.2f), new(0, 7.7f), new(-0.85f, 6.2f)], 0.25f)
        .Paint(Color.White).Glowing()
        .Extrude([new(-0.18f, 1.4f), new(0.18f, 1.4f), new(0.22f, 6), new(0, 6.7f), new(-0.22f, 6)], 0.34f)
        .Build();
}
