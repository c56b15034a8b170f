/*
 * Models the armoured crowd as a near mesh of whole shapes and a far one of front halves and flat
 * pieces, both built once and handed out through Look. The two share their pivots, swings and
 * shield axis, so the march and the blows carry on unbroken when one replaces the other. Axe adds
 * the same blade to both, whatever shaft it is given.
 */
using static Parapet.Content.EnemyPaints;

namespace Parapet.Content;

/// <summary>The armoured crowd: half as tall again, in a horned steel helm, behind a round shield and an axe.</summary>
internal static class Guard
{
    private const float Shadow = 1.25f;
    private const float Stride = 40;

    private static readonly Vector3 Hip = new(0.32f, 0.9f, 0);
    private static readonly Vector3 Shoulder = new(0.7f, 1.75f, 0);
    private static readonly Vector3 Buckler = new(-0.62f, 1.3f, 0.72f);
    /// <summary>
    /// The axis the shield is turned about. Heights in its profiles run along this line, so the 0.3
    /// of its middle bulges forwards, slightly up and outwards.
    /// </summary>
    private static readonly Vector3 Facing = new(-0.25f, 0.2f, 1);

    /// <summary>
    /// The shield's silver rim ends and its coloured dish begins at the same point, radius 0.58 and
    /// height 0.08; move both or a gap opens between them.
    /// </summary>
    private static readonly Mesh Near = new MeshBuilder()
        .Mirrored(side => side
            .Limb(Hip, Stride, leg => leg.Paint(Iron).Tube(Hip, new(0.34f, 0, 0.05f), 0.26f, 0.32f, sides: 4, capped: false))
            .Livery().Ball(Shoulder, 0.46f, detail: 0)
            .Paint(Bone).Stick(new(0.45f, 2.55f, 0), new(0.92f, 2.8f, 0), 0.2f, 0.15f)
            .Stick(new(0.88f, 2.72f, 0), new(0.95f, 3.35f, 0), 0.16f, 0))
        .Tint(0.72f).Turned(6, new(0.66f, 0.7f), new(0.76f, 1.7f), new(0.4f, 1.95f))
        .Paint(Steel).Turned(6, new(0.6f, 1.85f), new(0.62f, 2.6f))
        .Livery().Turned(6, new(0.7f, 2.55f), new(0.48f, 2.92f), new(0, 3.08f))
        .Paint(Dark).Panel(new(0, 2.34f, 0.56f), 0.64f, 0.2f).Panel(new(0, 2.1f, 0.56f), 0.18f, 0.4f)
        .Limb(Shoulder, 10, arm => arm
            .Paint(Silver).Glowing(0.4f).Lathe(Buckler, Facing, [new(0.72f, 0), new(0.58f, 0.08f)], sides: 6, capped: false)
            .Livery().Lathe(Buckler, Facing, [new(0.58f, 0.08f), new(0, 0.3f)], sides: 6, capped: false))
        .Limb(Shoulder, 24, phase: 0.5f, parts: arm => Axe(arm
            .Paint(Iron).Stick(Shoulder, new(1, 1.3f, 0.5f), 0.24f)
            .Paint(Leather).Stick(new(1, 1, 0.5f), new(1.1f, 2.6f, 0.65f), 0.09f)))
        .Build(Shadow);

    /// <summary>
    /// There are no shoulder balls here: the body flares to radius 1 at height 1.8 to keep the
    /// broad outline.
    /// </summary>
    private static readonly Mesh Far = new MeshBuilder()
        .Mirrored(side => side
            .Limb(Hip, Stride, leg => leg.Paint(Iron).Panel(new(0.34f, 0.45f, 0.15f), 0.46f, 0.9f))
            .Paint(Bone).Face(new(0.4f, 2.85f, 0.1f), new(0.7f, 2.5f, 0.1f), new(1.05f, 3.35f, 0.1f)))
        .Tint(0.78f).Shell(3, new(0.66f, 0.7f), new(1, 1.8f))
        .Paint(Steel).Shell(3, new(0.64f, 1.75f), new(0.62f, 2.6f))
        .Livery().Shell(3, new(0.72f, 2.55f), new(0, 3.15f))
        .Paint(Dark).Panel(new(0, 2.3f, 0.58f), 0.64f, 0.24f)
        .Limb(Shoulder, 10, arm => arm.Livery().Lathe(Buckler, Facing, [new(0.72f, 0), new(0, 0.3f)], sides: 5, capped: false))
        .Limb(Shoulder, 24, arm => Axe(arm.Paint(Leather).Spike(new(1.1f, 2.6f, 0.6f), new(1, 0.9f, 0.5f), 0.22f)), phase: 0.5f)
        .Build(Shadow);

    public static CrowdLook Look => new(EnemyMaterials.Marching, Near, Near, Far, Far) { Distances = new(60, 85, 160, 500) };

    /// <summary>
    /// Call this last within the arm, so that the blade swings with the shaft; it leaves the
    /// builder on glowing silver. The blade grows from 0.3 high at the shaft to 0.95 at its edge,
    /// and its corners run the same way round as Panel's, so it faces forwards.
    /// </summary>
    private static void Axe(MeshBuilder mesh) =>
        mesh.Paint(Silver).Glowing(0.4f)
            .Face(new(1.05f, 2.15f, 0.66f), new(1.6f, 1.8f, 0.72f), new(1.68f, 2.75f, 0.72f), new(1.08f, 2.45f, 0.66f));
}
