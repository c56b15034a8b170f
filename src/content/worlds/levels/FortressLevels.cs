/*
 * Builds the eight levels of the last world. Every crowd here stands in a formation on the road's
 * middle, so a picture may take the full 50 units, and LevelTable turns each one into a texture
 * with a pixel to a unit. Each call to Build paints and bakes everything anew, which is why
 * Campaign keeps the first result. Campaign then pays by place: 100 + 15 * 32 = 580 for the first
 * level and 685 doubled, 1370, for the last. It multiplies the world's index by this array's own
 * length, so a ninth level would also raise the first reward, to 640.
 */
using static Parapet.Content.Formations;
using static Parapet.Content.LevelTable;

namespace Parapet.Content;

/// <summary>The night fortress, which sends everything it has.</summary>
internal static class FortressLevels
{
    /// <summary>
    /// A grid unit holds one figure, so the 50-wide road takes at most 1600 in the comfortable
    /// depth of 32. Basic(2200, Block) cannot fit in that: Spots goes on adding rows until the
    /// picture has enough filled spots, which takes at least 44. Rows of big enemies are spaced by
    /// across / (count - 1): Kamikaze(3) stands at -14, 0 and 14, and Shieldman(5, across: 40) at
    /// every tenth unit from -20 to 20. The boss comes in the fourth group, yet still 3 + 9 + 8 =
    /// 20 seconds after the first, because the groups before it last longer.
    /// </summary>
    public static LevelData[] Build() =>
    [
        Level("Moonrise", winTime: 44, keys: 0,
            Group(5, Basic(800, Moon)),
            Group(5, Basic(580, Ring), Medium(45, Diamond)),
            Group(5, Basic(520, Moon)),
            Group(5, Basic(420, Rank), Flying(26, Moon)),
            Group(6, Basic(520, Moon)),
            Group(6, Basic(480, Ring), Horseman(24, Flanks)),
            Last(Basic(1000, Moon))),

        Level("Bats from the belfry", winTime: 46, keys: 0,
            Group(4, Basic(860, Bat), Flying(26, Bat)),
            Group(5, Basic(680, Bat)),
            Group(5, Medium(170, Chevron), Flying(35, Bat)),
            Group(5, Basic(680, Checkers), Kamikaze(2)),
            Group(5, Basic(460, Bat), Flying(35, Bat)),
            Group(5, Basic(560, Moon)),
            Group(6, Basic(560, Bat)),
            Last(Basic(1080, Bat), Flying(55, Bat))),

        Level("The gatehouse", winTime: 48, keys: 1,
            Group(5, Basic(800, Castle)),
            Group(5, Basic(490, Castle), Shieldman(2, across: 16)),
            Group(6, Medium(140, Castle)),
            Group(5, Basic(640, Castle), Kamikaze(2)),
            Group(5, Basic(380, Flanks), Horseman(40, Column)),
            Group(5, Basic(540, Castle), Catapult(2)),
            Group(6, Basic(430, Flanks), Medium(70, Column)),
            Last(Basic(1240, Castle), Shieldman(4, across: 36))),

        Level("Black knights", winTime: 47, keys: 0,
            Group(4, Basic(920, Cross)),
            Group(5, Basic(680, Flanks), Horseman(35, Spear)),
            Group(5, Medium(230, Cross)),
            Group(5, Basic(540, Stripes), Horseman(45, Trident)),
            Group(6, Basic(800, Hourglass), Kamikaze(3)),
            Group(6, Basic(430, Cross), Medium(75, Flanks)),
            Group(6, Basic(540, Checkers), Horseman(50, Chevron)),
            Last(Basic(1340, Cross), Horseman(75, Wedge))),

        Level("The labyrinth", winTime: 48, keys: 1,
            Group(5, Basic(920, Spiral)),
            Group(5, Basic(740, Checkers), HalfBoss(1)),
            Group(6, Basic(740, Spiral), Kamikaze(3), Flying(22, Cross)),
            Group(6, Medium(230, Spiral), Shieldman(2)),
            Group(6, Basic(680, Checkers)),
            Group(5, Basic(600, Spiral), Horseman(30, Rank)),
            Group(6, Basic(680, Checkers), Kamikaze(2)),
            Last(Basic(1580, Spiral))),

        Level("The great siege", winTime: 50, keys: 0,
            Group(5, Basic(900, Columns), Catapult(2)),
            Group(5, Basic(720, Trident), Medium(50, Rank)),
            Group(6, Basic(600, Castle)),
            Group(6, Basic(540, Stripes), Catapult(3, across: 40)),
            Group(6, Basic(600, Columns), Flying(28, Flanks)),
            Group(6, Medium(180, Castle), Shieldman(2)),
            Group(7, Basic(600, Trident), Horseman(35, Horns)),
            Last(Basic(1740, Castle))),

        Level("The royal guard", winTime: 52, keys: 1,
            Group(5, Basic(920, Crown)),
            Group(5, Basic(740, Wedge), HalfBoss(2)),
            Group(5, Medium(200, Block)),
            Group(6, Basic(800, Crown), Kamikaze(2)),
            Group(6, Basic(540, Chevron), HalfBoss(1)),
            Group(5, Basic(540, Crown), Flying(28, Rank)),
            Group(6, Basic(600, Cross), Horseman(35, Chevron)),
            Group(5, Basic(490, Horns), Medium(100, Block)),
            Last(Basic(1960, Crown), Shieldman(5, across: 40))),

        Level("The dark king", winTime: 58, keys: 0,
            Group(3, Basic(1600, Skull)),
            Group(9, Basic(2200, Block), Kamikaze(3)),
            Group(8, Basic(1100, Crown), Flying(30, Bat), Kamikaze(2)),
            Group(6, Boss(), Basic(940, Skull), Horseman(35, Horns)),
            Group(6, Basic(520, Bat), Medium(65, Flanks)),
            Group(6, Basic(660, Crown), Kamikaze(2)),
            Last(Basic(800, Skull))),
    ];
}
