using static Parapet.Content.Formations;
using static Parapet.Content.LevelTable;

namespace Parapet.Content;

/// <summary>The green valley, which brings in the crowd and most of its company, one kind at a time.</summary>
internal static class ValleyLevels
{
    public static LevelData[] Build() =>
    [
        Level("First contact", winTime: 40, keys: 0,
            Group(6, Basic(45, Wedge)),
            Group(5, Basic(30, Block, x: -8)),
            Group(5, Basic(30, Block, x: 8)),
            Group(5, Basic(40, Chevron)),
            Group(6, Basic(40, Diamond)),
            Last(Basic(65, Wedge))),

        Level("Left, right, left", winTime: 46, keys: 0,
            Group(4, Basic(130, Block, x: -12)),
            Group(4, Basic(130, Block, x: 12)),
            Group(4, Basic(110, Diamond, x: -12)),
            Group(4, Basic(110, Diamond, x: 12)),
            Group(4, Basic(110, Wedge, x: -10)),
            Group(4, Basic(110, Wedge, x: 10)),
            Group(4, Basic(110, Flanks)),
            Last(Basic(140, Columns))),

        Level("The brute", winTime: 40, keys: 1,
            Group(4, Basic(220, Chevron)),
            Group(5, Basic(200, Wedge)),
            Group(5, Basic(150, Ring), HalfBoss(1)),
            Group(5, Basic(140, Flanks)),
            Group(5, Basic(150, Spear)),
            Group(5, Basic(150, Chevron)),
            Last(Basic(160, Block))),

        Level("Iron heads", winTime: 40, keys: 0,
            Group(4, Basic(270, Horns), Medium(24, Rank)),
            Group(5, Basic(230)),
            Group(5, Basic(150, Ring), Medium(30, Diamond)),
            Group(5, Medium(70, Wedge)),
            Group(5, Basic(190, Columns)),
            Group(5, Basic(130, Horns), Medium(30, Block)),
            Last(Basic(130), Medium(50, Chevron))),

        Level("Powder keg", winTime: 40, keys: 1,
            Group(4, Basic(340, Diamond), Kamikaze(1)),
            Group(5, Basic(250, Stripes)),
            Group(5, Basic(270, Block), Kamikaze(1)),
            Group(5, Basic(150, Flanks), Medium(35, Column)),
            Group(5, Basic(270, Ring), Kamikaze(1)),
            Group(5, Basic(210, Stripes)),
            Last(Basic(340, Block), Kamikaze(2, across: 16))),

        Level("Hoofbeats", winTime: 42, keys: 0,
            Group(4, Basic(320, Cross)),
            Group(4, Basic(230, Checkers), Horseman(16, Wedge)),
            Group(5, Basic(190, Columns)),
            Group(5, Basic(150, Spear), Horseman(20, Flanks)),
            Group(5, Basic(130, Cross), Medium(35, Rank)),
            Group(4, Basic(210, Checkers)),
            Group(4, Basic(150), Horseman(26, Chevron)),
            Last(Basic(170, Horns), Horseman(35, Wedge))),

        Level("Shield wall", winTime: 42, keys: 1,
            Group(4, Basic(300, Spear), Shieldman(1)),
            Group(5, Basic(240, Block)),
            Group(5, Basic(160, Horns), Medium(26, Column)),
            Group(5, Basic(160, Block), Shieldman(2, across: 18)),
            Group(5, Basic(120, Columns), Horseman(12)),
            Group(6, Basic(160, Block), Medium(26, Flanks)),
            Last(Basic(280, Wedge), Shieldman(3))),

        Level("Lord of the valley", winTime: 56, keys: 0,
            Group(4, Basic(360, Wedge)),
            Group(5, Basic(240, Columns), Medium(30, Rank)),
            Group(5, Basic(190, Horns), Horseman(24, Chevron)),
            Group(6, Basic(260, Diamond), Kamikaze(1)),
            Group(6, Boss(), Basic(260, Crown)),
            Group(6, Basic(120, Flanks), Medium(22, Rank)),
            Group(6, Basic(160, Chevron)),
            Last(Basic(160, Crown))),
    ];
}
