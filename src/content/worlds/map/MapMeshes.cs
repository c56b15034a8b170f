/*
 * Turns a MapRegion's tiles into meshes, once for each region, and keeps them in a static
 * dictionary behind Of. The constructor does all the work: it sends each tile to a ground builder,
 * then adds the road and the sea life, and only then builds. What keeps its colour goes into the
 * one scenery builder, while the tile tops and the shadows on them go into a builder for each
 * territory. Road and land distances are measured over all the islands, so that neighbours join
 * up. The sea is a separate mesh shared by all of them.
 */
namespace Parapet.Content;

/// <summary>An island's meshes: its scenery, and the ground of each territory, which changes colour.</summary>
internal sealed class MapMeshes
{
    private const float SeaLevel = -1.7f;
    private const float RoadWidth = 1.25f;
    private const float Radius = MapRegion.TileRadius;

    private static readonly Dictionary<MapRegion, MapMeshes> Built = [];

    private readonly MapRegion region;
    private readonly Vector3[] road;
    private readonly MeshBuilder scenery = new();

    private MapMeshes(MapRegion region)
    {
        this.region = region;
        road = [.. MapRegions.All.SelectMany(island => island.Stops)];
        // One builder for each stop, in the order of Stops, which makes a territory's index that
        // of its level. A tile belongs to the nearest stop, and to the earlier one in a tie.
        var grounds = Array.ConvertAll(region.Stops, _ => new MeshBuilder());
        foreach (var (kind, center) in region.Tiles)
            AddTile(kind, center, grounds[region.Stops.Index().MinBy(stop => Vector3.Distance(stop.Item, center)).Index]);

        // Counts on the same number of stops on every island. With eight, island 1 starts at 8 and
        // draws legs 8 to 15, the last of which crosses to island 2. The very last stop has no leg
        // after it, hence the Math.Min below.
        var first = region.Index * region.Stops.Length;
        for (var stop = first; stop < Math.Min(first + region.Stops.Length, road.Length - 1); stop++)
            AddRoad(road[stop], road[stop + 1]);
        AddSeaLife();

        Scenery = scenery.Build();
        Territories = Array.ConvertAll(grounds, ground => ground.Build());
    }

    /// <summary>One sheet under all the islands, which takes each one's colour as it passes.</summary>
    public static Mesh Sea => field ??= BuildSea();

    public Mesh Scenery { get; }

    public Mesh[] Territories { get; }

    private static IEnumerable<(char Kind, Vector3 Center)> Land => MapRegions.All.SelectMany(island => island.Tiles);

    /// <summary>
    /// Looks regions up by reference, so the instances in MapRegions.All must be the ones passed
    /// in.
    /// </summary>
    public static MapMeshes Of(MapRegion region) =>
        Built.TryGetValue(region, out var meshes) ? meshes : Built[region] = new MapMeshes(region);

    private static Mesh BuildSea()
    {
        var sea = new MeshBuilder().Paint((at, _) => SeaAt(at.Z)).Glowing();
        // Two bands more at either end carry the sheet past the islands. Band edges lie 0.4 into a
        // length, just where SeaAt gives one island's colour unmixed.
        for (var band = -2; band < MapRegions.All.Length + 2; band++)
        {
            var (near, far) = ((band + 0.4f) * MapRegion.Length, (band + 1.4f) * MapRegion.Length);
            sea.Face(new(-90, SeaLevel, near), new(-90, SeaLevel, far), new(90, SeaLevel, far), new(90, SeaLevel, near));
        }

        return sea.Build();
    }

    private static Color SeaAt(float z)
    {
        // At 1.9 lengths the place is 1.5, halfway between islands 1 and 2. The clamp keeps both
        // indices in range and holds the end colours beyond the ends.
        var place = Math.Clamp(z / MapRegion.Length - 0.4f, 0, MapRegions.All.Length - 1);
        return Color.Lerp(MapRegions.All[(int)place].Sea, MapRegions.All[(int)MathF.Ceiling(place)].Sea, place % 1);
    }

    /// <summary>
    /// The first corner points along z, which fits the row and column spacing of MapRegion's tiles.
    /// </summary>
    private static Vector3[] Hexagon(Vector3 center, float radius, float y) =>
        [.. Enumerable.Range(0, 6).Select(corner => center with { Y = y } + Heading(60 * corner) * radius)];

    private static Vector3 Heading(float degrees) => Quaternion.About(Vector3.Up, degrees) * Vector3.Forward;

    /// <summary>
    /// Measured to tile centres, pools included, and not to the shore.
    /// </summary>
    private static float DistanceToLand(Vector3 point) => Land.Min(tile => Vector3.Distance(tile.Center, point));

    /// <summary>
    /// The clamp keeps the nearest point on the leg: for a leg from 0 to 4 and a point at 6 on the
    /// same line, 24 / 16 becomes 1 and the distance is 2. The ends must differ, as the squared
    /// length is the divisor.
    /// </summary>
    private static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to) => Vector3.Distance(
        point, Vector3.Lerp(from, to, Scalar.Clamp01(Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to))));

    private float DistanceToRoad(Vector3 point) =>
        road.Zip(road.Skip(1)).Min(leg => DistanceToSegment(point, leg.First, leg.Second));

    private void AddTile(char kind, Vector3 center, MeshBuilder ground)
    {
        // True within 2.325 of the road's middle. Such tiles lie at height 0, where the road runs,
        // even when they are mountains; only pools are lower.
        var isByRoad = DistanceToRoad(center) < Radius + RoadWidth / 2;
        var luck = Noise.Hash(center);
        var height = kind == '~' ? -0.45f : isByRoad ? 0 : kind is 'M' or 'C' ? 0.9f : MathF.Floor(luck * 3) * 0.28f;
        AddShore(center, height);
        if (kind == '~')
        {
            // Painted into the scenery, so a pool keeps its colour when the territory's changes.
            scenery.Paint(region.Pool.Lighter(luck * 0.15f)).Glowing(0.9f).Face(Hexagon(center, Radius, height));
            return;
        }

        var shade = 0.92f + 0.08f * Noise.Hash(center, 1);
        var lid = Hexagon(center, Radius - 0.16f, height);
        // The lid is narrower than the ring 0.12 below it, which gives the tile a sloping edge.
        // The loft needs no cap because the lid is already there, and it starts where AddShore
        // stops.
        ground.Tint(shade).Face(lid).Tint(shade * 0.9f)
            .Loft([Hexagon(center, Radius, height - 0.4f), Hexagon(center, Radius, height - 0.12f), lid], capped: false);

        var top = center with { Y = height };
        // Comes from the tile's position, so each build makes the same choices. A seed of 437
        // turns a house by 437 % 50 - 25 = 12 and picks entry 2 of three houses.
        var seed = (int)(luck * 1000);
        if (kind == 'C')
            scenery.At(top, region.Stronghold);
        else if (kind == 'M')
            scenery.At(top, new Vector3(0, seed, 0), new Vector3(0.9f + 0.35f * luck), region.Mountain);
        else if (kind == 'H')
            Stand(top, ground, size: 1.1f, yaw: seed % 50 - 25, region.Houses[seed % region.Houses.Length]);
        else if (kind == 'T')
            AddGrove(top, ground, seed);
        else if (!isByRoad && seed % 2 == 0)
            scenery.Paint(region.Cliff.Lighter(0.35f)).Lump(top + Heading(seed) * 0.5f, new(0.42f, 0.36f, 0.36f), seed);
    }

    /// <summary>
    /// A neighbour's centre is about 2.94 away and the next ring's about 5.1, so a count of seven
    /// within 3.4 means the tile itself and six neighbours: no coast.
    /// </summary>
    private void AddShore(Vector3 center, float height)
    {
        scenery.Paint((at, _) => Color.Lerp(region.Cliff.Shaded(0.5f), region.Cliff, 1 - at.Y / SeaLevel))
            .Loft([Hexagon(center, Radius * 0.94f, SeaLevel), Hexagon(center, Radius, height - 0.4f)], capped: false);

        // Only the coast shows these: each is wider than the one above it, and the land hides the rest.
        if (region.Tiles.Count(tile => Vector3.Distance(tile.Center, center) < 2 * Radius) == 7)
            return;
        foreach (var (reach, lightness, lift) in new[] { (2.1f, 0.12f, 0.04f), (1.55f, 0.28f, 0.08f), (1.14f, 0.8f, 0.12f) })
        {
            scenery.Paint((at, _) => SeaAt(at.Z).Lighter(lightness)).Glowing();
            scenery.Face(Hexagon(center, Radius * reach, SeaLevel + lift));
        }
    }

    private void AddGrove(Vector3 top, MeshBuilder ground, int seed)
    {
        // Two trees for an even seed and three for an odd one, less those too near the road.
        for (var i = 0; i < 2 + seed % 2; i++)
        {
            var (spot, kind) = (top + Heading(seed + 125 * i) * 0.72f, seed + i);
            var size = 0.6f + 0.3f * Noise.Hash(spot);
            // The road lies at height 0, so a raised tile's height must not count towards the
            // distance.
            if (DistanceToRoad(spot with { Y = 0 }) > RoadWidth)
                Stand(spot, ground, size, yaw: kind * 37, region.Trees[kind % region.Trees.Length]);
        }
    }

    /// <summary>Puts up a prop, with its shadow painted on the ground so that it follows the ground's colour.</summary>
    private void Stand(Vector3 spot, MeshBuilder ground, float size, float yaw, Action<MeshBuilder> prop)
    {
        scenery.At(spot, new Vector3(0, yaw, 0), new Vector3(size), prop);
        ground.Tint(0.72f).Disc(spot + new Vector3(0.12f, 0.02f, 0.05f), Vector3.Up, size, sides: 8);
    }

    private void AddRoad(Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        var pose = Matrix4x4.FromPose(from, Quaternion.LookAlong(to - from), Vector3.One);
        scenery.Under(pose, leg =>
        {
            // Pieces are half a unit long and placed by their middles, hence the start at 0.25.
            for (var along = 0.25f; along < length; along += 0.5f)
            {
                // The leg is drawn in its own space, along z, but the tiles are in map space, so
                // the spot is worked out separately.
                var spot = Vector3.Lerp(from, to, along / length);
                var under = Land.MinBy(tile => Vector3.DistanceSquared(tile.Center, spot));
                if (under.Kind == '~' || Vector3.Distance(under.Center, spot) > Radius)
                    leg.At(Vector3.Forward * along, plank => MapProps.BridgeSpan(plank, (int)(along * 2)));
                else
                    leg.Paint(Color.Hex(0xF6E2B0)).Box(new Vector3(0, -0.05f, along), new Vector3(RoadWidth, 0.2f, 0.5f));
            }
        });
    }

    private void AddSeaLife()
    {
        // No island follows the last one to fill the sea behind it.
        var stretch = region.Index == MapRegions.All.Length - 1 ? 2 : 1;
        for (var i = 0; i < 70 * stretch; i++)
        {
            var (across, along) = (Noise.Hash(i, region.Index) - 0.5f, Noise.Hash(region.Index, i, 1) * stretch - 0.3f);
            var spot = new Vector3(across * 56, 0, (region.Index + along) * MapRegion.Length);
            var offshore = DistanceToLand(spot);
            // Land is measured from tile centres, so 4.4 leaves 2.7 of water beyond a tile's
            // corner. Spots that fail are dropped, not moved.
            if (offshore < 4.4f || DistanceToRoad(spot) < 3)
                continue;

            // The callbacks would otherwise share the loop's variable; the copy gives each its own
            // value.
            var seed = i;
            scenery.Paint(SeaAt(spot.Z).Lighter(0.45f)).Glowing().At(spot with { Y = SeaLevel + 0.15f }, thing =>
            {
                // The order decides shared multiples: 0 and 77 are boats, not clouds. A cloud's
                // seed too close to land gives a wavelet instead.
                if (seed % 11 == 0)
                    MapProps.Boat(thing, seed);
                else if (seed % 7 == 0 && offshore > 6)
                    MapProps.Cloud(thing, seed);
                else
                    MapProps.Wavelet(thing, seed);
            });
        }
    }
}
