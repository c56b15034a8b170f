/*
 * Builds the eight levels of the second world, each from its groups in playing order and each
 * group from the waves that start together. The crowd words paint a formation into a texture wave,
 * the big-enemy words do the same with a row of spots, and positions are baked as each clip is
 * made. Campaign calls Build when the world is first asked for, keeps the array, and sets money
 * and bonus choice by a level's place in it. Moving a level therefore changes its reward, which
 * runs from 220 for the first to 325 doubled, 650, for the last.
 */
using static Parapet.Content.Formations;
using static Parapet.Content.LevelTable;

namespace Parapet.Content;

/// <summary>The desert canyon, where flyers and siege engines join in and attacks come from the sides.</summary>
internal static class CanyonLevels
{
    /// <summary>
    /// A picture loses twice its x in width: shifted by 15 it has at most 20 of the road's 50
    /// units, by 7 at most 36. A crowd without a formation is a loose mob: Basic(340) wants 340 *
    /// 1.9 = 646 square units, is held to 46 wide and comes out about 14 deep. Catapult(2) stands
    /// at x -16 and 16, Catapult(1) at 0. In the last level the boss's group starts 4 + 5 + 5 + 6 =
    /// 20 seconds after the first, and the last group at 38, against a winTime of 58.
    /// </summary>
    public static LevelData[] Build() =>
    [
        Level("Dunes", winTime: 40, keys: 0,
            Group(4, Basic(410, SlantLeft)),
            Group(4, Basic(350, SlantRight)),
            Group(4, Basic(260, SlantLeft)),
            Group(4, Basic(260, SlantRight)),
            Group(4, Basic(200, SlantLeft), Medium(24, Block, x: -15)),
            Group(4, Basic(200, SlantRight), Medium(24, Block, x: 15)),
            Group(5, Basic(260, SlantLeft)),
            Last(Basic(380, SlantRight))),

        Level("Vultures", winTime: 42, keys: 0,
            Group(4, Basic(520, Ring), Flying(20, Chevron)),
            Group(5, Basic(410, Stripes)),
            Group(5, Basic(280, Ring), Flying(24, Diamond)),
            Group(5, Basic(340, Horns)),
            Group(5, Basic(240, Stripes), Flying(35, Rank)),
            Group(6, Basic(340, Ring)),
            Last(Basic(340), Flying(40, Wedge))),

        Level("The sidewinder", winTime: 42, keys: 1,
            Group(5, Basic(600, Serpent)),
            Group(5, Basic(520, Serpent), Kamikaze(1)),
            Group(5, Basic(400, Serpent)),
            Group(5, Medium(150, Serpent), HalfBoss(1)),
            Group(5, Basic(400, Serpent)),
            Group(5, Basic(440, Serpent), Kamikaze(1)),
            Last(Basic(520, Serpent))),

        Level("Caravan raid", winTime: 42, keys: 0,
            Group(4, Basic(560, Columns)),
            Group(4, Basic(380, Column), Horseman(24, Column, x: -14)),
            Group(4, Basic(300, Column), Horseman(24, Column, x: 14)),
            Group(5, Basic(380, Columns)),
            Group(5, Basic(260, Hourglass), Medium(45, Flanks)),
            Group(4, Basic(260, Column), Horseman(40, Flanks)),
            Group(5, Basic(380, Columns)),
            Last(Basic(340, Hourglass), Horseman(50, Horns))),

        Level("Siege engine", winTime: 46, keys: 0,
            Group(5, Basic(580, Ring), Catapult(1)),
            Group(5, Basic(470, Checkers), Medium(35, Rank)),
            Group(5, Basic(390, Chevron)),
            Group(5, Basic(310, Column), Catapult(2)),
            Group(5, Basic(310, Checkers), Flying(18)),
            Group(5, Basic(270, Ring), Medium(50, Diamond)),
            Group(5, Basic(390, Stripes)),
            Last(Basic(470, Chevron))),

        Level("Three pyramids", winTime: 44, keys: 1,
            Group(4, Basic(500, Pyramid, x: -7), Kamikaze(1, x: -7)),
            Group(4, Basic(500, Pyramid, x: 7), Kamikaze(1, x: 7)),
            Group(5, Basic(580, Pyramid)),
            Group(5, Medium(120, Pyramid), Shieldman(2, across: 16)),
            Group(4, Basic(380, Pyramid, x: 7), Kamikaze(1, x: 7)),
            Group(5, Basic(380, Pyramid, x: -7), Kamikaze(1, x: -7)),
            Group(6, Basic(500, Pyramid)),
            Last(Basic(540, Pyramid), Medium(55, Rank))),

        Level("Pincer", winTime: 46, keys: 1,
            Group(4, Basic(540, Flanks)),
            Group(5, Basic(490, Horns), HalfBoss(1)),
            Group(5, Basic(300, Flanks), Horseman(24, Spear)),
            Group(5, Basic(420, Horns)),
            Group(5, Medium(110, Flanks), Shieldman(1)),
            Group(5, Basic(380, Horns), Flying(18, Flanks)),
            Group(6, Basic(340, Flanks), Horseman(24, Spear)),
            Last(Basic(540, Scorpion))),

        Level("The pharaoh wakes", winTime: 58, keys: 0,
            Group(4, Basic(640, Scorpion)),
            Group(5, Basic(460, Stripes), Catapult(2)),
            Group(5, Basic(340, Hourglass), Horseman(30, Chevron)),
            Group(6, Basic(420, Scorpion), Flying(18, Rank)),
            Group(6, Boss(), Basic(500, Pyramid)),
            Group(6, Basic(220, Serpent), Medium(40, Flanks)),
            Group(6, Basic(320, Scorpion)),
            Last(Basic(320, Pyramid))),
    ];
}
