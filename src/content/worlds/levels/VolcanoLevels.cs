using static Parapet.Content.Formations;
using static Parapet.Content.LevelTable;

namespace Parapet.Content;

/// <summary>The volcanic waste, where the crowds are packed tight and full of bombs.</summary>
internal static class VolcanoLevels
{
    public static LevelData[] Build() =>
    [
        Level("Embers", winTime: 44, keys: 0,
            Group(4, Basic(260, Flame, x: -12)),
            Group(4, Basic(260, Flame, x: 12)),
            Group(6, Basic(420, Flame), Medium(50, Flanks)),
            Group(6, Horseman(50)),
            Last(Basic(720, Flame))),

        Level("Chain reaction", winTime: 46, keys: 1,
            Group(8, Basic(620, Block), Kamikaze(3)),
            Group(8, Medium(150, Block), Kamikaze(3)),
            Last(Basic(1100, Block), Kamikaze(5, across: 38))),

        Level("Lava flow", winTime: 48, keys: 0,
            Group(4, Basic(380, Serpent)),
            Group(4, Basic(380, Serpent)),
            Group(4, Medium(130, Serpent)),
            Group(5, Basic(420, Serpent), Flying(36, Flanks)),
            Group(6, Basic(420, Serpent)),
            Last(Basic(480, Horns))),

        Level("Hammer and anvil", winTime: 52, keys: 1,
            Group(3, Shieldman(4, across: 36)),
            Group(8, Medium(170, Block)),
            Group(7, Basic(760, Hammer), HalfBoss(1)),
            Group(7, Basic(820, Hammer)),
            Last(Horseman(110, Hammer))),

        Level("Ash storm", winTime: 46, keys: 0,
            Group(5, Flying(50, Lightning), Basic(420)),
            Group(5, Horseman(70, Lightning)),
            Group(6, Basic(760, Lightning), Kamikaze(2)),
            Group(6, Basic(720, Cross), Flying(50, Rank)),
            Last(Horseman(70, Flanks), Flying(60, Wedge))),

        Level("Bombardment", winTime: 54, keys: 0,
            Group(7, Catapult(2), Basic(560, Stripes)),
            Group(7, Shieldman(3), Catapult(1), Basic(560, Checkers)),
            Group(9, Catapult(2, across: 40), Medium(160, Columns)),
            Last(Basic(1000, Trident), Horseman(50, Rank))),

        Level("The crater", winTime: 52, keys: 1,
            Group(8, Basic(700, Ring), HalfBoss(1)),
            Group(8, Basic(800, Spiral), Kamikaze(2)),
            Group(7, Medium(200, Ring), HalfBoss(2, across: 12)),
            Last(Basic(900, Ring), Flying(60, Diamond))),

        Level("Eruption", winTime: 60, keys: 0,
            Group(6, Basic(620, Pyramid), Kamikaze(2)),
            Group(6, Horseman(80, Trident), Flying(50, Flanks)),
            Group(8, Basic(820, Flame), Medium(120, Flanks), Catapult(2)),
            Last(Boss(), Basic(1200, Flame), Kamikaze(2, across: 30))),
    ];
}
