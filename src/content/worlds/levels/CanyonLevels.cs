using static Parapet.Content.Formations;
using static Parapet.Content.LevelTable;

namespace Parapet.Content;

/// <summary>The desert canyon, where flyers and siege engines join in and attacks come from the sides.</summary>
internal static class CanyonLevels
{
    public static LevelData[] Build() =>
    [
        Level("Dunes", winTime: 40, keys: 0,
            Group(4, Basic(350, SlantLeft)),
            Group(4, Basic(300, SlantRight)),
            Group(4, Basic(220, SlantLeft)),
            Group(4, Basic(220, SlantRight)),
            Group(4, Basic(180, SlantLeft), Medium(20, Block, x: -15)),
            Group(4, Basic(180, SlantRight), Medium(20, Block, x: 15)),
            Group(5, Basic(220, SlantLeft)),
            Last(Basic(320, SlantRight))),

        Level("Vultures", winTime: 42, keys: 0,
            Group(4, Basic(450, Ring), Flying(20, Chevron)),
            Group(5, Basic(360, Stripes)),
            Group(5, Basic(240, Ring), Flying(24, Diamond)),
            Group(5, Basic(300, Horns)),
            Group(5, Basic(210, Stripes), Flying(30, Rank)),
            Group(6, Basic(300, Ring)),
            Last(Basic(300), Flying(40, Wedge))),

        Level("The sidewinder", winTime: 42, keys: 1,
            Group(5, Basic(520, Serpent)),
            Group(5, Basic(440, Serpent), Kamikaze(1)),
            Group(5, Basic(340, Serpent)),
            Group(5, Medium(130, Serpent), HalfBoss(1)),
            Group(5, Basic(340, Serpent)),
            Group(5, Basic(370, Serpent), Kamikaze(1)),
            Last(Basic(440, Serpent))),

        Level("Caravan raid", winTime: 42, keys: 0,
            Group(4, Basic(520, Columns)),
            Group(4, Basic(350, Column), Horseman(24, Column, x: -14)),
            Group(4, Basic(280, Column), Horseman(24, Column, x: 14)),
            Group(5, Basic(350, Columns)),
            Group(5, Basic(240, Hourglass), Medium(45, Flanks)),
            Group(4, Basic(240, Column), Horseman(40, Flanks)),
            Group(5, Basic(350, Columns)),
            Last(Basic(320, Hourglass), Horseman(45, Horns))),

        Level("Siege engine", winTime: 46, keys: 0,
            Group(5, Basic(520, Ring), Catapult(1)),
            Group(5, Basic(420, Checkers), Medium(30, Rank)),
            Group(5, Basic(350, Chevron)),
            Group(5, Basic(280, Column), Catapult(2)),
            Group(5, Basic(280, Checkers), Flying(16)),
            Group(5, Basic(240, Ring), Medium(45, Diamond)),
            Group(5, Basic(350, Stripes)),
            Last(Basic(420, Chevron))),

        Level("Three pyramids", winTime: 44, keys: 1,
            Group(4, Basic(440, Pyramid, x: -7), Kamikaze(1, x: -7)),
            Group(4, Basic(440, Pyramid, x: 7), Kamikaze(1, x: 7)),
            Group(5, Basic(520, Pyramid)),
            Group(5, Medium(110, Pyramid), Shieldman(2, across: 16)),
            Group(4, Basic(330, Pyramid, x: 7), Kamikaze(1, x: 7)),
            Group(5, Basic(330, Pyramid, x: -7), Kamikaze(1, x: -7)),
            Group(6, Basic(440, Pyramid)),
            Last(Basic(480, Pyramid), Medium(45, Rank))),

        Level("Pincer", winTime: 46, keys: 1,
            Group(4, Basic(520, Flanks)),
            Group(5, Basic(480, Horns), HalfBoss(1)),
            Group(5, Basic(300, Flanks), Horseman(24, Spear)),
            Group(5, Basic(410, Horns)),
            Group(5, Medium(110, Flanks), Shieldman(1)),
            Group(5, Basic(370, Horns), Flying(18, Flanks)),
            Group(6, Basic(330, Flanks), Horseman(24, Spear)),
            Last(Basic(520, Scorpion))),

        Level("The pharaoh wakes", winTime: 58, keys: 0,
            Group(4, Basic(580, Scorpion)),
            Group(5, Basic(430, Stripes), Catapult(2)),
            Group(5, Basic(310, Hourglass), Horseman(30, Chevron)),
            Group(6, Basic(390, Scorpion), Flying(18, Rank)),
            Group(6, Boss(), Basic(470, Pyramid)),
            Group(6, Basic(200, Serpent), Medium(35, Flanks)),
            Group(6, Basic(290, Scorpion)),
            Last(Basic(290, Pyramid))),
    ];
}
