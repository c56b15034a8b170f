using static Parapet.Content.Formations;
using static Parapet.Content.LevelTable;

namespace Parapet.Content;

/// <summary>The green valley, which brings in the crowd and most of its company, one kind at a time.</summary>
internal static class ValleyLevels
{
    public static LevelData[] Build() =>
    [
        Level("First contact", winTime: 32, keys: 0,
            Group(5, Basic(60, Wedge)),
            Group(6, Basic(80, Block)),
            Last(Basic(110, Wedge))),

        Level("Left, right, left", winTime: 36, keys: 0,
            Group(4, Basic(80, Block, x: -12)),
            Group(4, Basic(80, Block, x: 12)),
            Group(5, Basic(80, Diamond, x: -10)),
            Last(Basic(130, Columns))),

        Level("The brute", winTime: 40, keys: 1,
            Group(5, Basic(110, Chevron)),
            Group(6, Basic(150, Ring), HalfBoss(1)),
            Group(6, Basic(90, Flanks)),
            Last(Basic(100, Spear))),

        Level("Iron heads", winTime: 40, keys: 0,
            Group(5, Medium(20, Rank)),
            Group(6, Basic(150, Horns)),
            Group(7, Basic(160, Ring), Medium(20, Diamond)),
            Last(Basic(120), Medium(30, Wedge))),

        Level("Powder keg", winTime: 42, keys: 1,
            Group(7, Basic(220, Diamond), Kamikaze(1)),
            Group(7, Basic(140, Stripes)),
            Last(Basic(340, Block), Kamikaze(2, across: 16))),

        Level("Hoofbeats", winTime: 40, keys: 0,
            Group(4, Horseman(16, Wedge)),
            Group(7, Basic(220, Cross)),
            Group(5, Basic(200, Checkers), Horseman(20, Flanks)),
            Group(6, Medium(30, Rank)),
            Last(Horseman(40, Chevron))),

        Level("Shield wall", winTime: 46, keys: 1,
            Group(3, Shieldman(1)),
            Group(7, Basic(200, Spear)),
            Group(3, Shieldman(2, across: 18)),
            Group(7, Basic(280, Block), Medium(30, Flanks)),
            Last(Basic(180, Horns), Horseman(20))),

        Level("Lord of the valley", winTime: 56, keys: 0,
            Group(6, Basic(200, Wedge)),
            Group(6, Basic(180, Columns), Medium(30, Rank)),
            Group(6, Horseman(30, Chevron)),
            Last(Boss(), Basic(400, Crown))),
    ];
}
