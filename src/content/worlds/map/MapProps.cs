/*
 * Draws the small models of the map from simple solids. Most methods are factories: they take
 * colours and return a Model, which adds its shapes only when it is called with a builder, so
 * MapRegions can choose props long before MapMeshes draws them. BridgeSpan, Boat, Cloud and
 * Wavelet draw at once into the builder they are given. Within a chain the order matters, as Paint
 * colours the shapes that come after it. Models stand on y = 0, and doors and lit windows are on
 * the -z side.
 */
using Model = System.Action<Parapet.Runtime.MeshBuilder>;

namespace Parapet.Content;

/// <summary>The miniatures that stand on the map, each about one tile across at its own scale.</summary>
internal static class MapProps
{
    private static readonly Color Wood = Color.Hex(0xA9713F);
    private static readonly Color Plaster = Color.Hex(0xFFF3DC);
    private static readonly Color Snow = Color.Hex(0xF6FBFF);
    private static readonly Color Lava = Color.Hex(0xFF8A1E);
    private static readonly Color Lamp = Color.Hex(0xFFD95A);
    private static readonly Color Basalt = Color.Hex(0x463A48);

    public static Model BroadTree(uint leaves) => mesh =>
        Trunk(mesh).Paint(Color.Hex(leaves)).Lump(new(0, 2, 0), new(1.15f, 1.05f, 1.15f), seed: 4, 0.12f);

    /// <summary>
    /// The upper cone starts at 1.7, inside the lower one that ends at 2.5, so no gap shows between
    /// them.
    /// </summary>
    public static Model Fir(uint needles, uint tip) => mesh => Trunk(mesh)
        .Paint(Color.Hex(needles)).Cone(new(0, 0.6f, 0), new(0, 2.5f, 0), 1.15f, sides: 6)
        .Paint(Color.Hex(tip)).Cone(new(0, 1.7f, 0), new(0, 3.5f, 0), 0.82f, sides: 6);

    public static Model Cactus() => mesh => mesh.Paint(Color.Hex(0x4FB863))
        .Tube(default, new(0, 2.7f, 0), 0.4f, 0.32f, sides: 5)
        .Tube(new(-0.85f, 1.2f, 0), new(0.85f, 1, 0), 0.22f, sides: 4)
        .Tube(new(-0.85f, 1.1f, 0), new(-0.85f, 2.2f, 0), 0.25f, sides: 5)
        .Tube(new(0.85f, 0.9f, 0), new(0.85f, 1.8f, 0), 0.25f, sides: 5);

    /// <summary>
    /// The crown's place repeats the trunk's upper end, so move the two together. One frond is
    /// drawn and repeated six times around it.
    /// </summary>
    public static Model Palm() => mesh => mesh.Paint(Wood).Tube(default, new(0.3f, 2.9f, 0), 0.24f, 0.16f, sides: 5)
        .Paint(Color.Hex(0x3FBF5A)).At(new(0.3f, 2.9f, 0), crown => crown.Around(Vector3.Up, 6, frond =>
            frond.Sheet(default, new(-0.42f, 0.25f, 0.8f), new(0, -0.4f, 1.7f), new(0.42f, 0.25f, 0.8f))));

    public static Model BurntTree() => mesh => mesh.Paint(Color.Hex(0x2E2630))
        .Cone(default, new(0.15f, 3.2f, 0), 0.36f, sides: 5)
        .Cone(new(0, 1, 0), new(1.1f, 2.3f, 0), 0.2f, sides: 4)
        .Cone(new(0, 1.4f, 0), new(-0.9f, 2.6f, 0.2f), 0.18f, sides: 4);

    /// <summary>
    /// A Lathe pair is a radius and then a distance along the axis, so (0, 2.4) closes the crystal
    /// to a point. The two smaller shards lean out on opposite sides.
    /// </summary>
    public static Model Crystals(uint color) => mesh => mesh.Paint(Color.Hex(color)).Glowing(0.55f)
        .Lathe(default, Vector3.Up, [new(0.3f, 0), new(0.48f, 1.6f), new(0, 2.4f)], sides: 5)
        .Around(Vector3.Up, 2, shard =>
            shard.Lathe(default, new(1, 1.3f, 0), [new(0.2f, 0), new(0.32f, 1.1f), new(0, 1.7f)], sides: 4));

    public static Model Toadstool() => mesh => mesh.Paint(Plaster).Tube(default, new(0, 1.4f, 0), 0.32f, 0.24f, sides: 5)
        .Paint(Color.Hex(0xFF6BD6)).Glowing(0.6f)
        .Lathe(new(0, 1.3f, 0), Vector3.Up, [new(1.05f, 0), new(0.7f, 0.55f), new(0, 0.8f)], sides: 7);

    /// <summary>
    /// The cap's base has the place and the radius, 0.68, of the rock's upper end; change one and
    /// the seam shows.
    /// </summary>
    public static Model Peak(uint rock, uint cap) => mesh => mesh
        .Paint(Color.Hex(rock)).Tube(default, new(0.1f, 2.2f, 0), 1.65f, 0.68f, sides: 6)
        .Cone(new(0.9f, 0, -0.6f), new(1, 1.7f, -0.6f), 0.9f, sides: 5)
        .Paint(Color.Hex(cap)).Cone(new(0.1f, 2.2f, 0), new(0.17f, 3.7f, 0), 0.68f, sides: 6);

    /// <summary>
    /// Each layer starts at the height where the one below ends, 1.1 and then 1.6, and is no wider
    /// than it.
    /// </summary>
    public static Model Mesa() => mesh => mesh
        .Paint(Color.Hex(0xD9703C)).Tube(default, new(0, 1.1f, 0), 1.6f, 1.2f, sides: 6)
        .Paint(Color.Hex(0xF5BE7E)).Tube(new(0, 1.1f, 0), new(0, 1.6f, 0), 1.15f, 1.1f, sides: 6)
        .Paint(Color.Hex(0xE58445)).Tube(new(0, 1.6f, 0), new(0, 2.7f, 0), 1.1f, 0.95f, sides: 6);

    /// <summary>
    /// The profile's last point turns inwards and down, from 2.4 to 2.25, to make a crater, and the
    /// glowing disc lies inside it at 2.3.
    /// </summary>
    public static Model Vent() => mesh => mesh
        .Paint(Basalt)
        .Lathe(default, Vector3.Up, [new(1.65f, 0), new(0.95f, 1.2f), new(0.62f, 2.4f), new(0.45f, 2.25f)], sides: 7)
        .Paint(Lava).Glowing().Disc(new(0, 2.3f, 0), Vector3.Up, 0.55f, sides: 7)
        .Tube(new(0, 2.35f, -0.55f), new(0.1f, 1.2f, -0.88f), 0.17f, 0.12f, sides: 4)
        .Cone(new(0.1f, 1.2f, -0.88f), new(-0.1f, 0.1f, -1.5f), 0.13f, sides: 4);

    /// <summary>
    /// Door and window are centred on the front wall at -0.65, so half of their 0.06 stands out.
    /// The roof is lifted to the wall's top at 1 and overhangs it on all sides.
    /// </summary>
    public static Model Cottage(uint walls, uint roof) => mesh => mesh
        .Paint(Color.Hex(walls)).Box(new(0, 0.5f, 0), new(1.5f, 1, 1.3f))
        .Paint(Wood.Darker(0.3f)).Box(new(-0.3f, 0.33f, -0.65f), new(0.36f, 0.66f, 0.06f))
        .Box(new(0.45f, 1.7f, 0.2f), new(0.26f, 0.7f, 0.26f))
        .Paint(Lamp).Glowing().Box(new(0.35f, 0.55f, -0.65f), new(0.34f, 0.34f, 0.06f))
        .Paint(Color.Hex(roof)).At(Vector3.Up, top => top.Extrude([new(-1, -0.05f), new(1, -0.05f), new(0, 0.9f)], 1.6f));

    /// <summary>
    /// The hub is 0.85 out from the middle, beyond the wall's widest radius of 0.7, so the turning
    /// sails clear the wall.
    /// </summary>
    public static Model Windmill() => mesh => Turret(mesh, default, 0.7f, 2, Plaster, Theme.Red)
        .At(new(0, 2, -0.85f), hub => hub.Spinning(default, Vector3.Forward, rotor => rotor.Paint(Snow)
            .Around(Vector3.Forward, 4, sail => sail.Box(new(0.14f, 0.85f, 0), new(0.4f, 1.3f, 0.06f)))));

    public static Model Tent(uint cloth) => mesh => mesh
        .Paint(Plaster).Tube(default, new(0, 0.7f, 0), 0.95f, 0.9f, sides: 6)
        .Paint(Color.Hex(cloth)).Lathe(new(0, 0.7f, 0), Vector3.Up, [new(1.1f, 0), new(0.4f, 0.55f), new(0, 1.3f)], sides: 6)
        .Paint(Theme.Ink).Box(new(0, 0.3f, -0.85f), new(0.5f, 0.6f, 0.2f), taper: 0.4f);

    /// <summary>
    /// The gem is centred on the axis and so turns in place. Its lower tip, 2.8 - 0.6 = 2.2, just
    /// meets the top of the pillar.
    /// </summary>
    public static Model Obelisk() => mesh => mesh
        .Paint(Basalt).Box(new(0, 0.2f, 0), new(1.4f, 0.4f, 1.4f)).Box(new(0, 1.3f, 0), new(0.9f, 1.8f, 0.9f), taper: 0.6f)
        .Paint(Color.Hex(0x1FD8F5)).Glowing(0.8f)
        .Spinning(default, Vector3.Up, gem => gem.Ellipsoid(new(0, 2.8f, 0), new(0.42f, 0.6f, 0.42f), detail: 0));

    /// <summary>
    /// Only the rear towers and the keep grow with tall: at 1.5 they are 4.2 and 3.3 high, while
    /// the front towers stay at 2.4. The keep stands on the main block, whose top is at 1.8.
    /// </summary>
    public static Model Castle(uint walls, uint roofs, float tall) => mesh =>
    {
        var (stone, roof) = (Color.Hex(walls), Color.Hex(roofs));
        mesh.Paint(stone).Box(new(0, 0.9f, 0), new(4, 1.8f, 3.2f));
        for (var x = -1; x <= 1; x++)
            mesh.Box(new(x * 0.85f, 2, -1.45f), new(0.5f, 0.4f, 0.3f));
        mesh.Paint(Theme.Ink).Box(new(0, 0.6f, -1.6f), new(1.1f, 1.2f, 0.1f), taper: 0.7f);
        mesh.Mirrored(side => Turret(side, new(2, 0, -1.4f), 0.72f, 2.4f, stone, roof));
        mesh.Mirrored(side => Turret(side, new(1.9f, 0, 1.4f), 0.66f, 2.8f * tall, stone, roof));
        Turret(mesh, new(0, 1.8f, 0.3f), 1.1f, 2.2f * tall, stone.Lighter(0.12f), roof);
    };

    public static Model Pyramid() => mesh =>
    {
        // Steps are 0.9 high and shrink by 1.05, from 5.2 to 2.05 wide. The fourth ends at 3.6,
        // which is where the golden tip begins, so a change in the number of steps must move the
        // tip too.
        for (var step = 0; step < 4; step++)
            mesh.Paint(Color.Hex(0xF2C06B).Lighter(step * 0.08f))
                .Box(new(0, 0.45f + step * 0.9f, 0), new(5.2f - step * 1.05f, 0.9f, 5.2f - step * 1.05f), 0.88f);
        mesh.Paint(Theme.Gold).Glowing(0.5f).Box(new(0, 4.3f, 0), new(1.6f, 1.4f, 1.6f), taper: 0)
            .Paint(Theme.Purple).Box(new(0, 0.8f, -2.3f), new(1.6f, 1.6f, 0.9f), taper: 0.85f)
            .Paint(Theme.Ink).Box(new(0, 0.55f, -2.72f), new(0.8f, 1.1f, 0.1f));
    };

    /// <summary>
    /// The scale applies to the vent alone, whose rim comes to 2.4 * 2.1 = 5.04. The smoke is
    /// placed in unscaled units just above that.
    /// </summary>
    public static Model Volcano() => mesh => mesh.At(default, default, new Vector3(2.1f), Vent())
        .Paint(Color.Hex(0x8C8290)).Swinging(new(0, 4, 0), Vector3.Forward, 8, smoke =>
            smoke.Lump(new(0.1f, 5.7f, 0.3f), new(0.6f), seed: 1, 0.1f).Lump(new(0.6f, 6.8f, 0.6f), new(0.85f), seed: 2, 0.1f));

    public static Model Watchtower() => mesh => Turret(mesh, default, 0.7f, 2.2f, Color.Hex(0x8F92BD), Color.Hex(0x2A2558));

    /// <summary>
    /// Everything is measured from the foot and the radius: the roof is twice the radius high and
    /// 1.2 times as wide, so a turret of 0.7 by 2.2 ends at 3.6. Returns the builder so that a
    /// chain can go on.
    /// </summary>
    private static MeshBuilder Turret(MeshBuilder mesh, Vector3 foot, float radius, float height, Color stone, Color roof) => mesh
        .Paint(stone).Tube(foot, foot + Vector3.Up * height, radius, radius * 0.88f, sides: 8)
        .Paint(Lamp).Glowing().Box(foot + new Vector3(0, height * 0.68f, -radius * 0.82f), new(0.26f, 0.46f, 0.14f))
        .Paint(roof).Cone(foot + Vector3.Up * height, foot + Vector3.Up * (height + radius * 2), radius * 1.2f, sides: 8);

    /// <summary>Half a unit of bridge along z.</summary>
    public static void BridgeSpan(MeshBuilder mesh, int plank)
    {
        // Planks alternate between two shades, and at 0.44 long they leave a gap of 0.06 in each
        // half unit. The rails below are the full 0.5 and so run on without a break.
        mesh.Paint(Wood.Lighter(plank % 2 * 0.12f + 0.1f)).Box(new(0, -0.04f, 0), new(1.7f, 0.18f, 0.44f));
        mesh.Paint(Wood.Darker(0.2f)).Mirrored(side => side.Box(new(0.85f, 0.45f, 0), new(0.1f, 0.1f, 0.5f)));
        // Every third span gets posts, which reach from 0.7 down to -1.7, the sea's level in
        // MapMeshes.
        if (plank % 3 == 0)
            mesh.Mirrored(side => side.Box(new(0.85f, -0.5f, 0), new(0.24f, 2.4f, 0.24f)));
    }

    /// <summary>
    /// The heading stays between 60 and 119, as the product is taken before the remainder: seed 11
    /// gives 60 + 33 = 93. The hashed phase keeps boats from rocking in step.
    /// </summary>
    public static void Boat(MeshBuilder mesh, int seed) => mesh.At(default, new Vector3(0, 60 + seed * 3 % 60, 0), boat =>
        boat.Swinging(default, Vector3.Forward, 9, hull => hull
            .Paint(Wood).Box(new(0, 0.15f, 0), new(0.6f, 0.5f, 1.6f), taper: 1.45f)
            .Tube(default, new(0, 2.4f, 0), 0.07f, sides: 4)
            .Paint(Snow).Glowing(0.5f).Sheet(new(0, 0.65f, -0.1f), new(0, 2.4f, -0.1f), new(0, 0.65f, -1.3f))
            .Paint(Theme.Red).Glowing(0.5f).Sheet(new(0, 0.65f, 0.1f), new(0, 2, 0.1f), new(0, 0.65f, 1)),
                phase: Noise.Hash(seed)));

    /// <summary>
    /// The pivot lies 30 below, so a slight swing carries the cloud sideways with hardly any tilt.
    /// </summary>
    public static void Cloud(MeshBuilder mesh, int seed) => mesh
        .Paint(Snow).Glowing(0.55f).Swinging(new(0, -30, 0), Vector3.Forward, 0.7f, cloud => cloud
        .Lump(new(0, 4, 0), new(1.6f, 1.1f, 1.3f), seed, 0.08f, detail: 2)
        .Lump(new(1.7f, 3.7f, 0), new(1.1f, 0.75f, 0.9f), seed, 0.08f, detail: 2)
        .Lump(new(-1.6f, 3.7f, -0.2f), new(1.2f, 0.7f, 0.9f), seed, 0.08f, detail: 2), phase: Noise.Hash(seed));

    /// <summary>A crest that slides to and fro, in the current paint.</summary>
    public static void Wavelet(MeshBuilder mesh, int seed) => mesh.Swinging(new(0, 0, -12), Vector3.Up, 2.5f, crest =>
        crest.Face(new(-0.9f, 0, 0), new(0, 0, 0.22f), new(0.9f, 0, 0), new(0, 0, -0.06f)), phase: Noise.Hash(seed));

    /// <summary>
    /// Left open at the top because the crown hides it: the trunk ends at 1.2, while the broad
    /// tree's leaves reach down to about 0.95 and the fir's to 0.6.
    /// </summary>
    private static MeshBuilder Trunk(MeshBuilder mesh) =>
        mesh.Paint(Wood).Tube(default, new(0, 1.2f, 0), 0.24f, sides: 5, capped: false);
}
