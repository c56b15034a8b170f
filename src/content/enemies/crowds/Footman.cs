/*
 * Builds the basic enemy's meshes for four distances, and a separate figure that can be seen from
 * all round. Near is turned whole, Middle makes do largely with front halves and flat panels, and
 * Distant makes the last two from simpler shapes still. All of them swing their legs about the
 * same Hip by the same Stride, so the gait carries over when the mesh changes. Look bundles the
 * four, while Body builds a new mesh at each call.
 */
using static Parapet.Content.EnemyPaints;

namespace Parapet.Content;

/// <summary>The basic enemy: a big round helmet on short legs, waving a sword.</summary>
internal static class Footman
{
    private const float Shadow = 0.8f;
    /// <summary>
    /// Tunic and Hose are shades for Tint, not colours of their own, so the clothes follow the
    /// world's colour.
    /// </summary>
    private const float Tunic = 0.78f;
    private const float Hose = 0.34f;
    private const float Neck = 1.15f;
    private const float Stride = 52;
    private const float Wave = 30;

    private static readonly Vector3 Hip = new(0.19f, 0.62f, 0);
    private static readonly Vector3 Shoulder = new(0.36f, 1.08f, 0);
    private static readonly Vector3 SwordHand = new(0.62f, 1.02f, 0.36f);
    private static readonly Vector3 SwordTip = new(0.78f, 2.15f, 0.55f);

    /// <summary>
    /// Heights in the head are those of the upright figure, since LookingUp tips it about Neck and
    /// shifts it back. The blade widens for three quarters of the way from hand to tip, to a height
    /// of about 1.87, then narrows to a point. The empty arm is on the -x side yet can share
    /// Shoulder: its axis runs along x, so the pivot's x makes no difference.
    /// </summary>
    private static readonly Mesh Near = new MeshBuilder()
        .Mirrored(side => side.Limb(Hip, Stride, leg => leg.Tint(Hose)
            .Tube(Hip, new(0.2f, 0, 0.05f), 0.17f, 0.2f, sides: 4, capped: false)))
        .Tint(Tunic).Turned(6, new(0.44f, 0.5f), new(0.32f, 1.2f))
        .LookingUp(Neck, head => head
            .Complexion().Turned(6, new(0.34f, 1.12f), new(0.47f, 1.62f))
            .Livery().Turned(6, new(0.58f, 1.56f), new(0.44f, 1.95f), new(0, 2.14f))
            .Paint(Dark).Mirrored(side => side.Face(new(0.05f, 1.3f, 0.37f), new(0.19f, 1.32f, 0.37f),
                new(0.22f, 1.53f, 0.42f), new(0.04f, 1.45f, 0.41f))))
        .Limb(Shoulder, Wave, phase: 0.5f, parts: arm => arm
            .Tint(Tunic).Stick(Shoulder, SwordHand, 0.15f)
            .Complexion().Ball(SwordHand, 0.18f, detail: 0)
            .Paint(Silver).Glowing(0.4f).Stick(SwordHand, Vector3.Lerp(SwordHand, SwordTip, 0.75f), 0.08f, 0.13f)
            .Stick(Vector3.Lerp(SwordHand, SwordTip, 0.75f), SwordTip, 0.13f, 0))
        .Limb(Shoulder, Stride, arm => arm
            .Tint(Tunic).Stick(new(-0.36f, 1.08f, 0), new(-0.58f, 0.72f, 0.14f), 0.15f)
            .Complexion().Ball(new(-0.58f, 0.7f, 0.16f), 0.18f, detail: 0))
        .Build(Shadow);

    /// <summary>
    /// The helmet's sides are a front half, but its crown is turned whole because it is seen from
    /// above. Both have radius 0.44 at height 1.95, where they meet, so change the two together.
    /// </summary>
    private static readonly Mesh Middle = new MeshBuilder()
        .Mirrored(side => side.Limb(Hip, Stride, leg => leg.Tint(Hose).Panel(new(0.2f, 0.32f, 0.1f), 0.28f, 0.64f)))
        .Tint(Tunic).Shell(3, new(0.44f, 0.5f), new(0.32f, 1.2f))
        .LookingUp(Neck, head => head
            .Complexion().Shell(3, new(0.34f, 1.12f), new(0.47f, 1.62f))
            .Livery(0.84f).Shell(3, new(0.58f, 1.56f), new(0.44f, 1.95f)).Livery().Turned(6, new(0.44f, 1.95f), new(0, 2.14f))
            .Paint(Dark).Mirrored(side => side.Spike(new(0.13f, 1.5f, 0.42f), new(0.11f, 1.26f, 0.37f), 0.2f)))
        .Limb(Shoulder, Wave, phase: 0.5f, parts: arm => arm
            .Tint(Tunic).Panel(new(0.52f, 1, 0.25f), 0.4f, 0.24f).Paint(Silver).Glowing(0.4f).Spike(SwordHand, SwordTip, 0.22f))
        .Limb(Shoulder, Stride, arm => arm.Tint(Tunic).Spike(new(-0.42f, 1.15f, 0.1f), new(-0.66f, 0.56f, 0.2f), 0.36f))
        .Build(Shadow);

    /// <summary>
    /// The helmet is a band of two triangles a facet under a crown of one, so 3 facets cost 9
    /// triangles and 2 cost 6.
    /// </summary>
    private static readonly Mesh Far = Distant(helmetFacets: 3);
    private static readonly Mesh Farthest = Distant(helmetFacets: 2);

    public static CrowdLook Look =>
        new(EnemyMaterials.Running, Near, Middle, Far, Farthest) { Distances = new(64, 105, 160, 500) };

    /// <summary>A figure that can be seen from every side and is still cheap enough to fly about by the hundred.</summary>
    public static Mesh Body(bool bareheaded)
    {
        var body = new MeshBuilder()
            .Mirrored(side => side
                .Limb(Hip, Stride, leg => leg.Tint(Hose).Stick(Hip, new(0.36f, 0, 0), 0.2f))
                .Limb(Shoulder, Stride, arm => arm.Tint(Tunic).Stick(Shoulder, new(0.95f, 1.45f, 0), 0.19f, 0), phase: 0.3f))
            .Tint(Tunic).Box(new(0, 0.85f, 0), new(0.72f, 0.7f, 0.6f), taper: 0.75f);
        // Both heads close at radius 0, so no hole shows from above. The helmet's rim, at 0.56, is
        // just wider than the top of the face, at 0.55, which keeps the skin inside it.
        return bareheaded
            ? body.Complexion().Turned(5, new(0.25f, 1.12f), new(0.47f, 1.6f))
                .Tint(Hose).Turned(5, new(0.47f, 1.6f), new(0, 1.9f)).Build(Shadow)
            : body.Complexion().Turned(5, new(0.25f, 1.12f), new(0.55f, 1.56f))
                .Livery().Turned(5, new(0.56f, 1.56f), new(0.42f, 1.95f), new(0, 2.1f)).Build(Shadow);
    }

    /// <remarks>Far off only helmets show, and it is their dark sides that keep a mass from melting into one colour.</remarks>
    private static Mesh Distant(int helmetFacets) => new MeshBuilder()
        .Livery(0.7f).Shell(helmetFacets, new(0.58f, 1.54f), new(0.46f, 1.88f))
        .Livery().Shell(helmetFacets, new(0.46f, 1.88f), new(0, 2.2f))
        .Mirrored(side => side.Limb(Hip, Stride, leg => leg.Tint(Hose)
            .Spike(new(0.2f, 0.64f, 0.1f), new(0.22f, -0.1f, 0.1f), 0.42f)))
        .Tint(Tunic).Shell(2, new(0.46f, 0.5f), new(0.46f, 1.24f))
        .Complexion().Panel(new(0, 1.38f, 0.36f), 0.6f, 0.36f)
        .Limb(Shoulder, Wave, arm => arm.Paint(Silver).Glowing(0.4f).Spike(SwordHand, SwordTip, 0.22f), phase: 0.5f)
        .Build(Shadow);
}
