/*
 * Models the flying enemy as a near and a far mesh, built once as static fields, which Look hands
 * out as a CrowdLook. Each mesh adds the body, then one side's eye, wing and horn for Mirrored to
 * repeat on the other. Both hang their wings by Flapping and share the wing's corner points, so
 * beat and outline agree when one mesh replaces the other.
 */
using static Parapet.Content.EnemyPaints;

namespace Parapet.Content;

/// <summary>The flying enemy: a round, horned imp between two bat's wings.</summary>
internal static class Flyer
{
    private const float Shadow = 1.3f;

    private static readonly Color Membrane = Color.Hex(0xFFE9B8);
    private static readonly Vector3 Heart = new(0, 1.2f, 0);
    private static readonly Vector3 WingRoot = new(0.45f, 1.35f, 0);
    private static readonly Vector3 Wrist = new(1.35f, 2.1f, 0.35f);
    private static readonly Vector3 WingTip = new(2.5f, 1.6f, 0.1f);
    private static readonly Vector3 Finger = new(1.6f, 0.8f, -0.3f);

    /// <summary>
    /// Static fields are set in written order and this mesh reads the points at once, so they must
    /// stay above it.
    /// </summary>
    private static readonly Mesh Near = new MeshBuilder()
        .Livery().Ball(Heart, 0.76f)
        .Paint(Dark).Spike(new(0, 1, 0.72f), new(0, 0.7f, 0.6f), 0.56f)
        .Tint(0.5f).Stick(new(0, 0.9f, -0.4f), new(0, 0.3f, -1.6f), 0.2f, 0)
        .Mirrored(inStep: true, parts: side => Flapping(Eye(side), wing => wing
                .Livery(0.85f).Sheet(WingRoot, new(0.5f, 0.75f, -0.3f), new(1.05f, 1.15f, -0.1f), Wrist)
                .Paint(Membrane).Glowing(0.6f).Sheet(new(1.05f, 1.15f, -0.1f), Finger, Wrist)
                .Livery(0.85f).Sheet(Finger, new(1.9f, 1.4f, 0), Wrist)
                .Paint(Membrane).Glowing(0.6f).Sheet(new(1.9f, 1.4f, 0), WingTip, Wrist)
                .Paint(Dark).Stick(WingRoot, Wrist, 0.14f, 0.1f).Stick(Wrist, WingTip, 0.11f, 0))
            .Paint(Bone).Stick(new(0.3f, 1.7f, 0.1f), new(0.55f, 2.4f, 0.2f), 0.18f, 0)
            .Paint(Gold).Stick(new(0.26f, 0.65f, 0.1f), new(0.34f, 0.05f, 0.2f), 0.16f, 0))
        .Build(Shadow);

    private static readonly Mesh Far = new MeshBuilder()
        .Livery().Shell(3, new(0.3f, 0.5f), new(0.78f, 1.3f), new(0, 2))
        .Mirrored(inStep: true, parts: side => Flapping(Eye(side), wing => wing
                .Livery(0.85f).Face(new(0.4f, 1.1f, 0), Finger, Wrist)
                .Paint(Membrane).Glowing(0.6f).Face(new(1.5f, 1.2f, 0), WingTip, Wrist))
            .Paint(Bone).Spike(new(0.34f, 1.65f, 0.2f), new(0.55f, 2.4f, 0.2f), 0.3f))
        .Build(Shadow);

    /// <summary>
    /// Each mesh fills two neighbouring slots, so the shape changes at 85 units; the steps at 60
    /// and 160 swap a mesh for itself.
    /// </summary>
    public static CrowdLook Look => new(EnemyMaterials.Flying, Near, Near, Far, Far) { Distances = new(60, 85, 160, 500) };

    private static MeshBuilder Eye(MeshBuilder mesh) =>
        mesh.Paint(Glare).Glowing().Face(new(0.06f, 1.2f, 0.8f), new(0.42f, 1.18f, 0.68f), new(0.48f, 1.58f, 0.62f));

    /// <summary>
    /// Turns about z, where Limb turns about x, so the wings beat up and down instead of to and
    /// fro.
    /// </summary>
    private static MeshBuilder Flapping(MeshBuilder mesh, Action<MeshBuilder> wing) =>
        mesh.Swinging(WingRoot, Vector3.UnitZ, 42, wing);
}
