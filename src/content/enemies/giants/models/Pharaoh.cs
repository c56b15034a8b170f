/*
 * Builds the meshes of a boss giant and gathers them into one Figure when the type is first used.
 * Torso, Head, Arm, Leg and Sceptre run once, from Figure's initialiser, and share two colours of
 * their own besides the common paints. Head is the part that computes its shape, stacking striped
 * bands in a loop before it builds.
 */
using static Parapet.Content.EnemyPaints;
using static Parapet.Content.GiantKit;

namespace Parapet.Content;

/// <summary>The desert's boss: a bandaged king in a striped golden headdress, with a jewelled sceptre.</summary>
internal static class Pharaoh
{
    /// <summary>
    /// Both colours must stay above Figure: static fields are set from top to bottom, and Figure's
    /// initialiser calls methods that read them.
    /// </summary>
    private static readonly Color Lapis = Color.Hex(0x2454C8);
    private static readonly Color Jewel = Color.Hex(0x8FF4FF);

    public static readonly Figure Figure =
        new(Torso(), Head(), Arm(), Leg()) { Height = 15.5f, Shoulders = 2.6f, Weapon = Sceptre() };

    /// <summary>
    /// The collar's bands share their edges, so none gapes: gold ends at radius 2.7 and height 3.2,
    /// where blue begins, and blue ends at 2.25 and 3.8, where gold begins again.
    /// </summary>
    private static Mesh Torso() => new MeshBuilder()
        .Trunk(new(1.6f, 0), new(1.7f, 1.3f), new(2.5f, 3.3f), new(1.5f, 4.3f))
        .Paint(Bone).Trunk(new(2.6f, -1.5f), new(1.75f, 0.3f))
        .Paint(Gold).Trunk(new(2.45f, 2.6f), new(2.7f, 3.2f))
        .Paint(Lapis).Trunk(new(2.7f, 3.2f), new(2.25f, 3.8f))
        .Paint(Gold).Trunk(new(2.25f, 3.8f), new(1.4f, 4.45f)).Belt(1.9f, Jewel)
        .At(new(0, 0.1f, 1.4f), new Vector3(-20, 0, 0), apron => apron
            .Paint(Lapis).Badge(0, new(-0.5f, 0), new(-0.9f, -1.8f), new(0, -2.3f), new(0.9f, -1.8f), new(0.5f, 0)))
        .Tint(0.55f).Cloak()
        .Build();

    private static Mesh Head()
    {
        var head = new MeshBuilder()
            .Skull(2.8f)
            .Scowl(1.55f, Jewel)
            .Paint(Dark).Box(new(0, 0.6f, FaceDepth), new(1.1f, 0.2f, 0.16f))
            .Paint(Gold).Box(new(0, -0.45f, 1.6f), new(0.75f, 1.3f, 0.6f), taper: 0.7f)
            .BevelledBox(new(0, 2.5f, 0.3f), new(3.15f, 0.7f, 3), 0.15f)
            .Paint(Jewel).Glowing(0.8f).Ball(new(0, 2.75f, 1.8f), 0.48f);

        // Half widths of the headdress from bottom to top; eight edges make seven bands.
        ReadOnlySpan<float> widths = [2.3f, 2.5f, 2.7f, 2.9f, 2.75f, 2.4f, 1.95f, 1.3f];
        const float stripe = 0.6f;
        for (var i = 1; i < widths.Length; i++)
        {
            // Each band starts at the height and width where the last one ended. For i = 1 it runs
            // from y -0.3 to 0.3 and widens from 2.3 to 2.5; for i = 7 it ends at y 3.9. Odd bands
            // are gold, so the first and last both are.
            var (low, high, y) = (widths[i - 1], widths[i], i * stripe - 0.9f);
            head.Paint(i % 2 == 1 ? Gold : Lapis)
                .Extrude([new(-low, y), new(low, y), new(high, y + stripe), new(-high, y + stripe)], 2);
        }

        return head.Build();
    }

    private static Mesh Arm() => new MeshBuilder()
        .Ball(default, 1.1f).Tint(0.9f).UpperArm(0.8f).Tint().Knuckles(1.45f)
        .Paint(Bone).Forearm(0.75f)
        .Paint(Gold).Cuff(0.45f, 0.7f, 0.9f).Tube(Elbow * 0.5f, Elbow * 0.7f, 0.9f, sides: 6)
        .Build();

    private static Mesh Leg() => new MeshBuilder()
        .Tint(0.7f).Thigh(0.85f).Foot(1.5f).Paint(Gold).Tube(new(0, -2, 0), new(0, -1.6f, 0), 0.85f, sides: 6).Build();

    private static Mesh Sceptre() => new MeshBuilder()
        .Paint(Lapis).Tube(new(0, -2.4f, 0), new(0, 4.4f, 0), 0.26f, sides: 6)
        .Paint(Gold).BevelledBox(new(0, 4.3f, 0), new(2.8f, 0.6f, 0.6f), 0.15f)
        .Ring(new(0, 5.7f, 0), Vector3.UnitZ, 1.1f, 0.32f, sides: 8)
        .Paint(Jewel).Glowing().Ball(new(0, 5.7f, 0), 0.62f)
        .Build();
}
