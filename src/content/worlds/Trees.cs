/*
 * Models each kind of tree twice, near and distant, and derives from it the body that falls.
 * Conifer, Leafy and the Build methods only describe shapes; Model runs such a description once
 * per level of detail and packs the results into a TreeKind. Kinds gives every tree its index,
 * which IndexOf looks up and CutTemplates follows, so the two always agree. The meshes are built
 * while the class initialises, the cut bodies on first use.
 */
using QuillmarTools.SoundManager;

namespace Parapet.Content;

/// <summary>Every kind of tree that lines a road, and the body that each becomes when it is felled.</summary>
public static class Trees
{
    internal static readonly TreeKind Pine = Conifer(Color.Hex(0x1F8A4C), Color.Hex(0x3FBF5E));
    internal static readonly TreeKind SnowPine = Conifer(Color.Hex(0x1D6B62), Color.Hex(0xF4FAFF));
    internal static readonly TreeKind NightPine = Conifer(Color.Hex(0x24466B), Color.Hex(0x3F7B96));
    internal static readonly TreeKind Oak = Leafy(Color.Hex(0x58BE3A));
    internal static readonly TreeKind Blossom = Leafy(Color.Hex(0xFFB8D4));
    internal static readonly TreeKind Maple = Leafy(Color.Hex(0xF5952A));
    internal static readonly TreeKind Birch = Leafy(Color.Hex(0xF7D03C));
    internal static readonly TreeKind Cactus = Model(Color.Hex(0x3C9B55), BuildCactus);
    internal static readonly TreeKind Palm = Model(Color.Hex(0xA9763F), BuildPalm);
    internal static readonly TreeKind Charred = Model(Color.Hex(0x2B2226), BuildDeadTree);

    /// <summary>
    /// Must stay below the kinds: static fields initialise in textual order, so higher up it would
    /// collect unset values. A new kind has to be listed here, or IndexOf returns -1 and it gets no
    /// cut body.
    /// </summary>
    private static readonly TreeKind[] Kinds = [Pine, SnowPine, NightPine, Oak, Blossom, Maple, Birch, Cactus, Palm, Charred];

    /// <summary>By tree index.</summary>
    public static RigidBody[] CutTemplates => field ??= [.. Kinds.Select(Cut)];

    /// <summary>
    /// A property rather than a field, because the kinds above already call Conifer and Leafy
    /// during initialisation, when a field declared here would still hold its default colour.
    /// </summary>
    private static Color Timber => Color.Hex(0x7A4E2D);

    internal static int IndexOf(TreeKind kind) => Array.IndexOf(Kinds, kind);

    private static RigidBody Cut(TreeKind kind)
    {
        // The mesh stands on y 0, so its highest point is the tree's height, and half of that
        // centres the capsule on the trunk.
        var height = kind.Mesh.Max.Y;
        return new SceneObject("Cut tree")
            .With(
                new Renderer { Mesh = kind.Mesh },
                new CapsuleCollider { Radius = 1, Height = height, Center = new Vector3(0, height / 2, 0) },
                new SoundCue { data = Sounds.TreeFall, playOnEnable = true, pitchSpread = 0.1f })
            .Add(new RigidBody { Mass = 0.8f, AngularDrag = 0.4f });
    }

    /// <summary>
    /// Calls build twice, with true for the detailed mesh and false for the distant one. Both
    /// builders start out painted in bark, so a shape that needs another colour must paint before
    /// it draws. Only the near mesh is given a shadow.
    /// </summary>
    private static TreeKind Model(Color bark, Action<MeshBuilder, bool> build)
    {
        var (near, distant) = (new MeshBuilder().Paint(bark), new MeshBuilder().Paint(bark));
        build(near, true);
        build(distant, false);
        return new TreeKind(near.Build(shadowRadius: 4), distant.Build(), bark);
    }

    private static TreeKind Conifer(Color needles, Color tips) => Model(Timber, (tree, isNear) =>
    {
        var (tiers, sides) = isNear ? (4, 7) : (2, 5);
        tree.Tube(default, new(0, 2, 0), 0.5f, sides: isNear ? 5 : 3, capped: false);
        for (var tier = 0; tier < tiers; tier++)
        {
            // Share runs from 0 towards 1 up the tree. Near, 4 tiers are each 2 + 7/4 = 3.75 high,
            // and the last spans 7.225 to 10.975; distant, 2 tiers are each 5.5 high, and the last
            // spans 5.35 to 10.85. The outline therefore hardly changes between the two meshes,
            // and every cone overlaps the one below.
            var share = (float)tier / tiers;
            var (low, high) = (1.6f + 7.5f * share, 1.6f + 7.5f * share + 2 + 7f / tiers);
            tree.Paint((point, _) => Color.Lerp(needles, tips, 1.7f * (point.Y - low) / (high - low) + 0.25f * share))
                .At(default, new(0, 25 * tier, 0), cone => cone
                    .Cone(new(0, low, 0), new(0, high, 0), 3.1f - 2.2f * share, sides, isNear));
        }
    });

    private static TreeKind Leafy(Color leaves) => Model(Timber, (tree, isNear) =>
    {
        tree.Tube(default, new(0.2f, 4.5f, 0), 0.6f, 0.4f, sides: isNear ? 5 : 3, capped: false)
            .Paint(leaves.Lighter(0.06f)).Lump(new(0, 6.3f, 0), new(3.1f, 2.8f, 3.1f), seed: 1, roughness: 0.14f);
        // The distant tree is only a trunk and one lump; the near one gets two darker lumps at its
        // sides.
        if (!isNear)
            return;

        tree.Paint(leaves.Darker(0.08f))
            .Lump(new(2, 4.8f, 0.8f), new(1.9f), seed: 2, roughness: 0.14f)
            .Lump(new(-1.8f, 4.9f, -1), new(2), seed: 3, roughness: 0.14f);
    });

    private static void BuildCactus(MeshBuilder cactus, bool isNear)
    {
        var sides = isNear ? 6 : 4;
        cactus.Lathe(default, Vector3.UnitY, [new(0.85f, 0), new(1, 7), new(0.4f, 8)], sides);
        foreach (var (side, height) in new[] { (1, 3f), (-1, 4.2f) })
        {
            // The arms end at y 5.9 and 7.1 (height - 0.1 + 3), both below the stem's top at 8.
            Vector2[] arm = [new(0.55f, 0), new(0.65f, 2.4f), new(0.25f, 3)];
            cactus.Tube(new(0, height, 0), new(side * 2.3f, height + 0.4f, 0), 0.55f, sides: 4, capped: false)
                .Lathe(new(side * 2.2f, height - 0.1f, 0), Vector3.UnitY, arm, sides);
        }

        // Comes last because the paint stays in force for whatever is drawn after it.
        if (isNear)
            cactus.Paint(Color.Hex(0xFF6FA0)).Ball(new(0, 8.2f, 0), 0.5f, detail: 0);
    }

    private static void BuildPalm(MeshBuilder palm, bool isNear)
    {
        Vector3[] trunk = [default, new(0.3f, 3.5f, 0), new(1, 7, 0), new(1.9f, 10, 0)];
        for (var i = 1; i < trunk.Length; i++)
            palm.Tube(trunk[i - 1], trunk[i], 0.45f, 0.6f, sides: isNear ? 5 : 3, capped: false);
        // Each frond is two triangles that share the edge at z 2.4: one widens from the crown to
        // that edge, the other narrows from it to a drooping tip at z 5.
        palm.Paint(Color.Hex(0x3DB553)).At(trunk[^1], crown => crown.Around(Vector3.UnitY, isNear ? 7 : 5, frond => frond
            .Sheet(default, new(-1, 0.9f, 2.4f), new(1, 1.2f, 2.4f))
            .Sheet(new(-1, 0.9f, 2.4f), new(0, -1.3f, 5), new(1, 1.2f, 2.4f))));
    }

    private static void BuildDeadTree(MeshBuilder tree, bool isNear)
    {
        Vector3 fork = new(0.4f, 4, 0), left = new(-1.8f, 6, 0.5f), right = new(2.4f, 5.2f, -0.8f);
        // The trunk starts at the origin, so fork * 0.9 and fork * 0.7 lie on its axis and the
        // branches grow from inside the wood.
        tree.Tube(default, fork, 0.8f, 0.5f, 5, false).Cone(fork, new(0.9f, 9.5f, 0.6f), 0.5f, 4, false)
            .Tube(fork * 0.9f, left, 0.4f, 0.28f, 4, false).Cone(left, new(-1.6f, 8.4f, 0), 0.28f, 3, false)
            .Tube(fork * 0.7f, right, 0.4f, 0.25f, 4, false).Cone(right, new(3, 7.4f, -1), 0.25f, 3, false);
        if (isNear)
            tree.Paint(Color.Hex(0xFF7A1E)).Glowing().Ball(left, 0.42f, detail: 0).Ball(fork, 0.62f, detail: 0);
    }
}
