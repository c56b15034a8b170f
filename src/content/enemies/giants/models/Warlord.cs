/*
 * Builds the meshes of a boss giant and gathers them into one Figure when the type is first used.
 * Torso, Head, Arm, Leg and Axe each chain shapes on a new MeshBuilder. Paired details are drawn
 * on the positive x side inside Mirrored, which adds the other side, so a change there shows on
 * both.
 */
using static Parapet.Content.EnemyPaints;
using static Parapet.Content.GiantKit;

namespace Parapet.Content;

/// <summary>The valley's boss: a tusked ogre in a horned helmet and a fur cloak, with a double axe.</summary>
internal static class Warlord
{
    /// <summary>
    /// Must stay above Figure, whose initialiser calls Torso and Leg, which read it.
    /// </summary>
    private static readonly Color Fur = Color.Hex(0x6B4A36);

    public static readonly Figure Figure =
        new(Torso(), Head(), Arm(), Leg()) { Height = 15.5f, Shoulders = 2.9f, Weapon = Axe() };

    /// <summary>
    /// The two straps of each side meet at (0, 2.2, 2.2), so mirroring them makes a cross, and the
    /// gold boss from depth 2 to 2.6 covers the join. Move the three together.
    /// </summary>
    private static Mesh Torso() => new MeshBuilder()
        .Trunk(new(2, 0), new(2.3f, 1.5f), new(2.9f, 3.3f), new(1.8f, 4.4f))
        .Mirrored(side => side
            .Tint().Ellipsoid(new(1.05f, 2.9f, 1.5f), new(1.2f, 0.9f, 0.8f))
            .Paint(Leather).Tube(new(1.9f, 4, 1.7f), new(0, 2.2f, 2.2f), 0.34f, sides: 4)
            .Tube(new(0, 2.2f, 2.2f), new(1.7f, 0.9f, 1.5f), 0.34f, sides: 4)
            .Paint(Fur).Lump(new(1.5f, 4.2f, -0.6f), new(1.6f, 0.9f, 1.5f), seed: 2, 0.15f, detail: 2)
            .Paint(Steel).At(new(1.35f, -0.5f, 1.35f), new Vector3(-14, 30, 0),
                plate => plate.BevelledBox(default, new(1.5f, 1.7f, 0.4f), 0.15f)))
        .Paint(Gold).Tube(new(0, 2.2f, 2), new(0, 2.2f, 2.6f), 0.75f, 0.55f)
        .Paint(Leather).Trunk(new(2.3f, -1), new(2.1f, 0.2f))
        .Paint(Dark).Belt(2.3f, Gold)
        .Paint(Fur.Darker(0.25f)).Cloak()
        .Build();

    /// <summary>
    /// The helmet's profile pairs a radius with a height above its base at 2.15. The last radius is
    /// 0, which closes the top at 3.85.
    /// </summary>
    private static Mesh Head() => new MeshBuilder()
        .Skull(3.2f)
        .Scowl(1.6f, Glare)
        .Paint(Dark).Badge(FaceDepth, new(-1, 0.25f), new(1, 0.25f), new(0.8f, 0.75f), new(0, 0.9f), new(-0.8f, 0.75f))
        .Paint(Steel).Lathe(new(0, 2.15f, 0.2f), Vector3.UnitY,
            [new(1.95f, 0), new(1.85f, 0.7f), new(1.25f, 1.4f), new(0, 1.7f)], sides: 8)
        .Badge(FaceDepth + 0.35f, new(-0.4f, 2.3f), new(0, 1.05f), new(0.4f, 2.3f))
        .Mirrored(side => side
            .Paint(Bone).Horn(0.6f, new(1.5f, 2.8f, 0.2f), new(2.6f, 3.1f, 0.3f), new(3.1f, 3.9f, 0.4f), new(2.9f, 5, 0.5f))
            .Cone(new(0.8f, 0.2f, 1.75f), new(1.1f, 1.25f, 1.95f), 0.32f, sides: 4))
        .Build();

    /// <summary>
    /// The gold cuff starts at 0.55, before the iron one ends at 0.6, and is wider, 1.2 against
    /// 1.1, so it caps the iron's edge. The horns start inside the shoulder plate for the same
    /// reason.
    /// </summary>
    private static Mesh Arm() => new MeshBuilder()
        .Tint(0.9f).UpperArm(1.05f).Forearm(1).Tint().Knuckles(1.85f)
        .Paint(Iron).Cuff(0.15f, 0.6f, 1.1f).Paint(Gold).Cuff(0.55f, 0.68f, 1.2f)
        .Paint(Steel).Ellipsoid(new(0.2f, 0.3f, 0), new(1.55f, 1.15f, 1.55f), detail: 2)
        .Paint(Bone).Cone(new(1.1f, 0.8f, 0), new(2.3f, 1.7f, 0), 0.42f, sides: 5)
        .Cone(new(0.6f, 0.8f, 0.9f), new(1.1f, 1.7f, 1.7f), 0.36f, sides: 5)
        .Build();

    private static Mesh Leg() => new MeshBuilder()
        .Tint(0.62f).Thigh(1.1f).Paint(Fur).Lump(new(0, -1.7f, 0), new(1.15f, 0.6f, 1.15f), seed: 4, 0.1f)
        .Paint(Iron).Foot().Build();

    /// <summary>
    /// Mirrored sits inside the turned head, so the blades stay in one line after the 35 degree
    /// turn; the other way round they would form a V. The silver edge starts at 1.4, inside the
    /// steel that reaches 1.5 and beyond, which hides the seam.
    /// </summary>
    private static Mesh Axe() => new MeshBuilder()
        .Paint(Leather).Tube(new(0, -1.8f, 0), new(0, 6, 0), 0.3f, sides: 6)
        .Paint(Gold).Cone(new(0, 5.9f, 0), new(0, 7, 0), 0.42f, sides: 4).Tube(new(0, 4, 0), new(0, 5.4f, 0), 0.48f, sides: 6)
        .At(new(0, 4.7f, 0), new Vector3(0, 35, 0), head => head.Mirrored(side => side
            .Paint(Steel).Extrude([new(0, -0.5f), new(1.5f, -1.3f), new(1.9f, 0), new(1.5f, 1.3f), new(0, 0.5f)], 0.4f)
            .Paint(Silver).Extrude([new(1.4f, -1.3f), new(1.8f, -1.8f), new(2.5f, -0.7f), new(2.5f, 0.7f), new(1.8f, 1.8f),
                new(1.4f, 1.3f)], 0.2f)))
        .Build();
}
