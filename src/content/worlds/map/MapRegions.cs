/*
 * Describes the five islands as text boards, with the colours and models that go with them.
 * MapRegion turns a board's characters into tile centres and MapMeshes draws them. Neighbours in a
 * row are two columns apart and alternate rows are shifted by one column, which makes the hexagons
 * fit, so the spaces count as much as the letters. The boards are 16 rows high in a length of 18,
 * which leaves two rows of sea between islands.
 */
using static Parapet.Content.MapProps;

namespace Parapet.Content;

/// <summary>The five islands of the map, each a miniature of its world.</summary>
internal static class MapRegions
{
    /// <summary>
    /// The number given to each region must be its position here, since MapMeshes uses it to find
    /// the island's part of the road and its colours. Each board needs the digits 1 to 8 once, as
    /// the road is divided evenly among the islands.
    /// </summary>
    public static readonly MapRegion[] All = [Valley(), Canyon(), Pass(), Waste(), Fortress()];

    /// <summary>
    /// Level 1 is in column 11 of the second row from the bottom, so its centre is at x = 2.5 *
    /// 1.47 = 3.68 and z = 2.55.
    /// </summary>
    private static MapRegion Valley() => new(0, """
         . . M o M M . . .
        . T o o C o M . .
         . T o 8 o o T M .
        T T o o o T T M .
         . T o H o 7 o T .
        . . T ~ ~ o o H .
         . T o 6 ~ o T T .
        H T o o ~ ~ T . .
         . T T o 5 o o ~ .
        . M T o o o o 4 T
         M M T H T o o T .
        . M T o 3 o T T .
         . T o 2 o H T . .
        . H o o o T T T .
         . . T T o 1 o H .
        . . . T o T T . .
        """)
    {
        Ground = Color.Hex(0x7BD84F), Cliff = Color.Hex(0xB9814F), Pool = Color.Hex(0x4FC8F5), Sea = Color.Hex(0x2FA8E0),
        Trees = [Fir(0x238F46, 0x35AD52), BroadTree(0x5CC93C), Fir(0x1F8050, 0x2FA05C), BroadTree(0xFFB43C)],
        Houses = [Cottage(0xFFF3DC, 0xF0524A), Windmill(), Cottage(0xFFF3DC, 0xFF8A3D)],
        Mountain = Peak(0x9A9CB0, 0xF6FBFF),
        Stronghold = Castle(0xD6D2DC, 0xF0302F, tall: 1),
    };

    /// <summary>
    /// Index 1 moves the whole board 18 * 2.55 = 45.9 along z.
    /// </summary>
    private static MapRegion Canyon() => new(1, """
         . . . M M o M . .
        . . M o C o o M .
         . M M o o o 8 T .
        . M T o o o o . .
         . . o 7 o H T M .
        . T o o T ~ T M M
         M M o 6 o ~ ~ T .
        . M T o o H T . .
         . . M T o 5 o M .
        . M M T o o o T .
         . T H o o 4 o M M
        T ~ o 3 o T M M .
         . T ~ o o o o T .
        . M T o o 2 o H .
         . . o 1 o T M . .
        . . T o T M . . .
        """)
    {
        Ground = Color.Hex(0xFFCB66), Cliff = Color.Hex(0xD9703C), Pool = Color.Hex(0x3CD8E0), Sea = Color.Hex(0x1FB8C8),
        Trees = [Cactus(), Palm()],
        Houses = [Tent(0x8A3CF5), Tent(0xFF4D62)],
        Mountain = Mesa(),
        Stronghold = Pyramid(),
    };

    /// <summary>
    /// Trees are picked by remainder, so a model listed twice, like the first fir here, comes up
    /// twice as often.
    /// </summary>
    private static MapRegion Pass() => new(2, """
         . . M o M M M . .
        . M o o C o M M .
         . T o 8 o o T M .
        . M o o T T M M .
         M M T o 7 o H T .
        . M M T o o 6 T .
         . . M T ~ o o T .
        . T H ~ ~ 5 o M .
         . T T o o o ~ M M
        M T o 4 o T T M .
         M M o o H T M . .
        . T o 3 o o T T .
         . M T T o 2 o H .
        . . M T o o T T .
         . . T H o 1 o M .
        . . . T T o T . .
        """)
    {
        Ground = Color.Hex(0xF4FAFF), Cliff = Color.Hex(0x7F9CCB), Pool = Color.Hex(0x9BE6FF), Sea = Color.Hex(0x3F86CC),
        Trees = [Fir(0x2A7F72, 0xF6FBFF), Fir(0x236B6B, 0xDDF0FF), Fir(0x2A7F72, 0xF6FBFF), Crystals(0x8FDCFF)],
        Houses = [Cottage(0xA9713F, 0xF6FBFF), Cottage(0xE0572E, 0xF6FBFF)],
        Mountain = Peak(0x8399C4, 0xFFFFFF),
        Stronghold = Castle(0xB5E4FF, 0xFF5F14, tall: 1.2f),
    };

    /// <summary>
    /// With a single house in the list, every H becomes an obelisk. The stronghold is a larger copy
    /// of the same vent that serves as the mountain.
    /// </summary>
    private static MapRegion Waste() => new(3, """
         . . . M ~ o M . .
        . . M o C o o T .
         . M ~ ~ o o 8 H .
        . T ~ o o o o M .
         . H o 7 o ~ T M .
        M T o o o ~ ~ M .
         . M T o 6 o ~ T .
        . . ~ ~ o o 5 H .
         . M ~ T o o o . .
        M H o 4 o T M . .
         . T o o o ~ ~ M .
        . M T o 3 ~ T M .
         . . M ~ o o 2 T .
        . T H ~ o o T M .
         . . o 1 o T H . .
        . . T o T M . . .
        """)
    {
        Ground = Color.Hex(0xC4674A), Cliff = Color.Hex(0x4A3844), Pool = Color.Hex(0xFF8A1E), Sea = Color.Hex(0x3D4A86),
        Trees = [BurntTree(), Crystals(0xFF6A2E), BurntTree()],
        Houses = [Obelisk()],
        Mountain = Vent(),
        Stronghold = Volcano(),
    };

    /// <summary>
    /// The road ends at this board's 8, and its sea life covers two lengths, as no island follows.
    /// </summary>
    private static MapRegion Fortress() => new(4, """
         . . M M o M M . .
        . M T o C o T M .
         . M H o o o H M .
        . T ~ ~ 8 ~ ~ T .
         . T T o 7 o T H .
        . H o o o ~ T M .
         M T o 6 o ~ ~ T .
        . M T o o H T T .
         . . T T o 5 o M .
        . H ~ ~ o o 4 T .
         . T ~ T o o T H .
        M T o 3 o o T M .
         . H o o T T M . .
        . T o 2 o o H T .
         . . T T o 1 o T .
        . . . M o T T . .
        """)
    {
        Ground = Color.Hex(0x8078F0), Cliff = Color.Hex(0x3A3670), Pool = Color.Hex(0x8CF52B), Sea = Color.Hex(0x1F2660),
        Trees = [Fir(0x23306B, 0x34489A), Toadstool(), Fir(0x1D4A66, 0x2A6C88)],
        Houses = [Watchtower(), Cottage(0x8F92BD, 0x2A2558)],
        Mountain = Peak(0x45427F, 0x9C98E0),
        Stronghold = Castle(0x5A5890, 0x8CF52B, tall: 1.5f),
    };
}
