using WorldMap;

namespace Parapet.Content;

/// <summary>The world map: a row of nodes for each world, seen by a camera of its own, well away from the battlefield.</summary>
public static class WorldMapScene
{
    private const int Channel = 1;
    private const float NodeGap = 7;

    private static readonly Mesh Pad = new MeshBuilder().Tube(default, Vector3.Up * 0.6f, 1.8f, sides: 12).Build();
    private static readonly Mesh Land = new MeshBuilder().Tube(Vector3.Down, default, 5, sides: 6).Build();
    private static readonly Mesh Pawn = new MeshBuilder().Cone(default, Vector3.Up * 3, 1).Ball(Vector3.Up * 3, 0.8f).Build();
    private static readonly AnimationGraph Gait = new AnimationGraph(new AnimationClip("Idle", 1)).Accepts("Run");

    public static WorldMapManager Build()
    {
        var root = new SceneObject("World map", new Transform { LocalPosition = new Vector3(5000, 0, 0) });
        var environment = root.AddChild("Environment").SetActive(false).Add<WMEnvironment>();
        var rig = root.AddChild("Cameras").SetActive(false);
        var eye = rig.AddChild("Eye").With(new Camera { Order = 1, Lighting = Lighting.Day });
        var camera = rig.Add(new WMCamera { brain = eye.Add(new CameraBrain { Channel = Channel }) });
        var handler = root.Add(new TQMapNodesHandler { levelPerWorld = WorldMapManager.levelPerWorld, worldsParent = environment.Transform });

        for (var world = 0; world < Campaign.WorldCount; world++)
        {
            var start = Vector3.Forward * (world * WorldMapManager.levelPerWorld * NodeGap);
            environment.worlds.Add(AddWorld(environment.SceneObject.AddChild($"World {world + 1}", start), world));
            var viewpoint = rig.AddChild("Viewpoint", start + new Vector3(0, 70, -16));
            viewpoint.Transform.LocalAngles = new Vector3(60, 0, 0);
            camera.cams.Add(viewpoint.Add(new VirtualCamera { Channel = Channel }));
        }
        handler.FetchWorlds();

        var avatar = environment.SceneObject.AddChild("Avatar");
        var agent = avatar.Add(new TQMapAgent { target = avatar.Transform, stickmanVersion = AddPawn(avatar), realisticVersion = AddPawn(avatar) });
        var navigation = root.Add(new TQMapNavigation { _navigationAgent = agent, nodesHandler = handler });
        return root.Add(new WorldMapManager { _camera = camera, _agent = agent, _navigation = navigation, _environment = environment });
    }

    private static SceneObject AddWorld(SceneObject region, int index)
    {
        var (free, won) = (Material.Lit(Theme.Green), Material.Lit(Theme.Red));
        for (var level = 0; level < WorldMapManager.levelPerWorld; level++)
        {
            var place = region.AddChild($"Node {level + 1}", new Vector3(level % 2 == 0 ? -5 : 5, 0, level * NodeGap));
            var land = place.AddChild("Territory").With(new Renderer { Mesh = Land, Material = free }, new WorldColoredProps());
            place.Add(new TQMapNode
            {
                territory = land.Add<TQMapTerritory>(),
                mainRenderer = place.Add(new Renderer { Mesh = Pad, Material = free }),
                nodeDefaultMaterial = Material.Lit(Theme.Paper),
                nodeActivatedMaterial = Material.Lit(Theme.Gold),
                nodeFinalBossMaterial = Material.Lit(Theme.Purple),
                isFinalBossNode = level == WorldMapManager.levelPerWorld - 1,
            });
        }

        return region.With(new TQMapWorld
        {
            cameraTarget = (WMCamera.VCType)index, defaultColor = Theme.Green, defaultMaterial = free, activatedMaterial = won,
        });
    }

    private static AnimationController AddPawn(SceneObject avatar) =>
        avatar.AddChild("Pawn").With(new Renderer { Mesh = Pawn, Material = Material.Lit(Theme.Blue) }).Add(new AnimationController { Graph = Gait });
}
