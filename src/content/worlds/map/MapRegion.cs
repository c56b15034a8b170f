using Model = System.Action<Parapet.Runtime.MeshBuilder>;

namespace Parapet.Content;

/// <summary>One world's island on the map: a board of hexagons, its colours and what stands on it.</summary>
/// <remarks>
/// The board is drawn far end first. 1 to 8 are the levels, o open ground, T a tree, H a house, M a mountain, ~ a pool,
/// C the boss's stronghold and a dot the sea.
/// </remarks>
internal sealed class MapRegion(int index, string board)
{
    public const float TileRadius = 1.7f;
    public const float Length = 18 * RowSpacing;

    private const float RowSpacing = 1.5f * TileRadius;
    private const float HalfTileWidth = 0.8660254f * TileRadius;

    public required Color Ground { get; init; }
    public required Color Cliff { get; init; }
    public required Color Pool { get; init; }
    public required Color Sea { get; init; }
    public required Model[] Trees { get; init; }
    public required Model[] Houses { get; init; }
    public required Model Mountain { get; init; }
    public required Model Stronghold { get; init; }

    public int Index => index;

    public (char Kind, Vector3 Center)[] Tiles { get; } =
    [
        .. from row in board.Split('\n').Reverse().Index()
           from cell in row.Item.Index()
           where cell.Item != '.' && !char.IsWhiteSpace(cell.Item)
           select (cell.Item, new Vector3((cell.Index - 8.5f) * HalfTileWidth, 0, index * Length + row.Index * RowSpacing)),
    ];

    /// <summary>Where the levels are, in order.</summary>
    public Vector3[] Stops =>
        field ??= [.. Tiles.Where(tile => char.IsDigit(tile.Kind)).OrderBy(tile => tile.Kind).Select(tile => tile.Center)];

    /// <summary>The ground's colour while the enemy holds it.</summary>
    public Color Occupied => Color.Lerp(Ground, Color.Hex(0x6A6488), 0.42f);
}
