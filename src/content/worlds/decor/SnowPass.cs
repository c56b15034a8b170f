/*
 * Builds two looks of a snowbound pass, noon and polar night, each a finished Landscape. Both go
 * through Model, which lays the same kinds of scenery for either and takes only the ground tint,
 * the glow of the crystals and their colours as differences; the seed, sky and lighting come from
 * the caller. Chances are drawn from land.Dice in turn, so the order of the steps is part of the
 * result, and Finish must come after the geometry.
 */
using static Parapet.Runtime.Color;

namespace Parapet.Content;

/// <summary>World 3: a trodden snowfield under towering peaks, with ice crystals, cabins and a frozen palace.</summary>
internal static class SnowPass
{
    private static readonly Color Snow = Hex(0xF2F8FF);
    private static readonly Color Ice = Hex(0x8FDDF7);

    public static Landscape Noon()
    {
        var land = Model(new Landscape("Snow pass", seed: 31), ground: White, crystalGlow: 0.25f, Ice);
        // At 440 the mist hangs between the two rings of mountains, whose centres lie at 375 to
        // 425 and 495 to 545.
        land.Add(() => Mists.Band(White.WithAlpha(0.9f), distance: 440, elevation: (3, 13), scrollSpeed: 0.012f));
        var sky = new MeshBuilder().Clouds(White, Hex(0xCFDFF5), land.Dice).Build();
        var crisp = new Lighting
        {
            Sun = new(0.44f, 0.38f, 0.26f),
            FromAbove = new(0.64f, 0.7f, 0.8f),
            FromBelow = new(0.5f, 0.58f, 0.76f),
            Shadow = new(0.16f, 0.28f, 0.6f, 0.38f),
        };
        return land.Finish(() => new Climate
        {
            SkyTop = Hex(0x3F7FE0),
            Horizon = Hex(0xD5E9FC),
            SkyDecor = sky,
            Lighting = crisp,
        });
    }

    public static Landscape PolarNight()
    {
        var land = Model(
            new Landscape("Polar night", seed: 32), ground: Hex(0x93AEEB), crystalGlow: 0.7f, Hex(0x6FF2E0), Hex(0xB79BFF));
        land.Heavens.Aurora(elevation: 7.5f, Hex(0x3CFFA8, 0.8f), Hex(0x7A5CFF), row: 1.4f)
            .Aurora(elevation: 12, Hex(0x4CD8FF, 0.4f), Hex(0xD65CFF), row: 5.6f);
        var sky = new MeshBuilder().Stars(land.Dice).Build();
        var starlight = new Lighting
        {
            Sun = new(0.6f, 0.52f, 0.36f),
            FromAbove = new(0.42f, 0.47f, 0.68f),
            FromBelow = new(0.28f, 0.3f, 0.56f),
            Shadow = new(0.06f, 0.1f, 0.36f, 0.42f),
        };
        // FogEnd lies well past the far ring of mountains, whose centres are at most 545 away.
        return land.Finish(() => new Climate
        {
            SkyTop = Hex(0x0E1648),
            Horizon = Hex(0x35609E),
            SkyDecor = sky,
            Lighting = starlight,
            FogEnd = 850,
        });
    }

    private static Landscape Model(Landscape land, Color ground, float crystalGlow, params Color[] crystals)
    {
        var dice = land.Dice;
        land.Pave(road: Hex(0xE9F2FD), worn: Hex(0xC9DDF6), Snow, shade: Hex(0xA3BCE8));
        // Finish multiplies the finished ground by this, so it may be set before or after
        // painting, but not after Finish. It leaves the scenery pieces alone: drifts and cliff
        // tops keep their own snow colour.
        land.GroundTint = ground;
        Road(land);
        land.RaiseCliffs([Hex(0x56648C), Hex(0x7686AE), Hex(0x6FB6E0)], Snow, height: 42, sides: 5, crown: (top, reach) =>
        {
            // Only the highest tier has a reach over 10, from 10.8 to 14.4, and carries peaks. The
            // next tier rises at least 16.9, so the height test leaves cabins to the lowest, where
            // a top passes it about nine times in ten. The remaining tops get two trees.
            if (reach > 10)
                land.At(top).Peak(top, reach * 1.25f, dice.Range(14, 30), Hex(0x7686AE), Snow, dice);
            else if (top.Y < 14 && dice.Chance(0.2f))
                land.Put(top, cabin => cabin.Cottage(Snow, windowGlow: 1), yaw: MathF.Sign(top.X) * 35);
            else
                land.At(top).Add(Trees.SnowPine.Distant, land.Near(top, reach), dice.Yaw, 0.9f)
                    .Add(Trees.SnowPine.Distant, land.Near(top, reach), dice.Yaw, 0.6f);
        });
        land.RaiseMountains(Hex(0x5F7BB8), Snow, height: 112);
        // Crystals grow with distance, from about 7 to 10 at z = 20 up to 16 to 19 near the
        // stronghold.
        foreach (var place in land.Along((37, 42), step: 19, from: 20))
            land.At(place).Paint(dice.Pick(crystals)).Glowing(crystalGlow)
                .Crystals(place, dice.Range(6, 9) + place.Z / 22, dice, count: 4);
        // Seed is a draw, not a stored value: each read moves the dice on and gives the drift its
        // own shape.
        foreach (var place in land.Along((29, 40), step: 8))
            land.At(place).Paint(Snow)
                .Lump(place, new(dice.Range(2, 3.6f), dice.Range(0.9f, 1.6f), dice.Range(3, 5)), dice.Seed, roughness: 0.1f);

        land.Put(new(-28, 0, 98), Snowman, yaw: -25);
        land.Put(new(29, 0, 44), Snowman, yaw: 40);
        land.PlantTrees(step: 8, Trees.SnowPine);
        var masonry = new Masonry(Hex(0xB5E2F7), Roof: Hex(0x3C74D8), Window: Hex(0xFFD27A), Flag: Hex(0xFF5F14));
        land.Castle(masonry, gate: Hex(0x24448C), scale: 0.9f);
        land.Add(() => Weather.Specks(new(1.5f, -4, -0.5f), rate: 60, (0.14f, 0.3f), ParticleShape.Disc, 0, White));
        land.Add(() => Weather.Haze(Snow.WithAlpha(0.3f)));
        return land;
    }

    private static void Road(Landscape land)
    {
        var dice = land.Dice;
        // The snowy rim lies on layer 1, the ice on 3 and the glint on 4. Layer 2 is left to the
        // footprints below, which so cross the rim but pass under the ice.
        foreach (var place in land.OnRoad(20))
        {
            var radius = dice.Range(1.8f, 4.2f);
            // Used as the step of the streak, which starts 1.5 steps before the centre and takes
            // three, so it is centred on the ice: for a radius of 4, from -1.8 to 1.8 on both
            // axes.
            var glint = new Vector3(0.3f, 0, 0.3f) * radius;
            land.Ground.Paint(Snow).Patch(place, radius * 1.25f, dice, layer: 1, sides: 10)
                .Paint(dice.Vary(Hex(0xAEE0F8))).Patch(place, radius, dice, layer: 3, sides: 9)
                .Paint(Hex(0xE6F8FF)).Streak(place - glint * 1.5f, glint, steps: 3, width: 0.3f, wander: 0, dice, layer: 4);
        }

        foreach (var start in land.OnRoad(9, to: 90))
        {
            // One heading serves the whole trail, which runs 14.3 along z and strays at most 3.9
            // sideways; odd steps shift by 0.6 to part left foot from right.
            var heading = new Vector3(dice.Spread(0.3f), 0, 1.1f);
            for (var step = 0; step < 14; step++)
                land.Ground.Paint(Hex(0xB7CDEE))
                    .Patch(start + heading * step + new Vector3(step % 2 * 0.6f, 0, 0), 0.26f, dice, layer: 2, sides: 5);
        }

        // Snow is listed twice, so two boulders in three are white.
        foreach (var place in land.OnRoad(40, to: 130))
            land.Ground.Boulder(place, dice.Range(0.2f, 0.55f), dice.Pick(Snow, Snow, Hex(0x8C9BBE)), dice);
    }

    /// <summary>
    /// Modelled on the origin, as Put expects, and facing -z, back down the road before any yaw.
    /// The lower ball sinks 0.4 into the ground and the hat starts 0.3 below the top of the head,
    /// so neither seems to float.
    /// </summary>
    private static void Snowman(MeshBuilder figure) => figure
        .Paint(Snow).Ball(new(0, 1.4f, 0), 1.8f, detail: 2).Ball(new(0, 3.8f, 0), 1.2f, detail: 2)
        .Paint(Hex(0x3CA8F5)).Ring(new(0, 2.9f, 0), Vector3.UnitY, 0.95f, 0.3f, sides: 6)
        .Paint(Hex(0xFF8A2A)).Cone(new(0, 3.8f, -1), new(0, 3.7f, -2.3f), 0.25f, sides: 4)
        .Paint(Hex(0x262B40)).Lathe(new(0, 4.7f, 0), Vector3.UnitY, [new(1.3f, 0), new(0.75f, 0.15f), new(0.8f, 1.4f)], sides: 6)
        .Mirrored(side => side
            .Ball(new(0.45f, 4.15f, -1.05f), 0.18f, detail: 0).Cone(new(1.3f, 2.3f, 0), new(3.3f, 3.6f, 0), 0.16f, sides: 3));
}
