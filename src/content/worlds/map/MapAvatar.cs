/*
 * Builds the map's walking figure: a root object with a TQMapAgent and, beneath it, a plain figure
 * and a knight for the agent to choose from. Figure assembles both from their own body mesh and
 * the shared limb meshes, and gives each its own controller over the one Moves graph. The clips
 * address the parts by name, so the names in Moves and those in Figure must change together.
 */
using WorldMap;

namespace Parapet.Content;

/// <summary>The defender who walks the map, as a plain figure and as a knight.</summary>
internal static class MapAvatar
{
    /// <summary>
    /// The Run clip's length, and the measure for its keys: the body is highest at 0.09 and 0.27,
    /// once for each step.
    /// </summary>
    private const float Stride = 0.36f;

    /// <summary>
    /// Skin and Steel must stay above KnightBody, since static fields are set in the order written
    /// and its mesh is painted with them at once.
    /// </summary>
    private static readonly Color Skin = Color.Hex(0xFFD2A6);
    private static readonly Color Steel = Color.Hex(0xDDE6F7);

    private static readonly AnimationGraph Moves = new AnimationGraph(
            new AnimationClip("Idle", 1.2f, loop: true)
                .Stretch("Body", (0, Vector3.One), (0.6f, new(0.97f, 1.06f, 0.97f)), (1.2f, Vector3.One)),
            new AnimationClip("Run", Stride, loop: true)
                .Move("Body", (0, default), (Stride / 4, Vector3.Up * 0.35f), (Stride / 2, default),
                    (Stride * 3 / 4, Vector3.Up * 0.35f), (Stride, default))
                .Rotate("Body", (0, new(12, 0, 0)), (Stride, new(12, 0, 0)))
                .Rotate("Left leg", Swing(50)).Rotate("Right leg", Swing(-50))
                .Rotate("Left arm", Swing(-55)).Rotate("Right arm", Swing(55)))
        .OnBool("Run", true, to: "Run", from: "Idle")
        .OnBool("Run", false, to: "Idle", from: "Run");

    private static readonly Mesh PlainBody = Trunk().Ball(new(0, 3, 0), 0.72f, detail: 2).Paint(Theme.Ink).Mirrored(Eye)
        .Paint(Theme.Gold).Ring(new(0, 3.35f, 0), Vector3.Up, 0.62f, 0.13f, sides: 10).Build(shadowRadius: 1.1f);

    private static readonly Mesh KnightBody = Trunk()
        .Paint(Skin).Ball(new(0, 2.95f, 0), 0.68f, detail: 2).Paint(Theme.Ink).Mirrored(Eye)
        .Paint(Steel).Lathe(new(0, 3.15f, 0), Vector3.Up, [new(0.86f, 0), new(0.7f, 0.14f), new(0.5f, 0.55f), new(0, 0.75f)])
        .Mirrored(shoulder => shoulder.Ball(new(0.66f, 2.25f, 0), 0.36f))
        .Paint(Theme.Red).Ellipsoid(new(0, 4, -0.2f), new(0.16f, 0.34f, 0.55f))
        .Sheet(new(-0.5f, 2.4f, -0.45f), new(0.5f, 2.4f, -0.45f), new(0.8f, 0.7f, -0.9f), new(-0.8f, 0.7f, -0.9f))
        .Build(shadowRadius: 1.1f);

    /// <summary>
    /// Hangs from its origin, so that turning the part swings it from the hip.
    /// </summary>
    private static readonly Mesh Leg = new MeshBuilder().Tint(0.75f).Tube(default, new(0, -1, 0), 0.24f, sides: 6)
        .Paint(Theme.Navy).Box(new(0, -1, 0.12f), new(0.46f, 0.3f, 0.7f)).Build();

    private static readonly Mesh Arm = new MeshBuilder()
        .Tint().Tube(default, new(0, -0.85f, 0), 0.19f, sides: 6).Ball(new(0, -0.95f, 0), 0.26f).Build();

    public static TQMapAgent Build()
    {
        var root = new SceneObject("Avatar", new Transform { LocalScale = new Vector3(1.25f) });
        // Both figures are children of the root, so moving the target carries them together, at
        // the root's scale of 1.25.
        return root.Add(new TQMapAgent
        {
            target = root.Transform,
            stickmanVersion = Figure(root, "Plain figure", PlainBody),
            realisticVersion = Figure(root, "Knight", KnightBody),
        });
    }

    private static AnimationController Figure(SceneObject root, string name, Mesh trunk)
    {
        var cloth = Material.Lit(Theme.Blue);
        var figure = root.AddChild(name);
        var body = figure.AddChild("Body").With(new Renderer { Mesh = trunk, Material = cloth });
        foreach (var (side, x) in new[] { ("Left", -1), ("Right", 1) })
        {
            // The hip's height matches the mesh: the foot's box reaches down to -1.15, which puts
            // the sole at 0.
            body.AddChild($"{side} leg", new(0.3f * x, 1.15f, 0)).Add(new Renderer { Mesh = Leg, Material = cloth });
            body.AddChild($"{side} arm", new(0.76f * x, 2.2f, 0)).Add(new Renderer { Mesh = Arm, Material = cloth });
        }

        return figure.Add(new AnimationController { Graph = Moves });
    }

    /// <summary>
    /// Starts a new builder on each call, so that what one body adds doesn't end up in the other.
    /// </summary>
    private static MeshBuilder Trunk() => new MeshBuilder()
        .Paint(Theme.Gold).Tube(new(0, 1.1f, 0), new(0, 1.35f, 0), 0.58f)
        .Tint().Lathe(new(0, 1, 0), Vector3.Up, [new(0.5f, 0), new(0.64f, 1.1f), new(0.3f, 1.45f)], sides: 8);

    private static void Eye(MeshBuilder face) => face.Ellipsoid(new(0.25f, 2.98f, 0.62f), new(0.1f, 0.15f, 0.1f));

    /// <summary>
    /// Ends at the angle it began with, so the loop has no jump: 50, then -50 at 0.18, then 50 at
    /// 0.36. Opposite signs keep the two legs, and the arm and leg of one side, out of step.
    /// </summary>
    private static (float, Vector3)[] Swing(float degrees) =>
        [(0, new(degrees, 0, 0)), (Stride / 2, new(-degrees, 0, 0)), (Stride, new(degrees, 0, 0))];
}
