/*
 * Builds the meshes that the demo scenes place and wraps them in scene objects. The static
 * initialisers build each mesh once, and the props that show it share it, so changing a shape
 * changes it in all those demos. Parts that are tinted rather than painted leave their colour to
 * the material, which is how Prop gets a blue ball and a green one from the same mesh.
 */
namespace Parapet.Content;

/// <summary>The props that only demos use.</summary>
internal static class DemoModels
{
    /// <summary>
    /// Must stay above the meshes: static initialisers run in textual order, and the arrow and both
    /// chest parts read this colour.
    /// </summary>
    private static readonly Color Wood = Color.Hex(0xB8733A);

    public static Mesh Floor { get; } = BuildFloor();

    public static Mesh Crate { get; } =
        new MeshBuilder().Tint().BevelledBox(Vector3.Zero, Vector3.One, 0.12f).Build(shadowRadius: 0.8f);

    public static Mesh Ball { get; } = new MeshBuilder().Tint().Ball(Vector3.Zero, 1, detail: 2).Build(shadowRadius: 1.1f);

    /// <summary>
    /// The pale disc is 0.52 thick against 0.4, so it stands 0.06 proud of the rim on both faces.
    /// </summary>
    public static Mesh Coin { get; } = new MeshBuilder()
        .Paint(Theme.Gold).Glowing(0.4f).Tube(new(0, 0, -0.2f), new(0, 0, 0.2f), 1, sides: 14)
        .Paint(Theme.PaleGold).Glowing(0.4f).Tube(new(0, 0, -0.26f), new(0, 0, 0.26f), 0.68f, sides: 14)
        .Build(shadowRadius: 1);

    /// <summary>Points along z, with its head at the origin.</summary>
    public static Mesh Arrow { get; } = new MeshBuilder()
        .Paint(Theme.Mist).Cone(new(0, 0, -0.5f), new(0, 0, 0.5f), 0.36f, sides: 4)
        .Paint(Wood).Tube(new(0, 0, -4), new(0, 0, -0.5f), 0.12f, sides: 5)
        .Tint().Around(Vector3.UnitZ, 3, vane =>
            vane.Sheet(new(0, 0, -2.7f), new(0, 0.65f, -3.4f), new(0, 0.65f, -4.3f), new(0, 0, -4)))
        .Build();

    /// <summary>
    /// The feet are at y = 0. Leg and arm swing with opposite signs, so they move against each
    /// other.
    /// </summary>
    public static Mesh Runner { get; } = new MeshBuilder()
        .Tint().Ball(new(0, 1.8f, 0), 0.36f).BevelledBox(new(0, 1.1f, 0), new(0.8f, 0.8f, 0.5f), 0.12f)
        .Tint(0.75f).Mirrored(side => side
            .Swinging(new(0.2f, 0.75f, 0), Vector3.UnitX, 40, leg => leg.Box(new(0.2f, 0.38f, 0), new(0.28f, 0.76f, 0.3f)))
            .Swinging(new(0.52f, 1.4f, 0), Vector3.UnitX, -45, arm => arm.Box(new(0.52f, 1.1f, 0), new(0.22f, 0.7f, 0.24f))))
        .Build(shadowRadius: 0.6f);

    /// <summary>
    /// The bands are 2.04 by 2.7 against the wood's 2 by 2.6, which keeps their faces from
    /// coinciding.
    /// </summary>
    public static Mesh ChestBox { get; } = new MeshBuilder()
        .Paint(Wood).BevelledBox(new(0, 1, 0), new(4, 2, 2.6f), 0.12f)
        .Paint(Theme.Gold).Mirrored(side => side.Box(new(1.3f, 1, 0), new(0.4f, 2.04f, 2.7f)))
        .Glowing(0.5f).Lump(new(0, 2, 0), new(1.6f, 0.5f, 1), seed: 3)
        .Build(shadowRadius: 2.8f);

    /// <summary>Hinged at the origin, reaching towards the viewer.</summary>
    public static Mesh ChestLid { get; } = new MeshBuilder()
        .Paint(Wood).BevelledBox(new(0, 0.45f, -1.3f), new(4, 0.9f, 2.6f), 0.3f)
        .Paint(Theme.Gold).Mirrored(side => side.BevelledBox(new(1.3f, 0.47f, -1.3f), new(0.4f, 1, 2.72f), 0.15f))
        .BevelledBox(new(0, 0, -2.65f), new(0.6f, 0.8f, 0.24f), 0.08f)
        .Build();

    public static SceneObject Prop(string name, Mesh mesh, Color color, Vector3 position = default, float scale = 1) =>
        new SceneObject(name, new Transform { LocalPosition = position, LocalScale = new Vector3(scale) })
            .With(new Renderer { Mesh = mesh, Material = Material.Lit(color) });

    private static Mesh BuildFloor()
    {
        const int reach = 30;
        const float tile = 5;
        var (across, along) = (Vector3.UnitX * tile, Vector3.UnitZ * tile);
        var floor = new MeshBuilder();
        for (var x = -reach; x < reach; x++)
        {
            // Reaches further ahead than behind: z runs from -10 to 59, so the floor spans -50 to
            // 300 units.
            for (var z = -reach / 3; z < 2 * reach; z++)
            {
                var corner = new Vector3(x, 0, z) * tile;
                // An odd negative sum leaves -1, which still counts as unequal to 0, so the
                // chequers carry on across the origin.
                floor.Paint(Color.Hex((x + z) % 2 == 0 ? 0xB9C7EEu : 0xA3B3E4u))
                    .Face(corner, corner + along, corner + along + across, corner + across);
            }
        }
        return floor.Build();
    }
}
