using static Parapet.Content.Formations;
using static Parapet.Content.LevelTable;

namespace Parapet.Content;

/// <summary>The desert canyon, where flyers and siege engines join in and attacks come from the sides.</summary>
internal static class CanyonLevels
{
    public static LevelData[] Build() =>
    [
        Level("Dunes", winTime: 40, keys: 0,
            Group(5, Basic(170, SlantLeft)),
            Group(5, Basic(170, SlantRight)),
            Group(5, Basic(170, SlantLeft), Medium(20, Block, x: -15)),
            Last(Basic(200, SlantRight), Medium(20, Block, x: 15))),

        Level("Vultures", winTime: 42, keys: 0,
            Group(6, Flying(16, Chevron)),
            Group(6, Basic(280, Ring)),
            Group(6, Basic(240, Stripes), Flying(20, Rank)),
            Last(Basic(200), Flying(30, Wedge))),

        Level("The sidewinder", winTime: 44, keys: 1,
            Group(5, Basic(260, Serpent), Kamikaze(1)),
            Group(5, Basic(260, Serpent)),
            Group(6, Medium(70, Serpent)),
            Last(Basic(260, Serpent), HalfBoss(1))),

        Level("Caravan raid", winTime: 42, keys: 0,
            Group(4, Horseman(30, Column, x: -14)),
            Group(4, Horseman(30, Column, x: 14)),
            Group(8, Basic(380, Columns)),
            Group(6, Basic(300, Hourglass), Medium(40, Flanks)),
            Last(Horseman(70, Horns))),

        Level("Siege engine", winTime: 50, keys: 0,
            Group(6, Catapult(1), Basic(220, Ring)),
            Group(7, Basic(300, Checkers), Medium(40, Rank)),
            Group(8, Catapult(2), Basic(220, Column)),
            Last(Basic(260, Chevron), Flying(20))),

        Level("Three pyramids", winTime: 46, keys: 1,
            Group(6, Basic(240, Pyramid, x: -9), Kamikaze(1, x: -9)),
            Group(7, Basic(320, Pyramid, x: 9), Kamikaze(1, x: 9)),
            Group(3, Shieldman(2, across: 16)),
            Last(Basic(520, Pyramid), Medium(60, Rank))),

        Level("Pincer", winTime: 48, keys: 1,
            Group(6, Basic(300, Flanks), HalfBoss(1)),
            Group(6, Basic(340, Horns), Horseman(30, Spear)),
            Group(8, Medium(80, Flanks), Shieldman(1)),
            Last(Basic(480, Scorpion), Flying(24, Flanks))),

        Level("The scorpion king", winTime: 58, keys: 0,
            Group(6, Basic(360, Scorpion)),
            Group(6, Horseman(50, Chevron), Catapult(2)),
            Group(7, Basic(360, Stripes), Flying(30, Rank)),
            Last(Boss(), Basic(560, Scorpion), Medium(50, Flanks))),
    ];
}
