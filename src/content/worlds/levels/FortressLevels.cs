using static Parapet.Content.Formations;
using static Parapet.Content.LevelTable;

namespace Parapet.Content;

/// <summary>The night fortress, which sends everything it has.</summary>
internal static class FortressLevels
{
    public static LevelData[] Build() =>
    [
        Level("Moonrise", winTime: 46, keys: 0,
            Group(6, Basic(560, Moon)),
            Group(6, Basic(620, Ring), Medium(70, Diamond)),
            Group(7, Flying(60, Moon), Basic(420, Rank)),
            Last(Basic(900, Moon), Horseman(50, Flanks))),

        Level("Bats from the belfry", winTime: 46, keys: 0,
            Group(4, Flying(50, Bat)),
            Group(6, Basic(800, Bat)),
            Group(5, Flying(70, Bat), Medium(110, Chevron)),
            Group(7, Basic(760, Checkers), Kamikaze(2)),
            Last(Basic(800, Bat), Flying(90, Bat))),

        Level("The gatehouse", winTime: 52, keys: 1,
            Group(3, Shieldman(4, across: 36)),
            Group(8, Basic(950, Castle)),
            Group(8, Medium(220, Castle), Catapult(2)),
            Group(6, Basic(1000, Castle), Kamikaze(2)),
            Last(Horseman(90, Column), Basic(500, Flanks))),

        Level("Black knights", winTime: 46, keys: 0,
            Group(5, Horseman(70, Spear), Basic(600, Flanks)),
            Group(6, Medium(200, Cross)),
            Group(6, Horseman(100, Trident), Basic(900, Stripes)),
            Group(8, Basic(1000, Hourglass), Kamikaze(3)),
            Last(Horseman(150, Wedge))),

        Level("The labyrinth", winTime: 52, keys: 1,
            Group(8, Basic(900, Spiral), HalfBoss(1)),
            Group(8, Basic(950, Checkers), Kamikaze(3), Flying(50, Cross)),
            Group(8, Medium(260, Spiral), Shieldman(2)),
            Last(Basic(1200, Spiral), Horseman(60, Rank))),

        Level("The great siege", winTime: 56, keys: 0,
            Group(7, Catapult(3), Shieldman(3), Basic(700, Columns)),
            Group(7, Basic(1000, Trident), Medium(130, Rank)),
            Group(9, Catapult(4, across: 40), Basic(800, Stripes), Flying(60, Flanks)),
            Last(Basic(1100, Castle), Horseman(80, Horns))),

        Level("The royal guard", winTime: 56, keys: 1,
            Group(7, HalfBoss(2), Basic(900, Crown)),
            Group(7, Shieldman(5, across: 40), Medium(240, Block)),
            Group(9, HalfBoss(3, across: 32), Basic(1200, Crown), Kamikaze(2)),
            Last(Basic(1400, Wedge), Horseman(90, Chevron), Flying(60, Rank))),

        Level("The last night", winTime: 60, keys: 0,
            Group(5, Basic(1100, Skull), Kamikaze(2)),
            Group(5, Basic(1300, Block), Shieldman(4, across: 36), Flying(70, Bat)),
            Group(6, Basic(1300, Crown), Medium(160, Flanks), Kamikaze(3)),
            Group(6, Horseman(120, Horns), HalfBoss(2), Catapult(2, across: 42)),
            Last(Boss(), Basic(1500, Skull))),
    ];
}
