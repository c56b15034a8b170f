/*
 * Builds the eight levels of the third world, mixing crowds in formations, loose mobs and rows of
 * big enemies. Each wave is complete once its clip is made, and Level then has the level count its
 * enemies, so a changed number in the table needs no total corrected by hand. The keys value is
 * stored as written and is not worked out from the waves. Campaign adds what depends on order: 340
 * for the first level up to 445 doubled, 890, for the last, and a bonus choice for the first level
 * and every second one.
 */
using static Parapet.Content.Formations;
using static Parapet.Content.LevelTable;

namespace Parapet.Content;

/// <summary>The snow pass, where crowds come in drifts and armour thickens.</summary>
internal static class PassLevels
{
    /// <summary>
    /// Pairs of shifted crowds come one after the other, left and right of the middle; at x 10 a
    /// picture is at most 30 wide, at x 12 at most 26. The loose Basic(680) wants 680 * 1.9 = 1292
    /// square units, so it fills the 46 allowed and goes about 28 deep. Shieldman(3) stands at x
    /// -14, 0 and 14, and 38 units ahead of the wave's middle, against 26 for Kamikaze and
    /// HalfBoss. The boss stands at its wave's middle and starts 20 seconds after the level's first
    /// group, with the Fangs crowd of its own group.
    /// </summary>
    public static LevelData[] Build() =>
    [
        Level("First snow", winTime: 46, keys: 0,
            Group(4, Basic(560, Snowflake)),
            Group(4, Basic(340, Diamond, x: -10)),
            Group(4, Basic(340, Diamond, x: 10)),
            Group(5, Basic(420, Snowflake)),
            Group(4, Basic(270, Diamond, x: 10)),
            Group(4, Basic(270, Diamond, x: -10)),
            Group(6, Basic(300, Ring), Medium(50, Diamond)),
            Last(Basic(540, Snowflake))),

        Level("The walking forest", winTime: 44, keys: 1,
            Group(4, Basic(560, Fir, x: -8)),
            Group(4, Basic(560, Fir, x: 8)),
            Group(5, Basic(600, Fir)),
            Group(5, Medium(150, Fir), HalfBoss(1)),
            Group(4, Basic(370, Fir, x: 8)),
            Group(5, Basic(370, Fir, x: -8)),
            Group(6, Basic(600, Fir), Kamikaze(1)),
            Last(Basic(600, Fir), Medium(60, Flanks))),

        Level("Wolf packs", winTime: 44, keys: 0,
            Group(4, Basic(640, Fangs)),
            Group(4, Basic(470), Horseman(26, Wedge, x: -12)),
            Group(5, Basic(390, Fangs), Horseman(26, Wedge, x: 12)),
            Group(5, Basic(430, Stripes)),
            Group(5, Basic(340, Fangs), Horseman(35, Chevron)),
            Group(5, Basic(430, Cross)),
            Group(5, Basic(340, Stripes), Horseman(35, Flanks)),
            Last(Basic(430, Fangs), Horseman(50, Fangs))),

        Level("Glacier", winTime: 46, keys: 1,
            Group(5, Basic(660, Block)),
            Group(5, Medium(170, Block), Shieldman(3)),
            Group(5, Basic(350, Chevron)),
            Group(5, Basic(440, Block)),
            Group(5, Basic(310, Wedge), Medium(55, Flanks)),
            Group(5, Medium(170, Block)),
            Group(5, Basic(480, Block)),
            Last(Basic(660, Block), Medium(55, Rank), Shieldman(3))),

        Level("Blizzard", winTime: 44, keys: 0,
            Group(4, Basic(680), Flying(24, SlantLeft)),
            Group(4, Basic(540), Flying(24, SlantRight)),
            Group(5, Basic(540, Snowflake)),
            Group(5, Basic(390), Flying(35, Stripes)),
            Group(5, Basic(490, SlantLeft)),
            Group(5, Basic(390, SlantRight), Flying(35, Snowflake)),
            Group(5, Basic(540, Snowflake)),
            Last(Basic(640), Flying(50, Snowflake))),

        Level("Avalanche", winTime: 44, keys: 0,
            Group(4, Basic(620, Diamond)),
            Group(4, Basic(620, Diamond)),
            Group(5, Basic(680, Diamond)),
            Group(5, Basic(680, Diamond), Kamikaze(1)),
            Group(5, Medium(220, Diamond)),
            Group(5, Basic(800, Diamond), Kamikaze(2, across: 16)),
            Group(5, Basic(800, Diamond), Horseman(30, Rank)),
            Last(Basic(1080, Diamond), Kamikaze(3))),

        Level("The twins", winTime: 48, keys: 1,
            Group(4, Basic(760, Columns)),
            Group(5, Basic(620, Hourglass), Catapult(1)),
            Group(6, Basic(520, Flanks)),
            Group(5, Medium(170, Checkers), Flying(20, Chevron)),
            Group(5, Basic(520, Trident)),
            Group(6, Basic(460, Hourglass), HalfBoss(2)),
            Group(6, Basic(410, Columns), Horseman(28, Flanks)),
            Last(Basic(960, Trident))),

        Level("The yeti's den", winTime: 58, keys: 0,
            Group(4, Basic(800, Snowflake)),
            Group(5, Basic(640, Fir)),
            Group(5, Medium(160, Fangs), Horseman(35, Flanks)),
            Group(6, Basic(640, Checkers), Kamikaze(2)),
            Group(6, Boss(), Basic(640, Fangs)),
            Group(6, Basic(320, Snowflake), Flying(26, Ring)),
            Group(6, Basic(280, Chevron), Medium(50, Rank)),
            Last(Basic(400, Fangs))),
    ];
}
