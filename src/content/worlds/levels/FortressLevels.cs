using static Parapet.Content.Formations;
using static Parapet.Content.LevelTable;

namespace Parapet.Content;

/// <summary>The night fortress, which sends everything it has.</summary>
internal static class FortressLevels
{
    public static LevelData[] Build() =>
    [
        Level("Moonrise", winTime: 44, keys: 0,
            Group(5, Basic(800, Moon)),
            Group(5, Basic(580, Ring), Medium(45, Diamond)),
            Group(5, Basic(520, Moon)),
            Group(5, Basic(420, Rank), Flying(26, Moon)),
            Group(6, Basic(520, Moon)),
            Group(6, Basic(480, Ring), Horseman(24, Flanks)),
            Last(Basic(740, Moon))),

        Level("Bats from the belfry", winTime: 46, keys: 0,
            Group(4, Basic(880, Bat), Flying(26, Bat)),
            Group(5, Basic(700, Bat)),
            Group(5, Medium(170, Chevron), Flying(40, Bat)),
            Group(5, Basic(700, Checkers), Kamikaze(2)),
            Group(5, Basic(470, Bat), Flying(40, Bat)),
            Group(5, Basic(600, Moon)),
            Group(6, Basic(600, Bat)),
            Last(Basic(640, Bat), Flying(55, Bat))),

        Level("The gatehouse", winTime: 48, keys: 1,
            Group(5, Basic(880, Castle)),
            Group(5, Basic(580, Castle), Shieldman(3)),
            Group(6, Medium(150, Castle)),
            Group(5, Basic(700, Castle), Kamikaze(2)),
            Group(5, Basic(410, Flanks), Horseman(45, Column)),
            Group(5, Basic(580, Castle), Catapult(2)),
            Group(6, Basic(460, Flanks), Medium(75, Column)),
            Last(Basic(820, Castle), Shieldman(4, across: 36))),

        Level("Black knights", winTime: 48, keys: 0,
            Group(4, Basic(1000, Cross)),
            Group(5, Basic(720, Flanks), Horseman(40, Spear)),
            Group(5, Medium(250, Cross)),
            Group(5, Basic(600, Stripes), Horseman(45, Trident)),
            Group(6, Basic(860, Hourglass), Kamikaze(3)),
            Group(6, Basic(460, Cross), Medium(85, Flanks)),
            Group(6, Basic(600, Checkers), Horseman(50, Chevron)),
            Last(Basic(720, Cross), Horseman(80, Wedge))),

        Level("The labyrinth", winTime: 50, keys: 1,
            Group(5, Basic(1000, Spiral)),
            Group(5, Basic(800, Checkers), HalfBoss(1)),
            Group(6, Basic(800, Spiral), Kamikaze(3), Flying(22, Cross)),
            Group(6, Medium(250, Spiral), Shieldman(2)),
            Group(6, Basic(720, Checkers)),
            Group(5, Basic(660, Spiral), Horseman(30, Rank)),
            Group(6, Basic(720, Checkers), Kamikaze(2)),
            Last(Basic(920, Spiral))),

        Level("The great siege", winTime: 52, keys: 0,
            Group(5, Basic(980, Columns), Catapult(2)),
            Group(5, Basic(780, Trident), Medium(55, Rank)),
            Group(6, Basic(640, Castle)),
            Group(6, Basic(580, Stripes), Catapult(3, across: 40)),
            Group(6, Basic(640, Columns), Flying(28, Flanks)),
            Group(6, Medium(190, Castle), Shieldman(2)),
            Group(7, Basic(640, Trident), Horseman(40, Horns)),
            Last(Basic(900, Castle))),

        Level("The royal guard", winTime: 54, keys: 1,
            Group(5, Basic(1040, Crown)),
            Group(5, Basic(820, Wedge), HalfBoss(2)),
            Group(5, Medium(260, Block), Shieldman(3)),
            Group(6, Basic(900, Crown), Kamikaze(2)),
            Group(6, Basic(620, Chevron), HalfBoss(2, across: 32)),
            Group(5, Basic(620, Crown), Flying(30, Rank)),
            Group(6, Basic(680, Cross), Horseman(40, Chevron)),
            Group(5, Basic(560, Horns), Medium(120, Block)),
            Last(Basic(960, Crown))),

        Level("The dark king", winTime: 58, keys: 0,
            Group(4, Basic(1420, Skull)),
            Group(4, Basic(1660, Block), Flying(30, Bat)),
            Group(6, Basic(1500, Crown), Kamikaze(3)),
            Group(6, Basic(640, Castle), Horseman(45, Horns), Catapult(2, across: 42)),
            Group(6, Boss(), Basic(1180, Skull)),
            Group(6, Basic(470, Bat), Medium(75, Flanks)),
            Group(6, Basic(660, Crown), Kamikaze(2)),
            Last(Basic(720, Skull))),
    ];
}
