/*
 * Builds the landscapes of the volcanic world, which differ in seed, palette, sky and light. Each
 * entry point hands a seeded landscape to Model, which lays ground, cliffs, volcano, rivers, gate,
 * trees and moving effects, then adds its own clouds and climate through Finish. Inside Model one
 * builder, strips, gathers the lava of the volcano and the rivers, so it is built only after both
 * have been added. Random choices come from the landscape's own dice, so adding or reordering a
 * draw shifts those after it.
 */
using static Parapet.Runtime.Color;

namespace Parapet.Content;

/// <summary>World 4: cracked ash between rivers of lava and basalt columns, under a smoking volcano.</summary>
internal static class VolcanicWaste
{
    /// <summary>
    /// Y must stay 0: Cone reads point.Y as height above the foot, and the smoke replaces Y with an
    /// absolute 84, just over the rim at 80.
    /// </summary>
    private static readonly Vector3 Volcano = new(-58, 0, 440);

    public static Landscape Eruption()
    {
        var land = Model(
            new Landscape("Volcanic waste", seed: 41), ash: Hex(0x5E4A50), rock: Hex(0x5A4658), Hex(0xFF4A14), Hex(0xFFD23C));
        var sky = new MeshBuilder().Clouds(Hex(0x4A2438), Hex(0xD9562E), land.Dice).Build();
        var firelight = new Lighting
        {
            Sun = new(0.6f, 0.56f, 0.48f),
            FromAbove = new(0.56f, 0.54f, 0.64f),
            FromBelow = new(0.9f, 0.54f, 0.42f),
            Shadow = new(0.06f, 0.02f, 0.06f, 0.5f),
        };
        // Reuses the sky and lighting made above, so asking for a climate again does not roll new
        // clouds.
        return land.Finish(() => new Climate
        {
            SkyTop = Hex(0x3A1538),
            Horizon = Hex(0xF2702E),
            SkyDecor = sky,
            Lighting = firelight,
            FogStart = 140,
            FogEnd = 1000,
        });
    }

    public static Landscape SulphurFlats()
    {
        var land = Model(
            new Landscape("Sulphur flats", seed: 42), ash: Hex(0x585260), rock: Hex(0x5C4E76), Hex(0xB8D414), Hex(0xFFF766));
        // Crystals takes the current paint and glow, so both are set first. At height 5 the first
        // shard is 5 long and the other two 2.25 to 3.5.
        foreach (var place in land.Along((29, 33), step: 13, from: 18))
            land.At(place).Paint(Hex(0xF5DC32)).Glowing(0.35f).Crystals(place, land.Dice.Range(2.5f, 5.5f), land.Dice);
        var sky = new MeshBuilder().Clouds(Hex(0x54466A), Hex(0xB5AC5C), land.Dice).Build();
        var murk = new Lighting
        {
            Sun = new(0.58f, 0.56f, 0.4f),
            FromAbove = new(0.58f, 0.54f, 0.68f),
            FromBelow = new(0.72f, 0.76f, 0.36f),
            Shadow = new(0.05f, 0.03f, 0.1f, 0.5f),
        };
        return land.Finish(() => new Climate
        {
            SkyTop = Hex(0x33245A),
            Horizon = Hex(0xD2C45E),
            SkyDecor = sky,
            Lighting = murk,
            FogStart = 140,
            FogEnd = 950,
        });
    }

    /// <summary>
    /// The colours are roles rather than substances: on the sulphur flats, lava is a yellow-green.
    /// </summary>
    private static Landscape Model(Landscape land, Color ash, Color rock, Color lava, Color whiteHot)
    {
        var dice = land.Dice;
        land.Pave(ash, worn: ash.Darker(0.24f), verge: rock.Darker(0.15f), shade: Lerp(rock, lava, 0.35f));
        Cracks(land, ash, lava, whiteHot);
        // Patch stretches its radius by up to 1.1, so a pool reaches at most 0.8 * 1.1 = 0.88 of
        // the room given, and the 0.2 lift keeps it clear of the cliff top.
        land.RaiseCliffs([Lerp(rock, lava, 0.22f), rock], rock.Lighter(0.1f), height: 36, (top, reach) =>
        {
            if (dice.Chance(0.7f))
                land.At(top).Paint(rock.Darker(0.3f)).Crystals(land.Near(top, reach), reach * dice.Range(1, 2), dice);
            else
                land.At(top).Paint(lava).Glowing().Patch(top + new Vector3(0, 0.2f, 0), reach * 0.8f, dice);
        });
        foreach (var place in land.Along((41, 43), step: 4.5f, from: 14))
            land.At(place).Paint(dice.Vary(rock, 0.12f)).Tube(place, place with { Y = dice.Range(2, 9) }, 2.2f, sides: 6);
        land.RaiseMountains(rock, rock.Darker(0.25f), height: 58);

        var strips = new MeshBuilder().Glowing();
        Cone(land, strips, rock, lava);
        foreach (var side in Landscape.Sides)
        {
            // The layer puts the river at 4 * 0.012 = 0.048 above the ground. The sideways swing
            // is not multiplied by side, so the rivers bend the same way instead of mirroring each
            // other.
            var course = Flows.Meander(side * 37.5f, Landscape.StrongholdZ, layer: 4);
            strips.Flow(5, course);
            // Points lie 6 apart along z, so every third one sets a halo each 18 units, raised to
            // 0.1 to clear the river's surface.
            foreach (var bend in course.Where((_, i) => i % 3 == 0))
                land.Lights.Halo(bend with { Y = 0.1f }, Vector3.UnitY, 13, lava.WithAlpha(0.4f));
        }

        // Strips added after Build would be missing from this mesh. They carry no paint of their
        // own: their colour comes from the streaked texture.
        var (flows, streaks) = (strips.Build(), Flows.Streaks(lava, whiteHot));
        SkullGate(land, rock, whiteHot);
        land.PlantTrees((30.5f, 33.5f), step: 14, Trees.Charred);
        land.Add(() => Flows.Running(flows, streaks, speed: 0.08f));
        land.Add(() => Weather.Plume(Volcano with { Y = 84 }, size: 24, rock.Darker(0.35f).WithAlpha(0.85f)));
        land.Add(() => Weather.Specks(new(1, 2.4f, -0.6f), rate: 26, (0.25f, 0.55f), ParticleShape.Glow, 1, lava, whiteHot));
        land.Add(() => Weather.Haze(Lerp(ash, lava, 0.4f).WithAlpha(0.26f)));
        return land;
    }

    /// <summary>
    /// Heights keep the flat pieces apart: blots on layer 1 (0.012), cracks on layer 2 (0.024),
    /// halos at 0.1.
    /// </summary>
    private static void Cracks(Landscape land, Color ash, Color lava, Color whiteHot)
    {
        var dice = land.Dice;
        foreach (var place in land.OnRoad(70))
            land.Ground.Paint(dice.Pick(ash.Lighter(0.05f), ash.Darker(0.3f))).Patch(place, dice.Range(1, 3), dice, sides: 6);
        foreach (var place in land.OnRoad(34, to: 200))
        {
            for (var branch = 0; branch < 3; branch++)
            {
                // Three branches leave the place about 120 degrees apart. A streak starts with no
                // width, so each begins 0.3 of a step behind the centre and has already opened
                // where they cross; four steps then carry it about 3.7 steps out.
                var step = Quaternion.FromAngles(0, branch * 120 + dice.Spread(45), 0) * Vector3.UnitZ * dice.Range(0.7f, 1.4f);
                land.Ground.Paint(Lerp(lava, whiteHot, dice.Range(0, 0.4f))).Glowing()
                    .Streak(place - step * 0.3f, step, 4, 0.3f, wander: 0.55f, dice);
            }

            land.Lights.Halo(place with { Y = 0.1f }, Vector3.UnitY, 4.5f, lava.WithAlpha(0.22f));
        }

        // Sizes stay below 0.8, the limit at which Boulder changes to its finer lump.
        foreach (var place in land.OnRoad(50, to: 130))
            land.Ground.Boulder(place, dice.Range(0.2f, 0.6f), ash.Darker(0.4f), dice);
    }

    private static void Cone(Landscape land, MeshBuilder strips, Color rock, Color lava)
    {
        // Pairs of radius and height, from the foot up to the rim.
        Vector2[] slope = [new(140, 0), new(78, 30), new(42, 58), new(20, 80)];
        // The tint runs from plain rock at height 50 to half lava at 80; at 65 it is a quarter
        // lava.
        land.At(Volcano).Paint((point, _) => Lerp(rock, Lerp(rock, lava, 0.5f), (point.Y - 50) / 30))
            .Lathe(Volcano, Vector3.UnitY, slope, sides: 13);
        land.Lights.Halo(Volcano + new Vector3(0, 82, -24), -Vector3.UnitZ, 62, lava.WithAlpha(0.75f));
        foreach (var (bearing, width) in new[] { (-42f, 4f), (-9f, 6.5f), (27f, 4.5f) })
        {
            // A function, not a value, so that each point of a stream gets its own turn and the
            // stream wanders.
            Quaternion Wandering() => Quaternion.FromAngles(0, bearing + land.Dice.Spread(9), 0);
            // Reversed so that the lava runs from rim to foot, since Flow follows the points in
            // order. Each point sits 1 above and 2 outside the slope, to keep the strip off the
            // rock. The query is lazy and rolls dice as it is read, so reading it twice would give
            // two different courses.
            var course = Enumerable.Reverse(slope).Select(point => Wandering() * new Vector3(0, point.Y + 1, -point.X - 2));
            strips.Flow(width, [.. course.Select(point => Volcano + point)]);
        }
    }

    /// <summary>The enemy pours from the jaws of a horned skull.</summary>
    private static void SkullGate(Landscape land, Color rock, Color fire)
    {
        var foot = new Vector3(0, 0, Landscape.StrongholdZ + 12);
        var bone = Hex(0xCDB9A8);
        land.Lights.Halo(foot + new Vector3(0, 5, -15), -Vector3.UnitZ, 20, fire.WithAlpha(0.35f));
        // The mouth is a flat glowing face, 18 wide, that just fills the gap between the jaw
        // posts, whose inner sides are at 11.5 - 2.5 = 9. The teeth start at 12, inside the upper
        // jaw that ends at 11.5, so no gap shows at their roots. Eyes and nose reach z = -11.4,
        // ahead of the jaw's front at -11.
        land.Put(foot, gate => gate
            .Rampart(new(0, 0, 3), new(100, 13, 6), rock)
            .Paint(bone).Ellipsoid(new(0, 24, 0), new(16, 14, 11), detail: 2).BevelledBox(new(0, 14.5f, -5), new(20, 6, 12), 1.5f)
            .Paint(fire).Glowing().Opening(new(0, 0, -4), 18, 16)
            .Paint(rock.Darker(0.5f)).Face(new(-2, 17, -11.4f), new(0, 21, -11.4f), new(2, 17, -11.4f))
            .Mirrored(half => half
                .Paint(fire).Glowing().Face(new(2.5f, 23, -11.4f), new(10.5f, 28, -11), new(10, 22.5f, -11), new(6, 21, -11.4f))
                .Paint(bone).Box(new(11.5f, 7, -4), new(5, 14, 9))
                .Cone(new(2.4f, 12, -9.5f), new(2.4f, 8, -9.5f), 1.8f, sides: 4)
                .Cone(new(7, 12, -9.5f), new(7, 5.5f, -9.5f), 2, sides: 4)
                .Paint(rock.Darker(0.3f)).Tube(new(12, 30, 0), new(23, 34, -2), 4.4f, 3.2f, sides: 6)
                .Cone(new(22, 32.5f, -2), new(26, 48, -4), 3.5f, sides: 6)
                .Crystals(new(36, 0, -3), 28, land.Dice)));
    }
}
