/*
 * Builds the eight levels of the first world, which hold the smallest crowds in these tables.
 * Below 120 figures Basic gives each one more room, so the early waves still cover some road.
 * Campaign reads the array by position: the first level pays 100, each later one 15 more, and the
 * last 205 doubled, 410. The first level here gets no bonus choice, unlike the first of the other
 * worlds; the second, fourth, sixth and eighth do.
 */
using static Parapet.Content.Formations;
using static Parapet.Content.LevelTable;

namespace Parapet.Content;

/// <summary>The green valley, which brings in the crowd and most of its company, one kind at a time.</summary>
internal static class ValleyLevels
{
    /// <summary>
    /// Room per figure is 1.9 * sqrt(120 / count), with the root kept between 1 and 2. Basic(30)
    /// reaches the limit of 2 and asks for 30 * 3.8 = 114 square units; Basic(45) gets about 3.1
    /// each, some 140 in all; from 120 figures on it stays at 1.9. Horseman(12) has no formation,
    /// so its 72 square units become a loose mob about 17 wide and 4 deep. Group durations count
    /// from start to start, so in the last level the boss arrives after 4 + 5 + 5 + 6 = 20 seconds,
    /// whether or not earlier waves still stand.
    /// </summary>
    public static LevelData[] Build() =>
    [
        Level("First contact", winTime: 36, keys: 0,
            Group(6, Basic(45, Wedge)),
            Group(5, Basic(30, Block, x: -8)),
            Group(5, Basic(30, Block, x: 8)),
            Group(5, Basic(40, Chevron)),
            Group(6, Basic(40, Diamond)),
            Last(Basic(65, Wedge))),

        Level("Left, right, left", winTime: 50, keys: 0,
            Group(4, Basic(130, Block, x: -12)),
            Group(4, Basic(120, Block, x: 12)),
            Group(5, Basic(110, Diamond, x: -12)),
            Group(5, Basic(110, Diamond, x: 12)),
            Group(5, Basic(110, Block, x: -10)),
            Group(5, Basic(110, Block, x: 10)),
            Group(5, Basic(120, Wedge, x: -10)),
            Last(Basic(130, Wedge, x: 10))),

        Level("The brute", winTime: 36, keys: 1,
            Group(4, Basic(270, Wedge)),
            Group(5, Basic(190, Chevron)),
            Group(5, Basic(110, Ring), HalfBoss(1)),
            Group(5, Basic(95, Flanks)),
            Group(5, Basic(160, Spear)),
            Group(4, Basic(220, Chevron)),
            Last(Basic(270, Block))),

        Level("Iron heads", winTime: 36, keys: 0,
            Group(4, Basic(300, Horns), Medium(26, Rank)),
            Group(5, Basic(220)),
            Group(5, Basic(120, Ring), Medium(26, Diamond)),
            Group(5, Medium(60, Wedge)),
            Group(5, Basic(180, Columns)),
            Group(4, Basic(220, Horns), Medium(40, Block)),
            Last(Basic(260), Medium(60, Chevron))),

        Level("Powder keg", winTime: 38, keys: 1,
            Group(4, Basic(390, Diamond), Kamikaze(1)),
            Group(5, Basic(280, Stripes)),
            Group(5, Basic(300, Block), Kamikaze(1)),
            Group(5, Basic(160, Flanks), Medium(40, Column)),
            Group(5, Basic(300, Ring), Kamikaze(1)),
            Group(5, Basic(300, Stripes)),
            Last(Basic(440, Block), Kamikaze(2, across: 16))),

        Level("Hoofbeats", winTime: 40, keys: 0,
            Group(4, Basic(370, Cross)),
            Group(4, Basic(250, Checkers), Horseman(18, Wedge)),
            Group(5, Basic(210, Columns)),
            Group(5, Basic(160, Spear), Horseman(22, Flanks)),
            Group(5, Basic(140, Cross), Medium(40, Rank)),
            Group(4, Basic(250, Checkers)),
            Group(4, Basic(250), Horseman(30, Chevron)),
            Last(Basic(320, Horns), Horseman(35, Wedge))),

        Level("Shield wall", winTime: 42, keys: 1,
            Group(4, Basic(290, Spear), Shieldman(1)),
            Group(5, Basic(230, Block)),
            Group(5, Basic(160, Horns), Medium(24, Column)),
            Group(5, Basic(160, Block), Shieldman(2, across: 18)),
            Group(5, Basic(120, Columns), Horseman(12)),
            Group(6, Basic(160, Block), Medium(24, Flanks)),
            Last(Basic(270, Wedge), Shieldman(3))),

        Level("Lord of the valley", winTime: 56, keys: 0,
            Group(4, Basic(420, Wedge)),
            Group(5, Basic(280, Columns), Medium(35, Rank)),
            Group(5, Basic(220, Horns), Horseman(26, Chevron)),
            Group(6, Basic(310, Diamond), Kamikaze(1)),
            Group(6, Boss(), Basic(310, Crown)),
            Group(6, Basic(150, Flanks), Medium(26, Rank)),
            Group(6, Basic(190, Chevron)),
            Last(Basic(190, Crown))),
    ];
}
