using static Parapet.Content.Formations;
using static Parapet.Content.LevelTable;

namespace Parapet.Content;

/// <summary>The volcanic waste, where the crowds are packed tight and full of bombs.</summary>
internal static class VolcanoLevels
{
    public static LevelData[] Build() =>
    [
        Level("Embers", winTime: 42, keys: 0,
            Group(4, Basic(720, Flame)),
            Group(4, Basic(430, Flame, x: -9)),
            Group(4, Basic(430, Flame, x: 9)),
            Group(5, Basic(480, Flame), Medium(40, Flanks)),
            Group(4, Basic(340, Flame, x: 9)),
            Group(4, Basic(340, Flame, x: -9)),
            Group(6, Basic(430, Flame), Horseman(22)),
            Last(Basic(680, Flame))),

        Level("Chain reaction", winTime: 44, keys: 1,
            Group(5, Basic(980, Block), Kamikaze(2, across: 20)),
            Group(5, Basic(800, Block), Kamikaze(3)),
            Group(5, Medium(200, Block), Kamikaze(2, across: 20)),
            Group(5, Basic(680, Checkers), Kamikaze(2)),
            Group(6, Basic(740, Block), Kamikaze(3)),
            Group(6, Basic(490, Ring), Medium(75, Diamond), Kamikaze(1)),
            Last(Basic(1040, Block), Kamikaze(4, across: 36))),

        Level("Lava flow", winTime: 46, keys: 0,
            Group(5, Basic(860, Serpent)),
            Group(5, Basic(740, Serpent)),
            Group(5, Medium(220, Serpent)),
            Group(5, Basic(520, Serpent), Flying(22, Flanks)),
            Group(5, Basic(560, Serpent)),
            Group(5, Basic(520, Serpent), Horseman(30, Flanks)),
            Group(5, Basic(620, Serpent)),
            Last(Basic(740, Horns))),

        Level("Hammer and anvil", winTime: 48, keys: 1,
            Group(5, Basic(800, Hammer)),
            Group(5, Medium(180, Block), Shieldman(3)),
            Group(6, Basic(490, Hammer)),
            Group(5, Basic(430, Block), Horseman(35, Hammer)),
            Group(5, Medium(180, Block), HalfBoss(1)),
            Group(5, Basic(600, Hammer)),
            Group(6, Basic(490, Block), Horseman(40, Hammer)),
            Last(Basic(760, Hammer), Shieldman(4, across: 36))),

        Level("Ash storm", winTime: 46, keys: 0,
            Group(4, Basic(880), Flying(30, Lightning)),
            Group(5, Basic(700, Lightning)),
            Group(5, Basic(470, Cross), Horseman(35, Lightning)),
            Group(5, Basic(700, Lightning), Kamikaze(2)),
            Group(5, Basic(470, Cross), Flying(40, Rank)),
            Group(5, Basic(600, Lightning)),
            Group(6, Basic(540), Horseman(35, Flanks)),
            Last(Basic(640, Lightning), Flying(55, Wedge))),

        Level("Bombardment", winTime: 50, keys: 0,
            Group(5, Basic(860, Stripes), Catapult(2)),
            Group(5, Basic(680, Checkers)),
            Group(6, Basic(560, Stripes), Catapult(1)),
            Group(5, Medium(220, Columns)),
            Group(6, Basic(560, Checkers), Catapult(2, across: 40)),
            Group(6, Basic(560, Trident)),
            Group(6, Basic(520, Stripes), Horseman(30, Rank)),
            Last(Basic(740, Trident))),

        Level("The crater", winTime: 50, keys: 1,
            Group(5, Basic(920, Ring)),
            Group(5, Basic(740, Ring), HalfBoss(1)),
            Group(5, Basic(740, Spiral), Kamikaze(2)),
            Group(6, Medium(230, Ring), HalfBoss(2, across: 12)),
            Group(6, Basic(600, Ring), Flying(28, Diamond)),
            Group(6, Basic(680, Spiral)),
            Group(6, Basic(540, Ring), Medium(75, Diamond)),
            Last(Basic(860, Ring), Kamikaze(1))),

        Level("Heart of the golem", winTime: 58, keys: 0,
            Group(4, Basic(920, Pyramid), Kamikaze(2)),
            Group(5, Basic(740, Flame)),
            Group(5, Basic(490, Trident), Horseman(35, Trident)),
            Group(6, Basic(490, Flame), Medium(75, Flanks), Catapult(2)),
            Group(6, Boss(), Basic(800, Flame)),
            Group(6, Basic(410, Ring), Flying(28, Flanks)),
            Group(6, Basic(500, Hammer), Kamikaze(2)),
            Last(Basic(460, Flame))),
    ];
}
