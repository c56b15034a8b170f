/*
 * Models the cavalry by adding a man to a horse that is still an open builder. Mount and
 * DistantMount each start a new builder; Rocking seats the given man on it, adds the pennant and
 * builds the mesh. Horse is the near mount built without a rider. Look hands out the two ridden
 * meshes, each for two levels of detail.
 */
using static Parapet.Content.EnemyPaints;

namespace Parapet.Content;

/// <summary>The cavalry: a footman with a pennant on his lance, on a galloping horse in the world's colours.</summary>
internal static class Rider
{
    private const float Shadow = 1.6f;

    private static readonly Color Coat = Color.Hex(0x8A5632);
    /// <summary>
    /// The man is modelled from this point, not from the ground: his lance, from -0.3 to 3.1, ends
    /// up between heights 1.6 and 5. It must stay above the meshes, as must Coat, because static
    /// fields are set in written order.
    /// </summary>
    private static readonly Vector3 Saddle = new(0, 1.9f, -0.15f);

    public static readonly Mesh Horse = Mount().Build(Shadow);

    private static readonly Mesh Near = Rocking(Mount(), man => man
        .Tint(0.78f).Turned(5, new(0.5f, 0), new(0.32f, 0.8f))
        .Complexion().Turned(6, new(0.34f, 0.72f), new(0.47f, 1.22f))
        .Livery().Turned(6, new(0.58f, 1.16f), new(0.4f, 1.55f), new(0, 1.95f))
        .Paint(Dark).Mirrored(side => side.Spike(new(0.13f, 1.1f, 0.42f), new(0.11f, 0.86f, 0.37f), 0.2f))
        .Tint(0.78f).Stick(new(0.3f, 0.65f, 0), new(0.72f, 0.5f, 0.35f), 0.16f)
        .Paint(Silver).Glowing(0.4f).Stick(new(0.72f, -0.3f, 0.1f), new(0.8f, 3.1f, 1.1f), 0.1f, 0.02f));

    private static readonly Mesh Far = Rocking(DistantMount(), man => man
        .Tint(0.78f).Shell(2, new(0.5f, 0), new(0.42f, 0.84f))
        .Complexion().Panel(new(0, 0.98f, 0.36f), 0.6f, 0.36f)
        .Livery().Shell(3, new(0.6f, 1.14f), new(0, 1.95f))
        .Paint(Silver).Glowing(0.4f).Spike(new(0.72f, -0.3f, 0.1f), new(0.8f, 3.1f, 1.1f), 0.22f));

    public static CrowdLook Look => new(EnemyMaterials.Galloping, Near, Near, Far, Far) { Distances = new(60, 95, 160, 500) };

    /// <summary>
    /// The hind legs run 0.42 of a phase apart from the forelegs while each pair keeps in step,
    /// which makes a gallop and not a walk. The coloured box is wider than the body, 1.45 against
    /// 1.15, so it shows as a cloth over the flanks.
    /// </summary>
    private static MeshBuilder Mount() => new MeshBuilder()
        .Mirrored(side => side
            .Limb(new(0.34f, 1.2f, 0.75f), 55, leg => Leg(leg, 0.75f))
            .Limb(new(0.34f, 1.2f, -0.95f), 50, leg => Leg(leg, -0.95f), phase: 0.42f), inStep: true)
        .Paint(Coat).Box(new(0, 1.42f, -0.1f), new(1.15f, 0.9f, 2.5f), taper: 0.85f)
        .Livery(0.9f).Box(new(0, 1.45f, -0.25f), new(1.45f, 1, 1.4f), taper: 0.76f)
        .Limb(new(0, 1.5f, 0.8f), 11, phase: 0.2f, parts: neck => neck
            .Paint(Coat).Tube(new(0, 1.45f, 0.8f), new(0, 2.5f, 1.45f), 0.52f, 0.36f, sides: 4, capped: false)
            .Tube(new(0, 2.55f, 1.2f), new(0, 1.95f, 2.3f), 0.46f, 0.3f, sides: 4)
            .Mirrored(side => side.Stick(new(0.22f, 2.7f, 1.3f), new(0.32f, 3.2f, 1.3f), 0.14f, 0))
            .Paint(Bone).Face(new(-0.08f, 2.17f, 2.39f), new(0.08f, 2.17f, 2.39f), new(0.2f, 2.82f, 1.44f),
                new(-0.2f, 2.82f, 1.44f)))
        .Limb(new(0, 1.8f, -1.2f), 25, tail => tail.Paint(Dark).Stick(new(0, 1.8f, -1.1f), new(0, 1.5f, -2.3f), 0.24f, 0));

    /// <summary>
    /// Hind legs, ears and tail are left out, but the neck nods about the same pivot with the same
    /// swing and phase as in Mount.
    /// </summary>
    private static MeshBuilder DistantMount() => new MeshBuilder()
        .Mirrored(side => side.Limb(new(0.34f, 1.2f, 0.75f), 55, leg => leg.Paint(Coat)
            .Panel(new(0.36f, 0.6f, 0.8f), 0.34f, 1.2f)))
        .Paint(Coat).Box(new(0, 1.42f, -0.1f), new(1.15f, 0.9f, 2.5f), taper: 0.85f)
        .Limb(new(0, 1.5f, 0.8f), 11, phase: 0.2f, parts: neck => neck
            .Paint(Coat).Stick(new(0, 2.7f, 1.1f), new(0, 1.7f, 2.2f), 0.56f, 0.3f)
            .Paint(Bone).Spike(new(0, 2.8f, 1.75f), new(0, 1.8f, 2.5f), 0.36f));

    /// <summary>
    /// The hoof starts where the shank ends, at height 0.25 and radius 0.17, so the two must change
    /// together.
    /// </summary>
    private static void Leg(MeshBuilder mesh, float z) => mesh
        .Paint(Coat).Stick(new(0.36f, 1.2f, z), new(0.38f, 0.25f, z), 0.28f, 0.17f)
        .Paint(Bone).Stick(new(0.38f, 0.25f, z), new(0.38f, 0, z), 0.17f, 0.24f);

    /// <summary>Seats a man who rocks in the saddle, under a pennant that flutters.</summary>
    private static Mesh Rocking(MeshBuilder horse, Action<MeshBuilder> man) => horse
        .At(Saddle, seat => seat.Limb(default, 9, phase: 0.6f, parts: body =>
        {
            man(body);
            // The man leaves his own paint on the builder, so the colour is set again. The two
            // corners at x 0.78 and 0.8 lie on the lance, at heights 2.05 and 2.85; both men hold
            // it between the same ends, so one pennant fits both.
            body.Livery().Sheet(new(0.78f, 2.05f, 0.8f), new(1.9f, 2.4f, 0.1f), new(0.8f, 2.85f, 1));
        }))
        .Build(Shadow);
}
