using Parapet.Runtime.Entities;

namespace Parapet.Content;

/// <summary>One look of one world: modelled once, then assembled into a decor template as often as needed.</summary>
/// <remarks>A road runs along z between two verges; beyond them the sides rise, and a stronghold closes its far end.</remarks>
internal sealed class Landscape(string name, int seed)
{
    public const float RoadEdge = 30;
    public const float VergeEdge = 43;
    public const float StrongholdZ = 225;

    private const float NearestZ = -24;
    private const float FarthestZ = 330;
    private const float PieceLength = 70;

    public static readonly int[] Sides = [-1, 1];

    private readonly Dictionary<(int Side, int Stretch), MeshBuilder> pieces = [];
    private readonly List<(TreeKind Kind, Vector3 Position, float Yaw)> trees = [];
    private readonly List<Func<SceneObject>> extras = [];
    private Mesh[] scenery = [];
    private Mesh ground = null!, heavens = null!, lights = null!, moving = null!;
    private Func<Climate> climate = null!;

    public Dice Dice { get; } = new(seed);

    /// <summary>The floor and everything that lies flat on it.</summary>
    public MeshBuilder Ground { get; private set; } = new();

    /// <summary>Multiplies the whole ground, which can so be dark at night while the enemy stays brightly lit.</summary>
    public Color GroundTint { get; set; } = Color.White;

    /// <summary>Flags and sails, kept apart so that the rest needs no joints.</summary>
    public MeshBuilder Moving { get; private set; } = new();

    /// <summary>Halos and pools of light, which add to what is behind them.</summary>
    public MeshBuilder Lights { get; private set; } = new();

    /// <summary>Light in the sky that does not drift with the clouds and that no fog reaches.</summary>
    public MeshBuilder Heavens { get; private set; } = new();

    /// <summary>The piece of scenery to build into at a place. Pieces that are out of view are not drawn.</summary>
    public MeshBuilder At(Vector3 place)
    {
        var key = (MathF.Abs(place.X) < RoadEdge ? 0 : MathF.Sign(place.X), (int)float.Clamp(place.Z / PieceLength, 0, 3));
        if (!pieces.TryGetValue(key, out var piece))
            pieces.Add(key, piece = new MeshBuilder());
        return piece;
    }

    /// <summary>Builds a prop that stands on the origin, at a place.</summary>
    public void Put(Vector3 place, Action<MeshBuilder> prop, float yaw = 0, float scale = 1) =>
        At(place).At(place, new Vector3(0, yaw, 0), new Vector3(scale), prop);

    /// <summary>Places down both sides of the road, about <paramref name="step"/> apart and that far from its middle.</summary>
    public IEnumerable<Vector3> Along(Between away, float step, float from = 0, float to = StrongholdZ)
    {
        foreach (var side in Sides)
        {
            for (var z = from + Dice.Range(0, step); z < to; z += step * Dice.Range(0.75f, 1.25f))
                yield return new Vector3(side * Dice.Range(away.Min, away.Max), 0, z);
        }
    }

    /// <summary>Places on the road, more of them near the wall, where they are seen best.</summary>
    public IEnumerable<Vector3> OnRoad(int count, float to = 170) =>
        Enumerable.Range(0, count)
            .Select(_ => new Vector3(Dice.Spread(RoadEdge - 2), 0, 16 + (to - 16) * MathF.Pow(Dice.Range(0, 1), 1.5f)));

    /// <summary>Lays the road and its verges, mottled, and shaded where the sides rise.</summary>
    public void Pave(Color road, Color worn, Color verge, Color shade)
    {
        float[] across = [-900, -60, -VergeEdge, -37, -RoadEdge - 1, -RoadEdge, -24, -16, -8];
        across = [.. across, 0, .. Enumerable.Reverse(across).Select(x => -x)];
        for (var z = NearestZ; z < FarthestZ; z = After(z))
        {
            for (var i = 1; i < across.Length; i++)
            {
                var (left, right) = (across[i - 1], across[i]);
                var isRoad = MathF.Abs(left + right) < 2 * RoadEdge;
                Ground.Paint((point, _) => Shaded(isRoad ? RoadAt(point) : VergeAt(point), point))
                    .Face(Corner(left, z), Corner(left, After(z)), Corner(right, After(z)), Corner(right, z));
            }
        }

        Ground.Paint(verge).Tile(new(-900, -0.1f, FarthestZ), 1800, 600);

        static float After(float z) => z + (z < 140 ? 4 : 10);

        static Vector3 Corner(float x, float z) =>
            new(MathF.Abs(MathF.Abs(x) - RoadEdge) <= 1 ? x + 7 * (Noise.Perlin(z / 9, MathF.Sign(x) * 3.3f) - 0.5f) : x, 0, z);

        Color RoadAt(Vector3 point)
        {
            var mottle = 2.4f * (Noise.Perlin(point.X / 13 + seed, point.Z / 21) - 0.42f);
            return Color.Lerp(road, worn, mottle + 0.7f * MathF.Pow(MathF.Abs(point.X) / RoadEdge, 5));
        }

        Color VergeAt(Vector3 point) => verge.Darker(0.3f * Noise.Perlin(point.X / 7, point.Z / 9 + seed) - 0.1f);

        Color Shaded(Color color, Vector3 point) =>
            Color.Lerp(color, shade, 0.75f * Scalar.InverseLerp(point.X < 0 ? 31 : 37, VergeEdge + 2, MathF.Abs(point.X)));
    }

    /// <summary>Raises three tiers of crags down both sides, and lets <paramref name="crown"/> dress the top of each.</summary>
    public void RaiseCliffs(Color[] strata, Color top, float height, Action<Vector3, float> crown, int sides = 6)
    {
        (float Away, float Radius, float Height)[] tiers =
            [(VergeEdge + 7, 8, 0.28f), (VergeEdge + 20, 13, 0.62f), (VergeEdge + 42, 20, 1)];
        foreach (var tier in tiers)
        {
            foreach (var foot in Along((tier.Away - 2, tier.Away + 3), tier.Radius * 1.35f, from: -12, to: 300))
            {
                var (radius, rise) = (tier.Radius * Dice.Range(0.9f, 1.2f), height * tier.Height * Dice.Range(0.65f, 1.25f));
                At(foot).Crag(foot, radius, rise, strata, Dice.Vary(top), Dice, sides);
                crown(foot with { Y = rise }, radius * 0.6f);
            }
        }
    }

    /// <summary>Rings the horizon with mountains, leaving them lower straight ahead, where the sky is seen.</summary>
    public void RaiseMountains(Color rock, Color cap, float height)
    {
        foreach (var (distance, share) in new[] { (400f, 0.7f), (520f, 1.1f) })
        {
            for (var bearing = -62 + Dice.Spread(4); bearing < 62; bearing += Dice.Range(7, 11))
            {
                var foot = Quaternion.FromAngles(0, bearing, 0) * Vector3.UnitZ * (distance + Dice.Spread(25));
                var rise = height * share * Dice.Range(0.75f, 1.15f) * Scalar.Lerp(0.7f, 1.1f, MathF.Abs(bearing) / 16);
                At(foot).Peak(foot, Dice.Range(60, 80), rise, rock, cap, Dice);
            }
        }
    }

    /// <summary>Lines both verges with trees that can be felled; each leaves a stump.</summary>
    public void PlantTrees(float step, params TreeKind[] kinds) => PlantTrees((RoadEdge + 1.5f, VergeEdge - 4), step, kinds);

    public void PlantTrees(Between away, float step, params TreeKind[] kinds)
    {
        foreach (var place in Along(away, step, from: 22, to: 205))
        {
            var kind = Dice.Pick(kinds);
            trees.Add((kind, place, Dice.Yaw));
            At(place).Paint(kind.Bark).Tube(place, place with { Y = 0.7f }, 0.75f, 0.55f, sides: 5);
        }
    }

    /// <summary>Somewhere on a round top.</summary>
    public Vector3 Near(Vector3 center, float reach) => center + new Vector3(Dice.Spread(reach), 0, Dice.Spread(reach)) * 0.8f;

    /// <summary>Adds an object that is made afresh for each template: weather, or something that flows.</summary>
    public void Add(Func<SceneObject> extra) => extras.Add(extra);

    public Landscape Finish(Func<Climate> makeClimate)
    {
        climate = makeClimate;
        scenery = [.. pieces.Values.Select(piece => piece.Build())];
        (ground, heavens, lights, moving) = (Tinted(Ground.Build()), Heavens.Build(), Lights.Build(), Moving.Build());
        pieces.Clear();
        Ground = Heavens = Lights = Moving = new MeshBuilder();
        return this;
    }

    public SceneObject Assemble()
    {
        var root = new SceneObject(name).With(climate(), new RotateSky { RotateSpeed = 0.25f }, new FogController());
        var solid = Material.Lit();
        var light = Material.Additive(Color.White);
        light.IsFogged = false;

        root.With(new SceneObject("Ground") { Tag = "RealGround" }.With(new Renderer { Mesh = ground, Material = solid }));
        root.AddChild("Scenery").Add(new Renderer
        {
            Surfaces =
            [
                .. scenery.Select(piece => new Surface(piece, solid)),
                new(moving, new Material { CyclesPerSecond = 0.3f }),
                new(lights, light),
                new(heavens, light),
            ],
        });

        root.AddChild("Floor", new Vector3(0, 0, 300)).AsGround(new Vector3(1200, 20, 1200));
        root.AddChild("Stronghold", new Vector3(0, 20, StrongholdZ + 20)).AsMountain(new Vector3(2 * VergeEdge + 20, 40, 40));
        foreach (var side in Sides)
        {
            root.AddChild("Low cliff", new Vector3(side * (VergeEdge + 10), 6, 150)).AsMountain(new Vector3(20, 12, 360));
            root.AddChild("High cliff", new Vector3(side * (VergeEdge + 42), 20, 150)).AsMountain(new Vector3(60, 40, 360));
        }

        foreach (var (kind, position, yaw) in trees)
        {
            var tree = root.AddChild("Tree", position).With(new EntityMesh { Mesh = kind.Mesh, Material = solid });
            tree.AsTree(Trees.IndexOf(kind), radius: 1.5f, kind.Mesh.Max.Y).Transform.LocalAngles = new Vector3(0, yaw, 0);
        }

        return root.With([.. extras.Select(extra => extra())]);
    }

    private Mesh Tinted(Mesh mesh) =>
        new([.. mesh.Vertices.ToArray().Select(vertex => vertex with { Color = vertex.Color * GroundTint })], [.. mesh.Indices]);
}
