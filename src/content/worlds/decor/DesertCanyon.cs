/*
 * Models the desert in two looks, each returned as a finished Landscape. RedRock and Ruins set out
 * their own cliffs and landmarks, and share Sand for the ground and weather and Pylon for the gate
 * at the road's end. Scattered items draw from the landscape's one seeded Dice, so the order of
 * the steps is part of the design: a draw added or moved changes what follows it. Finish takes a
 * factory for the Climate, while the cloud mesh is built beforehand and shared by each Climate it
 * makes.
 */
using static Parapet.Runtime.Color;

namespace Parapet.Content;

/// <summary>World 2: rippled sand between banded mesas, under a natural arch or past the ruins of a temple.</summary>
internal static class DesertCanyon
{
    private static readonly Color Bone = Hex(0xFFF6E0);
    private static readonly Color Gold = Hex(0xFFC531);
    private static readonly Color Turquoise = Hex(0x22B8B0);

    private static readonly Lighting Glare = new()
    {
        ToSun = new(-0.55f, 0.75f, -0.35f),
        Sun = new(0.6f, 0.54f, 0.42f),
        FromAbove = new(0.6f, 0.58f, 0.66f),
        FromBelow = new(0.6f, 0.44f, 0.42f),
        Shadow = new(0.36f, 0.1f, 0.16f, 0.4f),
    };

    public static Landscape RedRock()
    {
        var land = new Landscape("Desert canyon", seed: 21);
        var dice = land.Dice;
        Color[] strata = [Hex(0xB5492F), Hex(0xE8894A), Hex(0xF6C488), Hex(0xD0623A)];
        Sand(land, Hex(0xF7BC70), Hex(0xECA058));
        land.RaiseCliffs(strata, Hex(0xF2A85E), height: 50, (top, reach) =>
        {
            // A cactus has the first chance at each top; a crag can follow only where that draw
            // fails and the top is below 20. The slices need four strata: 1 and 2 band the crag
            // and 3 is passed after them.
            if (dice.Chance(0.45f))
                land.At(top).Add(Trees.Cactus.Distant, land.Near(top, reach), dice.Spread(30), dice.Range(0.6f, 0.9f));
            else if (top.Y < 20)
                land.At(top).Crag(land.Near(top, reach / 2), 2, dice.Range(5, 10), strata[1..3], strata[3], dice, sides: 5);
        });
        land.Put(new(0, 0, 205), arch => arch.Arch(halfSpan: 41, height: 43, thickness: 6, strata, dice));
        // Steps of 38 to 62 over a width of 660 give 11 to 18 buttes. Each is two crags on one
        // foot: a broad, low skirt and a narrower rock that rises from it.
        for (var x = -330f; x < 330; x += dice.Range(38, 62))
        {
            var foot = new Vector3(x, 0, dice.Range(360, 520));
            land.At(foot).Crag(foot, 46, 16, strata[..1], strata[1], dice)
                .Crag(foot, dice.Range(12, 28), dice.Range(48, 92), strata, strata[1], dice);
        }

        Pylon(land, Hex(0xE9B273), scale: 0.75f);
        Skeleton(land, new(-34, 0, 96));
        Skeleton(land, new(35, 0, 48));
        land.PlantTrees(step: 12, Trees.Cactus);
        land.Heavens.Orb(bearing: 7, elevation: 11, radius: 24, Hex(0xFFFBE0), Hex(0xFFE2A0, 0.7f));
        var sky = new MeshBuilder().Clouds(White, Hex(0xFBE6CE), dice, count: 18).Build();
        return land.Finish(() => new Climate
        {
            SkyTop = Hex(0x25AEDC),
            Horizon = Hex(0xFFE4B4),
            SkyDecor = sky,
            Lighting = Glare,
        });
    }

    public static Landscape Ruins()
    {
        var land = new Landscape("Desert ruins", seed: 22);
        var dice = land.Dice;
        var stone = Hex(0xF3D9A4);
        Sand(land, Hex(0xFADF9A), Hex(0xEFC474));
        land.RaiseCliffs([Hex(0xCE9A58), Hex(0xEBC27E), Hex(0xDDAE68)], Hex(0xF8D98E), height: 27, (top, reach) =>
        {
            // The height is tested first, so a high top draws nothing from the dice. Swapping the
            // two tests would alter the rest of the landscape.
            if (top.Y < 20 && dice.Chance(0.6f))
                land.At(top).Add(Trees.Palm.Distant, land.Near(top, reach), dice.Yaw, dice.Range(0.7f, 1));
        });
        (Vector3 Foot, float Height)[] pyramids =
        [
            (new(-22, 0, 450), 92), (new(-112, 0, 400), 62), (new(84, 0, 390), 66),
            (new(-230, 0, 380), 90), (new(250, 0, 360), 84),
        ];
        foreach (var (foot, height) in pyramids)
        {
            // The pyramid is modelled 1 high, so its height serves as the scale. The body ends at
            // 0.84 with a width of 1.5 * 0.16 = 0.24, exactly the base of the gold cap that fills
            // the rest up to 1. At height 92 the gold begins at about 77.
            land.Put(foot, yaw: 32, scale: height, prop: pyramid => pyramid
                .Paint(Hex(0xEDBE6E)).Box(new(0, 0.42f, 0), new(1.5f, 0.84f, 1.5f), taper: 0.16f)
                .Paint(Gold).Glowing(0.4f).Box(new(0, 0.92f, 0), new(0.24f, 0.16f, 0.24f), taper: 0));
        }

        foreach (var place in land.Along(31.5f, step: 17, from: 22, to: 200))
        {
            // About three in five columns are whole and 13 high; the others are stumps of 3 to 7.
            // Only a stump draws a height.
            var isWhole = dice.Chance(0.6f);
            land.At(place).Column(place, isWhole ? 13 : dice.Range(3, 7), isWhole, stone, Turquoise);
        }

        foreach (var place in land.OnRoad(70))
        {
            // The slab is centred on the ground, so half of its thickness is buried and only a low
            // edge shows.
            land.Put(place, yaw: dice.Spread(8), scale: dice.Range(0.6f, 1), prop: slab => slab
                .Paint(dice.Vary(Hex(0xDDBC88))).Box(default, new(2.6f, 0.1f, 2.6f)));
        }

        Pylon(land, stone, scale: 1);
        land.PlantTrees((35, 40), step: 11, Trees.Palm);
        var sky = new MeshBuilder().Clouds(White, Hex(0xE2ECF6), dice, count: 24).Build();
        return land.Finish(() => new Climate
        {
            SkyTop = Hex(0x2A7DE6),
            Horizon = Hex(0xFBEFD0),
            SkyDecor = sky,
            Lighting = Glare,
        });
    }

    private static void Sand(Landscape land, Color sand, Color worn)
    {
        var dice = land.Dice;
        land.Pave(sand, worn, verge: worn, shade: worn * Hex(0xB88C98));
        foreach (var place in land.OnRoad(60))
        {
            for (var ripple = 0; ripple < 3; ripple++)
            {
                // Three streaks lie side by side, each offset 0.8 across and 1.1 along from the
                // last; the middle one is light, as the crest between two worn troughs.
                land.Ground.Paint(ripple == 1 ? sand.Lighter(0.22f) : worn)
                    .Streak(place + new Vector3(ripple * 0.8f - 4, 0, ripple * 1.1f), new(1.5f, 0, 0.35f), 5, 0.36f, 0.22f, dice);
            }
        }

        foreach (var place in land.OnRoad(44, to: 130))
            land.Ground.Boulder(place, dice.Range(0.2f, 0.5f), worn.Darker(0.15f), dice);
        foreach (var place in land.OnRoad(16, to: 110).Concat(land.Along((26, 40), step: 7)))
            land.Ground.Tuft(place, dice.Range(0.7f, 1.3f), Hex(0xA9A548), dice);
        foreach (var place in land.Along((37, 42), step: 11))
            land.At(place).Boulder(place, dice.Range(1.2f, 3.2f), worn.Darker(0.1f), dice);
        // Weather is passed as factories, so that an effect is made when one is called for and not
        // while the land is modelled.
        land.Add(() => Weather.Specks(new(9, 0.2f, -1), rate: 16, (0.1f, 0.2f), ParticleShape.Disc, 0, sand.Lighter(0.5f)));
        land.Add(() => Weather.Haze(sand.Lighter(0.35f).WithAlpha(0.36f)));
    }

    /// <summary>The temple gate that closes the road.</summary>
    private static void Pylon(Landscape land, Color stone, float scale) =>
        land.Put(new(0, 0, Landscape.StrongholdZ + 12), gate => Pylon(gate, stone), scale: scale);

    /// <summary>
    /// The gate faces the player, towards -z. Its doorway is no opening but a dark block whose
    /// front, at z -5 narrowing to -4.6, stays ahead of the stone's at -4.5. The side towers narrow
    /// to three quarters at the top; the turquoise band at y 26 is 23 wide where the tower is about
    /// 21.9, so it stands out all round.
    /// </summary>
    private static void Pylon(MeshBuilder gate, Color stone) => gate
        .Paint(stone.Darker(0.1f)).Box(new(0, 6, 3), new(130, 12, 6))
        .Paint(stone).Box(new(0, 11, 0), new(18, 22, 9))
        .Paint(Turquoise).Box(new(0, 22, 0), new(20, 2.4f, 11))
        .Paint(Gold).Glowing(0.4f).Disc(new(0, 27, -2), -Vector3.UnitZ, 4)
        .Paint(Hex(0x3A2140)).Box(new(0, 8.5f, -1), new(10, 17, 8), taper: 0.9f)
        .Mirrored(half => half
            .Paint(stone).Box(new(21, 15, 0), new(28, 30, 12), taper: 0.75f)
            .Paint(Turquoise).Box(new(21, 26, 0), new(23, 1.8f, 10.4f))
            .Paint(stone.Lighter(0.2f)).Box(new(21, 30.8f, 0), new(22, 2, 10), taper: 1.12f)
            .Paint(Hex(0x8A3CF5)).Box(new(16, 15, -5.6f), new(3.4f, 15, 0.6f)).Box(new(26, 15, -5.6f), new(3.4f, 15, 0.6f))
            .Obelisk(new(42, 0, -12), 36, stone, Gold));

    /// <summary>The ribs and skull of something huge.</summary>
    private static void Skeleton(Landscape land, Vector3 place) => land.Put(place, bones =>
    {
        bones.Paint(Bone).Tube(new(0, 7, -1), new(0, 4, 15), 0.6f, sides: 5)
            .Lump(new(0, 1.8f, -5), new(2.4f, 2.1f, 3), seed: 4, roughness: 0.1f)
            .Mirrored(side => side.Cone(new(1.6f, 2.8f, -4.5f), new(4.4f, 6, -6), 0.7f, sides: 5));
        // Each rib pair is scaled about the ground, so its feet stay at y 0 while its top follows
        // the sloping spine: the last, at z 12 and scale 0.68, tops out at 4.62, where the spine
        // is at 4.56. The tubes have no caps, so each starts 0.1 inside the one before to close
        // the bend.
        for (var rib = 0; rib < 5; rib++)
        {
            bones.At(new(0, 0, rib * 3), default, new(1 - rib * 0.08f), pair => pair.Mirrored(side => side
                .Tube(new(0, 6.8f, 0), new(3.2f, 5.6f, 0), 0.42f, sides: 4, capped: false)
                .Tube(new(3.2f, 5.7f, 0), new(4.2f, 2.8f, 0), 0.42f, sides: 4, capped: false)
                .Tube(new(4.2f, 2.9f, 0), new(3.4f, 0, 0), 0.42f, 0.2f, sides: 4, capped: false)));
        }
    });
}
