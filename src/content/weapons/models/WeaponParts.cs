using static Parapet.Content.WeaponPaints;

namespace Parapet.Content;

/// <summary>Shapes that several weapons share.</summary>
internal static class WeaponParts
{
    private const int RoundSides = 14;

    private static readonly Color Skin = Color.Hex(0xFFC49A);
    private static readonly Color Sleeve = Color.Hex(0x2F7FE0);

    /// <summary>A swivel post with a fork that takes a body <paramref name="halfWidth"/> to each side.</summary>
    public static Mesh Swivel(float halfWidth) => new MeshBuilder()
        .Mirrored(side => side
            .Paint(Iron).BevelledBox(new(halfWidth + 0.07f, -0.35f, 0), new(0.14f, 1, 0.5f), 0.04f)
            .Paint(Brass).Tube(new(halfWidth, 0, 0), new(halfWidth + 0.22f, 0, 0), 0.15f, sides: 6))
        .Paint(Iron).BevelledBox(new(0, -0.85f, 0), new(halfWidth * 2 + 0.28f, 0.2f, 0.6f), 0.05f)
        .Paint(DarkIron).Lathe(new(0, -4, 0), Vector3.Up, [new(0.9f, 0), new(0.8f, 2.2f), new(0.3f, 2.6f), new(0.26f, 3.1f)])
        .Paint(Brass).Ring(new(0, -1.3f, 0), Vector3.Up, 0.32f, 0.07f)
        .Build();

    /// <summary>Two arms that reach up from below the view, each to a handle on its flank of the weapon.</summary>
    public static Mesh Holding(Vector3 left, Vector3 right) =>
        new MeshBuilder().Arm(left, elbow: new(-1.45f, -0.75f, -1.7f)).Arm(right, elbow: new(0.85f, -0.8f, -2.6f)).Build();

    extension(MeshBuilder mesh)
    {
        /// <summary>Turns a profile of (radius, z) points about the line of fire.</summary>
        public MeshBuilder Barrel(params ReadOnlySpan<Vector2> profile) =>
            mesh.Lathe(Vector3.Zero, Vector3.Forward, profile, RoundSides);

        /// <summary>A collar with chamfered edges round the line of fire.</summary>
        public MeshBuilder Band(float z, float radius, float width = 0.16f) => mesh.Barrel(
            new(radius - 0.04f, z - width / 2), new(radius, z - width / 4),
            new(radius, z + width / 4), new(radius - 0.04f, z + width / 2));

        /// <summary>A ring of studs round the line of fire.</summary>
        public MeshBuilder Studs(float z, float radius, int count = 10) =>
            mesh.Around(Vector3.Forward, count, stud => stud.Ball(new(0, radius, z), 0.045f));

        /// <summary>A bent pipe through the points.</summary>
        public MeshBuilder Pipe(float radius, params ReadOnlySpan<Vector3> points)
        {
            for (var i = 1; i < points.Length; i++)
                mesh.Tube(points[i - 1], points[i], radius, sides: 6).Ball(points[i], radius * 1.1f);
            return mesh;
        }

        /// <summary>Fins that stand out from the line of fire; the outline is of (z, distance from the line) points.</summary>
        public MeshBuilder Fins(int count, float thickness, params Vector2[] outline) => mesh.Around(Vector3.Forward, count,
            fin => fin.At(Vector3.Zero, new Vector3(0, -90, 0), plate => plate.Extrude(outline, thickness)));

        /// <summary>The pair of white wings that marks a weapon at its last level, by the root of the right one.</summary>
        public MeshBuilder Wings(Vector3 root, float span) => mesh.Mirrored(side =>
        {
            for (var i = 0; i < 4; i++)
            {
                side.At(root, new Vector3(20, 0, 48 - 19 * i), new Vector3(span * (1 - 0.15f * i)), feather => feather
                    .Paint(White).Glowing(0.45f)
                    .Extrude([new(0, -0.06f), new(0.6f, -0.11f), new(0.9f, 0.09f), new(0, 0.06f)], 0.04f + 0.02f * i));
            }

            side.Paint(Brass).Ball(root, 0.17f * span);
        });

        private MeshBuilder Arm(Vector3 hand, Vector3 elbow)
        {
            var along = Vector3.Normalize(elbow - hand);
            return mesh
                .Paint(DarkWood).Tube(hand with { X = 0 }, hand + Vector3.UnitX * (MathF.Sign(hand.X) * 0.3f), 0.08f)
                .Paint(Skin).At(hand, Quaternion.LookAlong(-along).Angles, Fist)
                .Tube(hand + along * 0.1f, hand + along * 0.6f, 0.15f, 0.19f)
                .Paint(Brass).Tube(hand + along * 0.48f, hand + along * 0.66f, 0.25f)
                .Paint(Sleeve).Tube(hand + along * 0.6f, elbow, 0.22f, 0.33f).Ball(elbow, 0.35f, 2)
                .Tube(elbow, elbow + new Vector3(0, -1, -1.5f), 0.34f, 0.4f);
        }
    }

    private static void Fist(MeshBuilder fist)
    {
        fist.BevelledBox(new(0, 0.02f, -0.04f), new(0.4f, 0.26f, 0.36f), 0.07f);
        for (var finger = 0; finger < 4; finger++)
            fist.BevelledBox(new(0.1f * finger - 0.15f, 0.03f, 0.13f), new(0.095f, 0.32f, 0.18f), 0.03f);
    }
}
