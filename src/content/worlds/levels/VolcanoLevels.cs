/*
 * Holds the eight levels of one world as data, made on request by a single method. A Level call
 * takes a title, two named numbers and a run of Group calls closed by a Last call, so the order
 * written here is the order in which the table is handed over. A group opens with a number and
 * then lists its units, each with its own figures and, where wanted, a formation such as Flame or
 * Block, a sideways place or a spread. The unqualified names come from the static imports, so this
 * code holds no logic of its own.
 */
using static Parapet.Content.Formations;
using static Parapet.Content.LevelTable;

namespace Parapet.Content;

/// <summary>The volcanic waste, where the crowds are packed tight and full of bombs.</summary>
internal static class VolcanoLevels
{
    /// <summary>
    /// Each call makes a new array. When a group changes, look at winTime again, because it goes
    /// with the groups' leading numbers: those of Embers add up to 31 against a winTime of 42, and
    /// over the first seven levels the gap stays between 10 and 12. Heart of the golem, the only
    /// level with a Boss, adds up to 38 against 58, a gap of 20. A unit may leave its formation
    /// out, as the first one in Ash storm does, and then takes the default of the method called.
    /// </summary>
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
            Group(5, Basic(1020, Block), Kamikaze(2, across: 20)),
            Group(5, Basic(840, Block), Kamikaze(3)),
            Group(5, Medium(220, Block), Kamikaze(2, across: 20)),
            Group(5, Basic(700, Checkers), Kamikaze(2)),
            Group(6, Basic(760, Block), Kamikaze(3)),
            Group(6, Basic(520, Ring), Medium(80, Diamond), Kamikaze(1)),
            Last(Basic(1080, Block), Kamikaze(4, across: 36))),

        Level("Lava flow", winTime: 46, keys: 0,
            Group(5, Basic(840, Serpent)),
            Group(5, Basic(720, Serpent)),
            Group(5, Medium(210, Serpent)),
            Group(5, Basic(500, Serpent), Flying(20, Flanks)),
            Group(5, Basic(560, Serpent)),
            Group(5, Basic(500, Serpent), Horseman(30, Flanks)),
            Group(5, Basic(620, Serpent)),
            Last(Basic(1000, Horns))),

        Level("Hammer and anvil", winTime: 48, keys: 1,
            Group(5, Basic(760, Hammer)),
            Group(5, Medium(170, Block), Shieldman(3)),
            Group(6, Basic(460, Hammer)),
            Group(5, Basic(410, Block), Horseman(35, Hammer)),
            Group(5, Medium(170, Block), HalfBoss(1)),
            Group(5, Basic(560, Hammer)),
            Group(6, Basic(460, Block), Horseman(40, Hammer)),
            Last(Basic(1080, Hammer), Shieldman(4, across: 36))),

        Level("Ash storm", winTime: 46, keys: 0,
            Group(4, Basic(840), Flying(30, Lightning)),
            Group(5, Basic(680, Lightning)),
            Group(5, Basic(450, Cross), Horseman(35, Lightning)),
            Group(5, Basic(680, Lightning), Kamikaze(2)),
            Group(5, Basic(450, Cross), Flying(35, Rank)),
            Group(5, Basic(560, Lightning)),
            Group(6, Basic(500), Horseman(35, Flanks)),
            Last(Basic(960, Lightning), Flying(50, Wedge))),

        Level("Bombardment", winTime: 50, keys: 0,
            Group(5, Basic(800, Stripes), Catapult(2)),
            Group(5, Basic(640, Checkers)),
            Group(6, Basic(540, Stripes), Catapult(1)),
            Group(5, Medium(200, Columns)),
            Group(6, Basic(540, Checkers), Catapult(2, across: 40)),
            Group(6, Basic(540, Trident)),
            Group(6, Basic(490, Stripes), Horseman(30, Rank)),
            Last(Basic(1180, Trident))),

        Level("The crater", winTime: 49, keys: 1,
            Group(5, Basic(900, Ring)),
            Group(5, Basic(720, Ring), HalfBoss(1)),
            Group(5, Basic(720, Spiral), Kamikaze(2)),
            Group(6, Medium(230, Ring), HalfBoss(2, across: 12)),
            Group(6, Basic(600, Ring), Flying(28, Diamond)),
            Group(6, Basic(660, Spiral)),
            Group(6, Basic(540, Ring), Medium(75, Diamond)),
            Last(Basic(1380, Ring), Kamikaze(1))),

        Level("Heart of the golem", winTime: 58, keys: 0,
            Group(4, Basic(900, Pyramid), Kamikaze(2)),
            Group(5, Basic(720, Flame)),
            Group(5, Basic(480, Trident), Horseman(35, Trident)),
            Group(6, Basic(480, Flame), Medium(75, Flanks), Catapult(2)),
            Group(6, Boss(), Basic(780, Flame)),
            Group(6, Basic(410, Ring), Flying(28, Flanks)),
            Group(6, Basic(500, Hammer), Kamikaze(2)),
            Last(Basic(450, Flame))),
    ];
}
