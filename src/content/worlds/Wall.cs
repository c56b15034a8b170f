/*
 * Builds the wall as a scene object from meshes that are modelled once, when the class
 * initialises. All parts are modelled about x 0 and z 0 with y 0 as ground, then placed at Center;
 * their inner face, towards -z, is the one the player sees. Build adds the footing, the breakable
 * sections, the zones, the colliders for loose bodies and a hidden green floor. The same array of
 * section renderers goes to PlayerProtectedZone and to SectionFall, which listens for a renderer
 * being disabled. Each mesh draws its variation from a Dice with a fixed seed, so it comes out the
 * same every time.
 */
namespace Parapet.Content;

/// <summary>
/// The wall that the player defends: a footing that always stands, sections that break, and the zones before it.
/// </summary>
public static class Wall
{
    /// <summary>
    /// The sections fill this half exactly, with 3.2 to a bay: 0 to 3.2, 3.2 to 6.4, 6.4 to 12.8,
    /// 12.8 to 22.4 and 22.4 to 32. A change here or to a section's bays means working out every X
    /// again.
    /// </summary>
    private const float HalfWidth = 32;
    private const float Height = 6;
    private const float Depth = 5;
    private const float FootingHeight = 3;
    private const float ZoneFront = 20.5f;
    private const float PreZoneFront = 28;

    private static readonly Vector3 Center = new(0, 0, 11.6f);
    /// <summary>
    /// The colours stand above Sections, Footing and Rubble because static fields initialise in
    /// textual order, and building those meshes already reads them.
    /// </summary>
    private static readonly Color Stone = Color.Hex(0xD8CEC0);
    private static readonly Color Mortar = Color.Hex(0x7D7378);
    private static readonly Color Paving = Color.Hex(0xB39E88);
    private static readonly Color Wood = Color.Hex(0xB5783C);
    private static readonly Color Iron = Color.Hex(0x3E4660);

    // Sections narrow towards the middle, so that more of them are in view when the player looks straight ahead.
    private static readonly (float X, Mesh Mesh)[] Sections =
    [
        (27.2f, Section(bays: 3)),
        (17.6f, Section(bays: 3)),
        (9.6f, Section(bays: 2)),
        (4.8f, Section(bays: 1, hasBanner: true)),
        (1.6f, Section(bays: 1)),
    ];

    private static readonly Mesh Footing = BuildFooting();
    private static readonly Mesh Rubble = new MeshBuilder().Lump(default, new(0.6f, 0.4f, 0.5f), seed: 2).Build();
    /// <summary>
    /// Tile starts from a corner, so this covers x -900 to 900 and z -40 to 900.
    /// </summary>
    private static readonly Mesh Floor = new MeshBuilder().Tile(new(-900, 0, -40), 1800, 940).Build();

    public static SceneObject Build()
    {
        var root = new SceneObject("Wall");
        var stone = new Material { CyclesPerSecond = 0.5f };
        root.AddChild("Footing", Center).Add(new Renderer { Mesh = Footing, Material = stone });
        var sections =
            from section in Sections
            from side in Landscape.Sides
            let place = root.AddChild("Section", Center with { X = side * section.X })
            select place.Add(new Renderer { Mesh = section.Mesh, Material = stone });
        // The query is lazy and creates a child object for each item it yields. Spreading it into
        // an array runs it exactly once; enumerating it again would put up a second set of
        // sections.
        Renderer[] breaking = [.. sections];
        root.Add(new PlayerProtectedZone { wallRenderers = breaking, destructionFx = Collapse(root) });
        root.Add(new SectionFall { sections = breaking });

        // Each zone's centre lies half its depth behind its front: 20.5 - 10 with depth 20 covers
        // z 0.5 to 20.5, and 28 - 5 with depth 10 covers 18 to 28. Change a depth and its offset
        // together.
        root.AddChild("Zone", new(0, 15, ZoneFront - 10)).AsZone(new(120, 40, 20));
        root.AddChild("Pre-zone", new(0, 15, PreZoneFront - 5)).AsPreZone(new(120, 40, 10));

        // Ragdolls and felled trees are scene objects, which the entities' ground does not hold up.
        root.AddChild("Floor for bodies", new(0, -5, 150)).Add(new BoxCollider { Size = new(400, 10, 500) });
        // Centred on the ground with twice the wall's height, so that it reaches from y -6 to the
        // wall's top at 6.
        root.AddChild("Wall for bodies", Center).Add(new BoxCollider { Size = new(2 * HalfWidth, 2 * Height, Depth) });

        var greenScreen = new Material { Color = Color.Green, IsLit = false, IsFogged = false };
        // Built disabled, so it is not drawn until something enables it; the tag is there to find
        // it by.
        var greenFloor = new Renderer { Mesh = Floor, Material = greenScreen, Enabled = false };
        return root.With(new SceneObject("Green floor") { Tag = "GreenGround" }.With(greenFloor));
    }

    /// <summary>
    /// Returns the falling stones, which the protected zone receives as its effect; the dust sits
    /// on a child of the same object. Neither plays on enabling, or the wall would burst as soon as
    /// it appeared.
    /// </summary>
    private static ParticleEffect Collapse(SceneObject wall)
    {
        var place = wall.AddChild("Collapse", Center with { Y = Height });
        place.AddChild("Dust").Add(new ParticleEffect
        {
            PlayOnEnable = false,
            Burst = 26,
            Area = new(44, 1, Depth),
            Direction = Vector3.UnitY,
            Spread = (0, 60),
            Speed = (1, 4),
            Drag = 1.5f,
            Lifetime = (0.7f, 1.3f),
            Size = (2.5f, 4),
            SizeOverLife = Curve.Eased((0, 0.5f), (1, 1.4f)),
            Shape = ParticleShape.Smoke,
            Color = Stone.Lighter(0.3f).WithAlpha(0.7f),
        });
        return place.Add(new ParticleEffect
        {
            PlayOnEnable = false,
            Burst = 60,
            Area = new(44, 1, Depth),
            Direction = Vector3.UnitY,
            Spread = (0, 40),
            Speed = (6, 15),
            Gravity = 30,
            Bounce = 0.3f,
            Lifetime = (1.2f, 1.9f),
            Size = (0.4f, 1.3f),
            Spin = (-400, 400),
            Mesh = Rubble,
            Palette = [Stone, Stone.Darker(0.15f), Mortar],
        });
    }

    /// <summary>A stretch of walkway with a merlon to each bay.</summary>
    private static Mesh Section(int bays, bool hasBanner = false)
    {
        const float bay = 3.2f;
        // Sections of equal bays share a seed and look alike. The banner adds 10, so its single
        // bay gets seed 11 and differs in shade from the plain one with seed 1.
        var (mesh, dice, width) = (new MeshBuilder(), new Dice(bays + (hasBanner ? 10 : 0)), bays * bay);
        // The mortar is 0.1 thinner on each face than the wall, so it shows in the joints between
        // the blocks. It spans y 2.9 to 5.9, dipping into the footing and ending under the top of
        // the paving.
        mesh.Paint(Mortar).Box(new(0, (Height + FootingHeight) / 2 - 0.1f, 0), new(width, Height - FootingHeight, Depth - 0.2f));
        Courses(mesh, width, FootingHeight, Height - 0.4f, dice);
        // Steps through the centres of the bays: 3 bays are 9.6 wide and give x -3.2, 0 and 3.2.
        for (var x = (bay - width) / 2; x < width / 2; x += bay)
        {
            foreach (var (offset, z) in new[] { (-0.8f, -1.65f), (0.8f, -1.65f), (-0.8f, 0), (0.8f, 0) })
                mesh.Paint(dice.Vary(Stone.Darker(0.1f), 0.09f))
                    .Box(new(x + offset, Height - 0.2f, z), new(1.56f, 0.4f, 1.62f), taper: 0.94f);
            // The merlon starts at y 6, sunk 0.2 into the ledge that tops out at 6.2. Its inner
            // face is at z 1.1, so the shield at 1.08 sits on the side towards the player.
            mesh.Paint(dice.Vary(Stone)).Box(new(x, Height - 0.1f, 1.7f), new(bay - 0.04f, 0.6f, 1.6f), taper: 0.97f)
                .Paint(dice.Vary(Stone.Lighter(0.15f)))
                .BevelledBox(new(x, Height + 0.7f, 1.75f), new(1.9f, 1.4f, 1.3f), bevel: 0.16f)
                .At(new(x, Height + 0.72f, 1.08f), Shield);
        }

        // The flag stands at x 0, where there is a merlon only if the number of bays is odd; with
        // 2 bays the merlons are at -1.6 and 1.6.
        return hasBanner ? mesh.Flag(new(0, Height + 1.3f, 1.75f), 2, Theme.Blue).Build() : mesh.Build();
    }

    private static void Shield(MeshBuilder mesh)
    {
        Vector2[] outline = [new(-0.42f, 0.42f), new(0.42f, 0.42f), new(0.42f, -0.1f), new(0, -0.5f), new(-0.42f, -0.1f)];
        // The blue plate is smaller but thicker than the gold one, which leaves the gold as a rim.
        mesh.Paint(Theme.Gold).Extrude(outline, 0.1f)
            .Paint(Theme.Blue).Extrude([.. outline.Select(point => point * 0.76f)], 0.16f);
    }

    /// <summary>Faces the inner side of the wall with blocks, which is the side that the player sees.</summary>
    private static void Courses(MeshBuilder mesh, float width, float from, float to, Dice dice)
    {
        const float block = 1.6f, joint = 0.04f, z = -Depth / 2;
        const int courses = 3;
        var rise = (to - from) / courses;
        for (var course = 0; course < courses; course++)
        {
            var (low, high) = (from + course * rise + joint, from + (course + 1) * rise - joint);
            // Odd courses begin half a block early, and the ends are clipped to the wall. For
            // width 3.2 an even course has two full blocks, an odd one a half, a whole and a half.
            // Stopping a joint short of the end keeps rounding from adding a sliver there.
            for (var x = -width / 2 - course % 2 * block / 2; x < width / 2 - joint; x += block)
            {
                var (left, right) = (MathF.Max(x, -width / 2) + joint, MathF.Min(x + block, width / 2) - joint);
                mesh.Paint(dice.Vary(Stone.Darker(0.08f), 0.1f))
                    .Face(new(left, low, z), new(left, high, z), new(right, high, z), new(right, low, z));
            }
        }
    }

    /// <summary>The stump that broken sections leave, the corner towers and the yard behind.</summary>
    private static Mesh BuildFooting()
    {
        var (mesh, dice) = (new MeshBuilder(), new Dice(5));
        mesh.Paint(Mortar).Box(new(0, FootingHeight / 2, 0), new(2 * HalfWidth, FootingHeight, Depth - 0.2f));
        Courses(mesh, 2 * HalfWidth, 0, FootingHeight, dice);
        // The rubble lies on the stump at y 3, in the space that the sections fill, so it comes
        // into view once they break. Courses, rubble and yard draw from one Dice in turn, so an
        // extra draw changes everything after it.
        for (var x = 1 - HalfWidth; x < HalfWidth; x += dice.Range(0.5f, 1.1f))
            mesh.Boulder(new(x, FootingHeight, dice.Spread(1.3f)), dice.Range(0.5f, 1), Stone.Darker(0.12f), dice);

        Yard(mesh, dice);

        var masonry = new Masonry(Stone, Theme.Blue, Window: Theme.Gold, Flag: Theme.Blue);
        // Past each tower a plain block runs on from x 36 to 52 at the wall's full height. It
        // belongs to the footing and so never breaks.
        return mesh
            .Mirrored(side => side
                .Tower(new(HalfWidth + 3, 0, 0), 3.6f, 11, masonry)
                .Paint(Stone.Darker(0.1f)).Box(new(HalfWidth + 12, Height / 2, 0), new(16, Height, Depth)))
            .Build();
    }

    /// <summary>Paving and stores, seen when the player aims at the foot of the wall.</summary>
    private static void Yard(MeshBuilder mesh, Dice dice)
    {
        const float slab = 2.4f, joint = 0.12f, level = 0.2f;
        // Here level is the box's thickness, which puts the mortar's top at 0.1, half as high as
        // the slabs laid at 0.2.
        mesh.Paint(Mortar).Box(new(0, 0, -18), new(100, level, 32));
        for (var row = 1; row <= 7; row++)
        {
            // Odd rows shift by half a slab. Row 1 spans z -4.9 to -2.62, just short of the wall's
            // inner face at -2.5, and later rows lead away from it.
            for (var x = -HalfWidth - row % 2 * slab / 2; x < HalfWidth; x += slab)
                mesh.Paint(dice.Vary(Paving, 0.08f)).Tile(new(x, level, -Depth / 2 - row * slab), slab - joint, slab - joint);
        }

        Action<MeshBuilder>[] stores = [Crate, Barrel, Shot, Barrel, Crate];
        for (var i = 0; i < 14; i++)
        {
            // Fourteen stores run from about x -25 to 25.7, close behind the wall, and the five
            // kinds repeat in order.
            var place = new Vector3(i * 3.9f - 25 + dice.Spread(0.7f), level, dice.Range(-5.2f, -3.9f));
            mesh.At(place, new(0, dice.Spread(25), 0), stores[i % stores.Length]);
        }
    }

    private static void Crate(MeshBuilder mesh) => mesh
        .Paint(Wood.Lighter(0.15f)).Box(new(0, 0.9f, 0), new(1.8f))
        .Paint(Wood.Darker(0.2f)).Mirrored(side => side.Box(new(0.6f, 0.9f, 0), new(0.25f, 1.9f, 1.9f)));

    /// <summary>
    /// The hoop is 0.88 to 0.82 wide in radius where the staves are about 0.84 to 0.79, so it
    /// stands just proud of them.
    /// </summary>
    private static void Barrel(MeshBuilder mesh) => mesh
        .Paint(Wood).Lathe(default, Vector3.UnitY, [new(0.7f, 0), new(0.92f, 1), new(0.7f, 2)], sides: 7)
        .Paint(Iron).Tube(new(0, 1.35f, 0), new(0, 1.6f, 0), 0.88f, 0.82f, sides: 7, capped: false);

    private static void Shot(MeshBuilder mesh) => mesh
        .Paint(Iron).Ball(new(0, 1.3f, 0), 0.55f).Around(Vector3.UnitY, 3, pile => pile.Ball(new(0, 0.5f, 0.6f), 0.55f));
}
