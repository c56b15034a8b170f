/*
 * Builds two looks of one valley, spring and autumn, each a finished Landscape that can be
 * assembled into templates. Both hand a freshly seeded Landscape to Model, which lays the road,
 * cliffs, mills, waterfall, trees and castle, then add mountains, drifting specks and a sky. The
 * modelling draws from the one land.Dice in turn, so a draw added, dropped or moved changes what
 * is drawn after it. Geometry has to go in before Finish, which builds the meshes and empties the
 * builders; functions given to Add and Finish run later, at each Assemble.
 */
using static Parapet.Runtime.Color;

namespace Parapet.Content;

/// <summary>World 1: a cart road between turfed crags, with farms, windmills and a waterfall.</summary>
internal static class GreenValley
{
    private static readonly Color Roof = Hex(0xD9603B);
    private static readonly Color Stone = Hex(0xB4ADA4);
    private static readonly Color[] Strata = [Hex(0xA39CA6), Hex(0xDCCDB4), Hex(0xBFAE9C)];

    public static Landscape Spring()
    {
        // Pine and oak are listed twice among five, so each is picked two times in five and a
        // blossom once.
        TreeKind[] trees = [Trees.Pine, Trees.Oak, Trees.Oak, Trees.Pine, Trees.Blossom];
        var land = Model(new Landscape("Green valley", seed: 11), grass: Hex(0x74CC47), trees);
        // The height is only a base: straight ahead the near ring takes 0.7 of it twice, for its
        // share and for the dip, so 108 gives peaks of about 40 to 61 there.
        land.RaiseMountains(Hex(0x6F8FC4), White, height: 108);
        Color[] petals = [Hex(0xFFD6E6), White];
        land.Add(() => Weather.Specks(new(2.5f, -1.2f, 0), rate: 7, (0.16f, 0.26f), ParticleShape.Flame, additive: 0, petals));
        // Built outside the climate function, which runs at each Assemble, so that the templates
        // share one mesh and the dice are not drawn again.
        var sky = new MeshBuilder().Clouds(White, Hex(0xD2E8FB), land.Dice).Build();
        return land.Finish(() => new Climate
        {
            SkyTop = Hex(0x2F93F0),
            Horizon = Hex(0xC4E8FA),
            SkyDecor = sky,
            Lighting = Lighting.Day,
        });
    }

    public static Landscape Autumn()
    {
        TreeKind[] trees = [Trees.Maple, Trees.Birch, Trees.Maple, Trees.Pine];
        var land = Model(new Landscape("Autumn valley", seed: 12), grass: Hex(0xB5BC45), trees);
        land.RaiseMountains(Hex(0x8B77B0), Hex(0xFFE6DA), height: 100);
        land.Heavens.Orb(bearing: -8, elevation: 8.5f, radius: 34, Hex(0xFFF0B8), Hex(0xFFB060, 0.8f));
        Color[] leaves = [Hex(0xF5952A), Hex(0xF7D03C), Hex(0xC9662B)];
        land.Add(() => Weather.Specks(new(3.5f, -2, 0), rate: 16, (0.3f, 0.45f), ParticleShape.Flame, additive: 0, leaves));
        var sky = new MeshBuilder().Clouds(Hex(0xFFF0DC), Hex(0xF7B5A0), land.Dice).Build();
        var evening = new Lighting
        {
            ToSun = new(-0.75f, 0.55f, -0.3f),
            Sun = new(0.7f, 0.54f, 0.34f),
            FromAbove = new(0.6f, 0.6f, 0.72f),
            FromBelow = new(0.5f, 0.42f, 0.46f),
        };
        return land.Finish(() => new Climate
        {
            SkyTop = Hex(0x6C86DC),
            Horizon = Hex(0xFFD3A0),
            SkyDecor = sky,
            Lighting = evening,
        });
    }

    private static Landscape Model(Landscape land, Color grass, params TreeKind[] trees)
    {
        var dice = land.Dice;
        land.Pave(road: Hex(0xEDD190), worn: Hex(0xDDB774), grass, shade: grass * Hex(0x6E9CA8));
        Road(land, grass);
        land.RaiseCliffs(Strata, grass, height: 40, (top, reach) =>
        {
            // The lowest tier rises about 7 to 14 and the next at least 16, so the height test
            // keeps cottages on the lowest. Chance stands last and draws only for tops that pass
            // the other two tests.
            if (top.Y < 14 && top.Z > 60 && dice.Chance(0.25f))
            {
                land.Put(top, farm => farm.Cottage(dice.Pick(Roof, Hex(0x4C86C9))), yaw: MathF.Sign(top.X) * dice.Range(10, 50));
                return;
            }

            // Reach is 0.6 of the crag's radius: about 4.3 to 5.8 on the lowest tier gives two
            // trees, 10.8 to 14.4 on the highest gives four or five.
            for (var i = 0; i < reach / 3; i++)
                land.At(top).Add(dice.Pick(trees).Distant, land.Near(top, reach), dice.Yaw, dice.Range(0.6f, 1));
        });
        Mills(land, grass);
        Waterfall(land, grass);
        land.PlantTrees((31.5f, 36), step: 8, trees);
        var masonry = new Masonry(Hex(0xCFC6BE), Roof: Hex(0xC8372F), Window: Hex(0x3A3048), Flag: Hex(0xF0302F));
        land.Castle(masonry, gate: Hex(0x2E2638), scale: 0.85f);
        land.Add(() => Weather.Haze(Hex(0xF6E6BE, 0.3f)));
        return land;
    }

    private static void Road(Landscape land, Color grass)
    {
        var dice = land.Dice;
        foreach (var x in new[] { -17, -13.5f, -2, 1.5f, 12, 15.5f })
        {
            for (var z = 14 + dice.Range(0, 10); z < 190; z += dice.Range(42, 55))
                land.Ground.Paint(Hex(0xD6AE6B)).Streak(new(x, 0, z), new(0, 0, 5), steps: 8, width: 0.7f, wander: 0.25f, dice);
        }

        // OnRoad yields lazily, so each place is drawn just before its own patch; collecting the
        // places in a list first would reorder the draws and change the scenery.
        foreach (var place in land.OnRoad(46))
            land.Ground.Paint(dice.Pick(Hex(0xF2DA9F), Hex(0xE3C07E))).Patch(place, dice.Range(1, 2.8f), dice, layer: 1);
        foreach (var place in land.OnRoad(60, to: 120))
            land.Ground.Boulder(place, dice.Range(0.18f, 0.42f), Hex(0xCBB894), dice);
        foreach (var place in land.OnRoad(26, to: 130).Concat(land.Along((22, 30), step: 6, from: 16, to: 170)))
        {
            // Patches widen away from the middle: 0.5 at x = 0, but 1.1 to 2.6 at x = 30.
            var radius = 0.5f + MathF.Abs(place.X) * dice.Range(0.02f, 0.07f);
            land.Ground.Paint(Lerp(grass, Hex(0xEDD190), 0.3f)).Patch(place, radius, dice, layer: 3)
                .Tuft(place, dice.Range(0.6f, 1), grass, dice);
        }

        foreach (var place in land.Along((30, 37), step: 3, from: 16, to: 150))
            land.At(place).Paint(dice.Pick(White, Hex(0xFFE04A), Hex(0xB990FF))).Ball(place with { Y = 0.4f }, 0.36f, detail: 0);
        foreach (var place in land.Along((39, 42), step: 15))
            land.At(place).Boulder(place, dice.Range(1.4f, 2.8f), dice.Chance(0.5f) ? Stone : grass.Darker(0.2f), dice);
        foreach (var place in land.Along(29.5f, step: 42, from: 24, to: 180))
            land.At(place).Fence(place, spans: 4);
    }

    private static void Mills(Landscape land, Color grass)
    {
        foreach (var top in new Vector3[] { new(-45, 15, 172), new(50, 17, 92) })
        {
            // The crag starts at ground level and rises by top.Y, so its top meets the foot of the
            // mill.
            land.At(top).Crag(top with { Y = 0 }, 8, top.Y, Strata, grass, land.Dice);
            land.Moving.At(top, new(0, MathF.Sign(top.X) * 25, 0), mill => mill.Windmill(Roof));
        }
    }

    private static void Waterfall(Landscape land, Color grass)
    {
        var pool = new Vector3(40, 0, 168);
        land.At(pool).Crag(new(45, 0, 183), 11, 27, Strata, grass, land.Dice);
        // The loop index serves as the seed of each lump, which gives the five different shapes
        // without a draw for it.
        for (var i = 0; i < 5; i++)
            land.At(pool).Paint(White).Glowing(0.6f)
                .Lump(land.Near(pool, 3) + Vector3.UnitZ, new(land.Dice.Range(1.3f, 2.2f)), i);

        // The bed and the water further down must keep the same meander arguments, or the stream
        // leaves its bed; the bed lies on layer 2, the water on layer 4.
        land.Ground.Paint(Hex(0xE9DDB0)).Flow(5.6f, Flows.Meander(39, pool.Z + 2, layer: 2));
        Vector3[] fall = [new(44, 27.2f, 183), new(42.5f, 27.2f, 174), new(41.5f, 24, 171), new(40.5f, 12, 169.6f)];
        // The fall starts 0.2 above the 27 high crag and ends at the pool. The mesh is built once
        // here and shared, while Running is called for each template.
        var water = new MeshBuilder()
            .Flow(6, [.. fall, pool + Vector3.UnitZ])
            .Flow(4, Flows.Meander(39, pool.Z + 2, layer: 4))
            .Build();
        var streaks = Flows.Streaks(Hex(0x3FB4F2), Hex(0xD8F6FF));
        land.Add(() => Flows.Running(water, streaks, speed: 0.4f));
    }
}
