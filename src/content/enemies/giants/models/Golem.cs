/*
 * Models the golem as a glowing lava body with boulders laid over it, so that the lava shows
 * wherever the stones leave gaps. The mesh methods fill Figure, using Boulder for the stones and
 * Crystal for the tinted spikes. It has no weapon, and stones take the place of the usual fists.
 * Crater lies just above the top of the head, for a fire effect to be placed there.
 */
using static Parapet.Content.EnemyPaints;
using static Parapet.Content.GiantKit;

namespace Parapet.Content;

/// <summary>The volcanic waste's boss: boulders held together by lava, with crystals of the world's colour on its back.</summary>
internal static class Golem
{
    /// <summary>Where the fire comes out of its head.</summary>
    public static readonly Vector3 Crater = new(0, 2.9f, 0.2f);

    /// <summary>
    /// These colours are read while Figure is initialised, so they have to be declared before it.
    /// </summary>
    private static readonly Color Rock = Color.Hex(0x8A7480);
    private static readonly Color Basalt = Color.Hex(0x54485C);
    private static readonly Color Lava = Color.Hex(0xFF7A1A);
    private static readonly Color Molten = Color.Hex(0xFFD23C);

    /// <summary>
    /// Wider shoulders than the default 2.7 make room for the boulders on the chest and arms.
    /// </summary>
    public static readonly Figure Figure = new(Torso(), Head(), Arm(), Leg()) { Height = 16, Shoulders = 3.1f };

    /// <summary>
    /// Boulders 1 to 3 are mirrored, so both sides share their shapes; each call has its own seed,
    /// which keeps the stones from looking alike.
    /// </summary>
    private static Mesh Torso() => new MeshBuilder()
        .Paint(Lava).Glowing(0.9f).Trunk(new(1.6f, -0.2f), new(1.9f, 1.4f), new(2.5f, 3.2f), new(1.5f, 4.2f))
        .Mirrored(side => side
            .Paint(Rock).Boulder(new(1.5f, 3.1f, 0.95f), new(1.45f, 1.25f, 1.35f), seed: 1)
            .Boulder(new(1.05f, 1.25f, 0.85f), new(1.05f, 0.7f, 1), seed: 2)
            .Paint(Basalt).Boulder(new(1.2f, 2.6f, -1), new(1.7f, 2, 1.4f), seed: 3))
        .Paint(Basalt).Boulder(new(0, -0.2f, 0), new(2.3f, 0.85f, 1.8f), seed: 4)
        .Paint(Molten).Glowing().Ball(new(0, 2.15f, 1.6f), 0.7f)
        .Build();

    /// <summary>
    /// The box is larger than Skull, but its front is still at 0.2 + 1.4 = 1.6, which is FaceDepth,
    /// so the eyes and mouth sit on the surface.
    /// </summary>
    private static Mesh Head() => new MeshBuilder()
        .Paint(Rock).BevelledBox(new(0, 1.3f, 0.2f), new(3.5f, 2.9f, 2.8f), 0.6f)
        .Scowl(1.65f, Molten)
        .Paint(Molten).Glowing().Badge(FaceDepth,
            new(-0.8f, 0.25f), new(0.8f, 0.25f), new(1, 1), new(0.5f, 0.68f), new(0, 1.05f), new(-0.5f, 0.68f), new(-1, 1))
        .Paint(Lava).Glowing()
        .Badge(FaceDepth, new(0.1f, 1.85f), new(0, 2.25f), new(0.25f, 2.7f), new(0, 2.7f), new(-0.25f, 2.25f))
        .Cone(new(0, 2.6f, 0.3f), new(0.2f, 4.3f, 0.2f), 0.8f, sides: 5)
        .Mirrored(side => side.Cone(new(0.8f, 2.6f, 0.3f), new(1.1f, 3.7f, 0.2f), 0.55f, sides: 5))
        .Build();

    /// <summary>
    /// The lava limb runs from shoulder to fist, and the stones cover only the shoulder, elbow and
    /// hand.
    /// </summary>
    private static Mesh Arm() => new MeshBuilder()
        .Paint(Lava).Glowing(0.9f).UpperArm(0.85f).Forearm(1)
        .Paint(Rock).Boulder(new(0.3f, 0.3f, 0), new(1.65f, 1.4f, 1.6f), seed: 5)
        .Boulder(Figure.Fist + new Vector3(0.1f, -0.4f, 0.4f), new(1.6f), seed: 6)
        .Paint(Basalt).Boulder(Elbow + new Vector3(0.45f, -0.2f, -0.1f), new(1), seed: 7)
        .Tint().Glowing(0.6f)
        .Crystal(new(0.3f, 1, 0), new(0.9f, 3.6f, -0.2f), 0.6f).Crystal(new(1, 0.7f, 0.2f), new(2.6f, 2.2f, 0.3f), 0.48f)
        .Build();

    private static Mesh Leg() => new MeshBuilder()
        .Paint(Lava).Glowing(0.9f).Thigh(0.85f)
        .Paint(Rock).Boulder(new(0, -0.85f, 0.2f), new(1.1f, 0.8f, 1.1f), seed: 8).Paint(Basalt).Foot(2.1f)
        .Build();

    extension(MeshBuilder mesh)
    {
        // Enlarges the given radii by 8 percent: 1.6 becomes about 1.73. Allow for this when
        // placing a stone near another piece.
        private MeshBuilder Boulder(Vector3 center, Vector3 radii, int seed) =>
            mesh.Lump(center, radii * 1.08f, seed, roughness: 0.12f);

        // The profile widens to the full radius at 65 percent of the length, then closes to a
        // point at the tip. From (0.3, 1, 0) to (0.9, 3.6, -0.2) the length is about 2.68, so the
        // widest place is at 1.74. Root and tip must differ, or there is no axis.
        private MeshBuilder Crystal(Vector3 root, Vector3 tip, float radius)
        {
            var length = Vector3.Distance(root, tip);
            return mesh.Lathe(root, tip - root, [new(radius * 0.7f, 0), new(radius, length * 0.65f), new(0, length)], sides: 5);
        }
    }
}
