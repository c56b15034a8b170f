using static Parapet.Content.Formations;
using static Parapet.Content.LevelTable;

namespace Parapet.Content;

/// <summary>The snow pass, where crowds come in drifts and armour thickens.</summary>
internal static class PassLevels
{
    public static LevelData[] Build() =>
    [
        Level("First snow", winTime: 42, keys: 0,
            Group(5, Basic(280, Snowflake)),
            Group(5, Basic(200, Diamond, x: -12)),
            Group(5, Basic(200, Diamond, x: 12)),
            Last(Basic(460, Snowflake), Medium(40, Ring))),

        Level("The walking forest", winTime: 46, keys: 1,
            Group(4, Basic(220, Fir, x: -11)),
            Group(4, Basic(220, Fir, x: 11)),
            Group(6, Medium(90, Fir), HalfBoss(1)),
            Group(6, Basic(420, Fir), Kamikaze(1)),
            Last(Basic(260, Rank))),

        Level("Wolf packs", winTime: 42, keys: 0,
            Group(4, Horseman(36, Wedge, x: -12)),
            Group(4, Horseman(36, Wedge, x: 12), Basic(340)),
            Group(6, Basic(440, Fangs)),
            Group(6, Horseman(50, Chevron), Basic(320, Stripes)),
            Last(Horseman(90, Fangs))),

        Level("Glacier", winTime: 50, keys: 1,
            Group(3, Shieldman(3)),
            Group(9, Medium(130, Block)),
            Group(3, Shieldman(2, across: 14)),
            Group(8, Basic(620, Block)),
            Last(Basic(380, Chevron), Medium(70, Flanks))),

        Level("Blizzard", winTime: 44, keys: 0,
            Group(4, Flying(30, SlantLeft), Basic(260)),
            Group(4, Flying(30, SlantRight), Basic(260)),
            Group(6, Basic(420, Snowflake)),
            Group(6, Flying(40, Stripes), Basic(360)),
            Last(Flying(60, Snowflake))),

        Level("Avalanche", winTime: 46, keys: 0,
            Group(5, Basic(140, Diamond)),
            Group(5, Basic(280, Diamond)),
            Group(6, Basic(480, Diamond), Kamikaze(1)),
            Last(Basic(900, Diamond), Kamikaze(3), Horseman(40, Rank))),

        Level("The twins", winTime: 52, keys: 1,
            Group(6, Basic(420, Columns), Catapult(1)),
            Group(8, HalfBoss(2), Basic(460, Hourglass)),
            Group(8, Medium(120, Checkers), Flying(30, Chevron)),
            Last(Basic(680, Trident), Horseman(40, Flanks))),

        Level("The frost giant", winTime: 60, keys: 0,
            Group(6, Basic(480, Snowflake), Shieldman(2)),
            Group(7, Medium(110, Fangs), Horseman(50, Flanks)),
            Group(7, Basic(560, Checkers), Kamikaze(2)),
            Last(Boss(), Basic(820, Fangs), Flying(40, Ring))),
    ];
}
