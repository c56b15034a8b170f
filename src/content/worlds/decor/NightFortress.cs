/*
 * Builds two looks of a walled avenue, one moonlit and one under a red moon, each a finished
 * Landscape. Both hand a seeded Landscape and a Masonry to Model, which paves the road, lines it
 * with bays of wall, and adds towers, mountains, a castle and trees. The Masonry doubles as the
 * palette: its stone, window and flag colours also tint the haze, sparks, banners, gate and the
 * glow before it. Solid parts go to the scenery pieces or Ground, banners to Moving and halos to
 * Lights, before Finish builds them.
 */
using static Parapet.Runtime.Color;

namespace Parapet.Content;

/// <summary>World 5: a paved, torchlit avenue between the enemy's own ramparts, leading to the keep under the moon.</summary>
internal static class NightFortress
{
    /// <summary>
    /// Both the spacing of the bays and the length of the wall in each, so that the walls join end
    /// to end.
    /// </summary>
    private const float BayLength = 36;

    private static readonly Color Fire = Hex(0xFF9A2E);

    public static Landscape Moonlit()
    {
        var masonry = new Masonry(Hex(0x6A72A8), Roof: Hex(0x5B3AA8), Window: Hex(0xFFD060), Flag: Hex(0x8CF52B));
        var land = Model(new Landscape("Night fortress", seed: 51), masonry, paving: Hex(0x666EA0), Trees.NightPine);
        // Heavens is drawn additively, so this dull yellow is added to the blue behind it: by
        // plain addition over the horizon colour, the channels come to 237, 216 and 218, close to
        // white.
        land.Heavens.Orb(bearing: 7.5f, elevation: 7.6f, radius: 50, Hex(0xA89440), Hex(0x7F9CFF, 0.55f));
        land.Add(() => Mists.Ground(Hex(0xC4CCFF, 0.9f), fromZ: 40, toZ: 215, drift: new(0.03f, -0.012f)));
        var sky = new MeshBuilder().Stars(land.Dice).Clouds(Hex(0x6470BC), Hex(0x35387F), land.Dice, count: 26).Build();
        var moonlight = new Lighting
        {
            Sun = new(0.58f, 0.6f, 0.5f),
            FromAbove = new(0.44f, 0.48f, 0.64f),
            FromBelow = new(0.42f, 0.34f, 0.46f),
            Shadow = new(0.03f, 0.03f, 0.14f, 0.5f),
        };
        return land.Finish(() => new Climate
        {
            SkyTop = Hex(0x0B0F38),
            Horizon = Hex(0x45449A),
            SkyDecor = sky,
            Lighting = moonlight,
            Contrast = 0.08f,
        });
    }

    public static Landscape BloodMoon()
    {
        var masonry = new Masonry(Hex(0x7A6488), Roof: Hex(0x2E2444), Window: Hex(0xFF7A4A), Flag: Hex(0x8CF52B));
        var land = Model(new Landscape("Blood moon", seed: 52), masonry, paving: Hex(0x76607E), Trees.Charred);
        land.Heavens.Orb(bearing: -2, elevation: 8.5f, radius: 92, Hex(0xE85A3C), Hex(0xFF3050, 0.55f));
        // Placed after Model, so these draws leave the avenue as it was and shift only the stars
        // and clouds that follow.
        foreach (var place in land.Along((34, 40), step: 5, from: 20, to: 190))
            land.Put(place, Headstone, yaw: land.Dice.Spread(25));
        land.Add(() => Mists.Ground(Hex(0xE8A4C4, 0.8f), fromZ: 40, toZ: 215, drift: new(0.03f, -0.012f)));
        var sky = new MeshBuilder().Stars(land.Dice, 500).Clouds(Hex(0x8C3460), Hex(0x451A48), land.Dice, count: 30).Build();
        var redLight = new Lighting
        {
            Sun = new(0.58f, 0.42f, 0.38f),
            FromAbove = new(0.48f, 0.46f, 0.58f),
            FromBelow = new(0.42f, 0.3f, 0.42f),
            Shadow = new(0.08f, 0.02f, 0.1f, 0.5f),
        };
        return land.Finish(() => new Climate
        {
            SkyTop = Hex(0x1C0A2C),
            Horizon = Hex(0x8A2A58),
            SkyDecor = sky,
            Lighting = redLight,
            Contrast = 0.08f,
        });
    }

    private static Landscape Model(Landscape land, Masonry masonry, Color paving, TreeKind tree)
    {
        // The road laid here is darker than the paving because it shows only in the joints between
        // the flagstones.
        land.Pave(paving.Darker(0.3f), paving.Darker(0.36f), verge: paving * Hex(0x80B09C), shade: paving.Darker(0.65f));
        Flagstones(land, paving);
        foreach (var side in Landscape.Sides)
        {
            // Gives six bays a side, starting at 12, 48, 84, 120, 156 and 192; the last ends at
            // 228, just past StrongholdZ.
            for (var z = 12f; z < Landscape.StrongholdZ - 10; z += BayLength)
                Bay(land, side, z, masonry);
        }

        // Towers gain half a unit of height for each unit further out, from 24 to 34 at 62 up to
        // 40.5 to 50.5 at 95, so the back ones show above the front ones.
        foreach (var place in land.Along((62, 95), step: 15, from: 20, to: 290))
            land.At(place)
                .Tower(place, land.Dice.Range(4, 6.5f), land.Dice.Range(24, 34) + (MathF.Abs(place.X) - 62) * 0.5f, masonry);
        land.RaiseMountains(masonry.Stone.Darker(0.45f), masonry.Stone, height: 62);
        land.Castle(masonry, gate: masonry.Flag.Darker(0.15f), scale: 1.05f);
        land.Lights.Halo(new(0, 6, Landscape.StrongholdZ - 4), -Vector3.UnitZ, 24, masonry.Flag.WithAlpha(0.4f));
        land.PlantTrees((35, 39), step: 13, tree);
        land.Add(() => Weather.Specks(new(0.6f, 0.5f, 0), rate: 12, (0.3f, 0.55f), ParticleShape.Glow, 1, masonry.Window));
        land.Add(() => Weather.Haze(masonry.Stone.Lighter(0.15f).WithAlpha(0.24f)));
        return land;
    }

    private static void Headstone(MeshBuilder grave) =>
        grave.Paint(Hex(0xA698B0)).Extrude([new(-1, 0), new(1, 0), new(1, 2.2f), new(0, 3), new(-1, 2.2f)], 0.5f);

    private static void Flagstones(Landscape land, Color paving)
    {
        const float joint = 0.2f;
        var (row, z) = (0, 14f);
        while (z < Landscape.StrongholdZ)
        {
            var (width, length) = z < 100 ? (3f, 2.6f) : (6f, 6f);
            // Odd rows start half a stone further left, at -31.5 for stones 3 wide, so that the
            // joints do not line up from row to row.
            for (var x = -Landscape.RoadEdge - row % 2 * width / 2; x < Landscape.RoadEdge; x += width)
            {
                // Noise darkens broad areas and Vary then changes single stones, at two draws
                // each, so another stone size shifts the later scenery. The tiles lie two layer
                // gaps up, clear of the road beneath.
                land.Ground.Paint(land.Dice.Vary(paving.Darker(0.4f * Noise.Perlin(x / 11, z / 15) - 0.12f), 0.06f))
                    .Tile(new(x, 2 * Landforms.LayerGap, z), width - joint, length - joint);
            }

            (row, z) = (row + 1, z + length);
        }

        // The kerb runs from z = 14 to 226 and its top is at 0.5, the height at which Bay stands
        // its braziers.
        foreach (var side in Landscape.Sides)
            land.Ground.Paint(paving.Lighter(0.12f)).Box(new(side * (Landscape.RoadEdge + 1), 0.2f, 120), new(2.6f, 0.6f, 212));
        foreach (var place in land.OnRoad(30, to: 110))
            land.Ground.Tuft(place, land.Dice.Range(0.5f, 0.8f), Hex(0x4E8C86), land.Dice);
    }

    /// <summary>One stretch of a side wall with its tower, banner and braziers.</summary>
    private static void Bay(Landscape land, int side, float z, Masonry masonry)
    {
        var tower = new Vector3(side * (Landscape.VergeEdge + 3), 0, z);
        var middle = tower + new Vector3(side, 0, BayLength / 2);
        land.At(tower).Tower(tower, 4.4f, 22, masonry);
        land.Moving.Flag(tower with { Y = 33.5f }, 5, masonry.Flag);
        // The wall is modelled along x with its front at -z; the yaw of 90 or -90 lays it along
        // the road, front inwards. Being 6 deep, it ends at -3, so the cloth at -3.2 and the
        // windows at -3.1 stand just proud of it.
        land.Put(middle, yaw: side * 90, prop: wall => wall
            .Rampart(default, new(BayLength, 14, 6), masonry.Stone.Darker(0.1f))
            .Paint(masonry.Roof).Box(new(0, 8, -3.2f), new(4.5f, 8, 0.3f))
            .Mirrored(half => half.Paint(masonry.Window).Glowing().Opening(new(8, 6, -3.1f), 1.8f, 3.6f)));

        // Quarter points keep the braziers 18 apart across bays too: 21 and 39 in the first, 57 in
        // the next.
        foreach (var along in new[] { 0.25f, 0.75f })
        {
            var foot = new Vector3(side * (Landscape.RoadEdge + 1), 0.5f, z + BayLength * along);
            land.At(foot).Brazier(foot, 4.5f, Fire);
            // One halo lies flat, 0.05 above the kerb, as a pool of light; the other faces back
            // down the road, around the flame.
            land.Lights.Halo(foot with { Y = 0.55f }, Vector3.UnitY, 15, Fire.WithAlpha(0.42f))
                .Halo(foot + new Vector3(0, 5.4f, -1), -Vector3.UnitZ, 4.5f, Fire.WithAlpha(0.7f));
        }
    }
}
