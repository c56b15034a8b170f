/*
 * Builds the world map's object tree in code and returns its WorldMapManager. Build makes the
 * environment, the avatar and the nodes first, has the handler fetch the worlds, and then lays an
 * island and a path for each region, since a path needs its own world and the one after it.
 * Cameras adds one eye and a viewpoint for each pair of angles, which follow a shared focus. Sea,
 * islands and territories hand their mesh builders to Deferred, while the two pedestal meshes are
 * built once and shared by the nodes.
 */
using WorldMap;

namespace Parapet.Content;

/// <summary>The map of the worlds: five islands on one road, with a layer and a camera of their own.</summary>
public static class WorldMapScene
{
    /// <summary>
    /// Marks the map's objects and also forms the eye's mask, 1 &lt;&lt; 9 = 512, so the eye draws
    /// this layer and no other.
    /// </summary>
    private const int Layer = 9;
    private const int CameraChannel = 1;
    private const float PedestalHeight = 0.4f;
    private const float CameraDistance = 76;

    /// <summary>Each island is seen from its own side, as pitch and yaw; the first view is for any that has none.</summary>
    private static readonly Vector2[] ViewAngles = [new(60, 0), new(48, 0), new(50, -7), new(47, 6), new(50, -5), new(46, 4)];

    /// <summary>
    /// A radius of 1.15 gives a stone base of 1.35 narrowing to 1.25, and a disc of 1.15 narrowing
    /// to 1.
    /// </summary>
    private static readonly Mesh Stop = Pedestal(1.15f).Build();

    /// <summary>
    /// The horns start 1.45 from the centre, inside the base's 1.6 to 1.7, so they grow out of the
    /// stone without a gap, and end 2 from it.
    /// </summary>
    private static readonly Mesh BossStop = Pedestal(1.5f).Paint(Theme.Paper)
        .Around(Vector3.Up, 8, horn => horn.Cone(new(0, 0.1f, 1.45f), new(0, 0.95f, 2), 0.26f, sides: 4)).Build();

    public static WorldMapManager Build()
    {
        var root = new SceneObject("World map");
        var environment = root.AddChild("Environment").SetActive(false).Add<WMEnvironment>();
        var scenery = environment.SceneObject;
        var avatar = MapAvatar.Build();
        scenery.With(avatar.SceneObject, Deferred("Sea", () => MapMeshes.Sea, Material.Lit()));

        var handler = root.Add(new TQMapNodesHandler
        {
            levelPerWorld = WorldMapManager.levelPerWorld,
            worldsParent = scenery.AddChild("Nodes").Transform,
        });

        // The avatar stands on a node when that node is won, so one effect that goes with it serves them all.
        var confetti = avatar.SceneObject.AddChild("Confetti").Add(Confetti());
        confetti.Transform.LocalRotation = Quaternion.LookAlong(Vector3.Up);
        foreach (var region in MapRegions.All)
            handler.worldsParent.SceneObject.With(Nodes(region, confetti));
        // Has to run between the two loops: the nodes must hang under worldsParent first, and
        // AddIsland then looks worlds up by region.Index, so the list must be in the order of
        // those indexes.
        handler.FetchWorlds();
        foreach (var region in MapRegions.All)
            AddIsland(environment, region, handler.worlds);

        // The initialiser runs before root.Add is called, so the cameras and the navigation are in
        // the tree before the manager joins them. Manager and navigation must be given the same
        // avatar.
        var manager = root.Add(new WorldMapManager
        {
            _camera = Cameras(root.AddChild("Cameras").SetActive(false), avatar.Transform),
            _agent = avatar,
            _environment = environment,
            _navigation = root.Add(new TQMapNavigation
            {
                _navigationAgent = avatar,
                nodesHandler = handler,
                colorCurve = Curve.Eased((0, 0), (0.55f, 0.85f), (1, 0.3f)),
            }),
        });
        // Comes last so that it reaches what was added above. The environment and the cameras were
        // made inactive, and without includeInactive their objects would miss the layer and the
        // eye would not draw them.
        foreach (var node in root.GetAllInChildren<Transform>(includeInactive: true))
            node.SceneObject.Layer = Layer;
        return manager;
    }

    private static void AddIsland(WMEnvironment environment, MapRegion region, List<TQMapWorld> worlds)
    {
        var island = Deferred("Island", () => MapMeshes.Of(region).Scenery, new Material { CyclesPerSecond = 0.25f });
        var path = new SceneObject("Path");
        var dashes = Material.Unlit(Color.Hex(0xC98A4B));
        dashes.SetFloat(ShaderProperty.PannerSpeed, 0.8f);
        // The last region has no next world: with five worlds, index 4 asks for 5 and
        // ElementAtOrDefault answers null instead of throwing. The line is refreshed once the
        // initialiser has set both worlds, the renderer and the offset.
        path.Add(new TQMapSplines
        {
            world = worlds[region.Index],
            nextWorld = worlds.ElementAtOrDefault(region.Index + 1),
            splineRenderer = path.Add(new LineRenderer { Material = dashes, Width = 0.26f, DashLength = 0.5f }),
            offset = Vector3.Up * 0.18f,
        }).RefreshLineRenderer();

        environment.SceneObject.With(island, path);
        // These three lists run in parallel: one entry goes to each per call, so an index means
        // the same region in them all.
        environment.worlds.Add(island);
        environment.pathLines.Add(path);
        environment.worldsNodes.Add(worlds[region.Index].SceneObject);
    }

    private static SceneObject Nodes(MapRegion region, ParticleEffect confetti)
    {
        // Adding the index to Cam01 picks the region's camera, so the enum needs consecutive
        // values from Cam01 on, one for each region.
        var world = new SceneObject("World").With(new TQMapWorld
        {
            cameraTarget = WMCamera.VCType.Cam01 + region.Index,
            defaultColor = region.Occupied,
            defaultEmissionColor = Color.Black,
            defaultMaterial = Material.Lit(region.Occupied),
            activatedMaterial = Material.Lit(region.Ground),
        });
        var (waiting, won, boss) = (Material.Lit(Theme.Slate), Material.Lit(Theme.Gold), Material.Lit(Theme.Red));
        foreach (var (level, place) in region.Stops.Index())
        {
            // The last stop of a region is its boss: of five stops, level 4.
            var isBoss = level == region.Stops.Length - 1;
            var node = world.AddChild("Node", place);
            // The builder is kept for later, so it must remember its own level; foreach makes a
            // new variable each turn, and the lambda captures that one.
            var ground = Deferred("Territory", () => MapMeshes.Of(region).Territories[level], waiting);
            // Cancels the node's own offset, so that the territory lies at the world's origin: a
            // node at (3, 0, 2) gets a ground at (-3, 0, -2).
            ground.Transform.LocalPosition = -place;
            var stand = node.With(ground).AddChild("Stand", Vector3.Up * PedestalHeight).Transform;
            // The viewpoints look roughly forward from behind the focus, so a half turn makes the
            // stand face them.
            stand.LocalAngles = new Vector3(0, 180, 0);
            node.Add(new TQMapNode
            {
                targetReference = stand,
                territory = ground.With(new WorldColoredProps()).Add<TQMapTerritory>(),
                mainRenderer = node.Add(new Renderer { Mesh = isBoss ? BossStop : Stop }),
                nodeDefaultMaterial = waiting,
                nodeActivatedMaterial = won,
                nodeFinalBossMaterial = boss,
                activationFx = confetti,
                isFinalBossNode = isBoss,
            });
        }

        return world;
    }

    private static WMCamera Cameras(SceneObject rig, Transform avatar)
    {
        // Near and Far must enclose the map as seen from CameraDistance, 76 from the followed
        // point; what lies nearer than 20 or beyond 300 is cut off.
        var eye = rig.AddChild("Eye").With(new Camera
        {
            CullingMask = 1 << Layer,
            Order = 10,
            Near = 20,
            Far = 300,
            Clear = CameraClear.SolidColor,
            UsesFog = false,
            Lighting = Lighting.Day,
        });
        var focus = rig.AddChild("Focus").Add(new MapFocus { avatar = avatar }).Transform;
        // The viewpoints keep the order of ViewAngles, so inserting an angle shifts the index of
        // those after it.
        return rig.Add(new WMCamera
        {
            brain = eye.Add(new CameraBrain { Channel = CameraChannel, BlendTime = 0 }),
            cams = [.. ViewAngles.Select(angles => Viewpoint(rig.AddChild("Viewpoint"), angles, focus))],
        });
    }

    private static VirtualCamera Viewpoint(SceneObject holder, Vector2 angles, Transform focus)
    {
        // The angles must be set before FollowOffset reads Forward. At a pitch of 60 and no yaw,
        // the offset comes to about 65.8 up and 36 back: 38 from the distance, less the 2 forward.
        holder.Transform.LocalAngles = new Vector3(angles, 0);
        return holder.Add(new VirtualCamera
        {
            Channel = CameraChannel,
            FieldOfView = 40,
            Follow = focus,
            FollowOffset = Vector3.Forward * 2 - holder.Transform.Forward * CameraDistance,
            PositionDamping = new Vector3(1.2f, 0, 0.7f),
        });
    }

    /// <summary>
    /// Nothing is built here: the renderer starts without a mesh, and the builder is only stored in
    /// the DeferredMesh beside it.
    /// </summary>
    private static SceneObject Deferred(string name, Func<Mesh> build, Material material) =>
        new SceneObject(name).With(new Renderer { Material = material }, new DeferredMesh { build = build });

    /// <summary>A stone base with a disc and a flag that take the node's colour.</summary>
    private static MeshBuilder Pedestal(float radius) => new MeshBuilder()
        .Paint(Theme.Paper).Tube(default, Vector3.Up * (PedestalHeight - 0.12f), radius + 0.2f, radius + 0.1f, sides: 12)
        .Tint().Tube(default, Vector3.Up * PedestalHeight, radius, radius - 0.15f, sides: 12)
        .At(new(radius + 0.1f, 0, 0.5f), pole => pole
            .Paint(Theme.Paper).Tube(default, new(0, 3, 0), 0.07f, sides: 4)
            .Tint().Glowing(0.5f)
            .Swinging(default, Vector3.Up, 18, flag => flag.Sheet(new(0, 3, 0), new(1.4f, 2.5f, 0), new(0, 1.9f, 0))));

    /// <summary>
    /// With PlayOnEnable left on, the burst would go off whenever the avatar's object is enabled,
    /// not just when it is played.
    /// </summary>
    private static ParticleEffect Confetti() =>
        EffectKit.Debris(46, speed: 15, size: 0.3f, Theme.Gold, Theme.Blue, Theme.Paper, Theme.Green, Theme.Red)
            .Tuned(effect => effect.PlayOnEnable = false);
}
