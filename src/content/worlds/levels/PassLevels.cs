using static Parapet.Content.Formations;
using static Parapet.Content.LevelTable;

namespace Parapet.Content;

/// <summary>The snow pass, where crowds come in drifts and armour thickens.</summary>
internal static class PassLevels
{
    public static LevelData[] Build() =>
    [
        Level("First snow", winTime: 46, keys: 0,
            Group(4, Basic(540, Snowflake)),
            Group(4, Basic(320, Diamond, x: -10)),
            Group(4, Basic(320, Diamond, x: 10)),
            Group(5, Basic(400, Snowflake)),
            Group(4, Basic(250, Diamond, x: 10)),
            Group(4, Basic(250, Diamond, x: -10)),
            Group(6, Basic(290, Ring), Medium(45, Diamond)),
            Last(Basic(500, Snowflake))),

        Level("The walking forest", winTime: 44, keys: 1,
            Group(4, Basic(520, Fir, x: -8)),
            Group(4, Basic(520, Fir, x: 8)),
            Group(5, Basic(560, Fir)),
            Group(5, Medium(140, Fir), HalfBoss(1)),
            Group(4, Basic(340, Fir, x: 8)),
            Group(5, Basic(340, Fir, x: -8)),
            Group(6, Basic(560, Fir), Kamikaze(1)),
            Last(Basic(560, Fir), Medium(55, Flanks))),

        Level("Wolf packs", winTime: 44, keys: 0,
            Group(4, Basic(640, Fangs)),
            Group(4, Basic(460), Horseman(26, Wedge, x: -12)),
            Group(5, Basic(380, Fangs), Horseman(26, Wedge, x: 12)),
            Group(5, Basic(420, Stripes)),
            Group(5, Basic(340, Fangs), Horseman(35, Chevron)),
            Group(5, Basic(420, Cross)),
            Group(5, Basic(340, Stripes), Horseman(35, Flanks)),
            Last(Basic(420, Fangs), Horseman(50, Fangs))),

        Level("Glacier", winTime: 46, keys: 1,
            Group(5, Basic(640, Block)),
            Group(5, Medium(160, Block), Shieldman(3)),
            Group(5, Basic(340, Chevron)),
            Group(5, Basic(420, Block)),
            Group(5, Basic(290, Wedge), Medium(55, Flanks)),
            Group(5, Medium(160, Block)),
            Group(5, Basic(460, Block)),
            Last(Basic(500, Block), Medium(55, Rank), Shieldman(3))),

        Level("Blizzard", winTime: 44, keys: 0,
            Group(4, Basic(680), Flying(24, SlantLeft)),
            Group(4, Basic(520), Flying(24, SlantRight)),
            Group(5, Basic(520, Snowflake)),
            Group(5, Basic(380), Flying(35, Stripes)),
            Group(5, Basic(480, SlantLeft)),
            Group(5, Basic(380, SlantRight), Flying(35, Snowflake)),
            Group(5, Basic(520, Snowflake)),
            Last(Basic(480), Flying(50, Snowflake))),

        Level("Avalanche", winTime: 44, keys: 0,
            Group(4, Basic(580, Diamond)),
            Group(4, Basic(580, Diamond)),
            Group(5, Basic(620, Diamond)),
            Group(5, Basic(620, Diamond), Kamikaze(1)),
            Group(5, Medium(200, Diamond)),
            Group(5, Basic(720, Diamond), Kamikaze(2, across: 16)),
            Group(5, Basic(720, Diamond), Horseman(28, Rank)),
            Last(Basic(980, Diamond), Kamikaze(3))),

        Level("The twins", winTime: 48, keys: 1,
            Group(4, Basic(740, Columns)),
            Group(5, Basic(580, Hourglass), Catapult(1)),
            Group(6, Basic(490, Flanks), HalfBoss(2, across: 14)),
            Group(5, Medium(160, Checkers), Flying(20, Chevron)),
            Group(5, Basic(490, Trident)),
            Group(6, Basic(440, Hourglass), HalfBoss(2)),
            Group(6, Basic(490, Columns), Horseman(28, Flanks)),
            Last(Basic(640, Trident))),

        Level("The yeti's den", winTime: 58, keys: 0,
            Group(4, Basic(760, Snowflake)),
            Group(5, Basic(600, Fir)),
            Group(5, Medium(150, Fangs), Horseman(35, Flanks)),
            Group(6, Basic(600, Checkers), Kamikaze(2)),
            Group(6, Boss(), Basic(600, Fangs)),
            Group(6, Basic(300, Snowflake), Flying(24, Ring)),
            Group(6, Basic(260, Chevron), Medium(45, Rank)),
            Last(Basic(380, Fangs))),
    ];
}
