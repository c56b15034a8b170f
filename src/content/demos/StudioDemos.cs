/*
 * Builds demos that need a floor, a camera and touch input but not the game's scene. Each one
 * opens a DemoStage.Studio with its own viewpoint, adds props or entities, and lets a script act
 * on them. Readouts in the footer query the running scene rather than keep counts of their own.
 * Some props are added to the stage, while others are only handed to a script as templates and
 * never appear themselves.
 */
using Parapet.Runtime.Entities;
using Performance;
using QuillmarTools.Flockwise;
using QuillmarTools.TouchInput;
using static Parapet.Content.DemoModels;

namespace Parapet.Content;

/// <summary>The demos that move things about on a chequered floor.</summary>
internal static class StudioDemos
{
    private static readonly Color[] Paints = [Theme.Red, Theme.Orange, Theme.Gold, Theme.Green, Theme.Blue, Theme.Purple];

    /// <summary>
    /// Shut starts at 100 degrees because that is where Open ends, so the lid does not jump. It
    /// falls in 0.25 s, bounces up by 6 degrees and rests at 0.4 s; opening overshoots to 115
    /// before settling. The clips find the lid by the name "Lid".
    /// </summary>
    private static readonly AnimationGraph ChestAnimation = new AnimationGraph(
            new AnimationClip("Shut", 0.4f)
                .Rotate("Lid", (0, new(100, 0, 0)), (0.25f, default), (0.32f, new(6, 0, 0)), (0.4f, default)),
            new AnimationClip("Open", 0.5f).Rotate("Lid", (0, default), (0.3f, new(115, 0, 0)), (0.5f, new(100, 0, 0))))
        .OnTrigger("open", to: "Open")
        .OnTrigger("close", to: "Shut");

    public static IEnumerable<SceneObject> Pool()
    {
        var stage = DemoStage.Studio(
            "OBJECT POOL", "Click: each crate goes back to its pool after two seconds.", new(0, 6, -20), floorLevel: -4);
        var crate = Prop("Crate", Crate, Theme.Orange, scale: 1.6f).With(new BoxCollider(), new RandomColor { colors = Paints });
        // The crate is not added to the stage; the script gets its body as the template to copy.
        stage.Run(new FlockwiseDemo { template = crate.Add(new RigidBody { Bounce = 0.4f }) });
        // The first count leaves out inactive crates and the second includes them: 5 in use and 8
        // made means that 3 are waiting in the pool.
        return WithFrameRate(stage).Watch(1, () =>
            $"{Scenes.FindAll<RigidBody>().Count} in use, {Scenes.FindAll<RigidBody>(includeInactive: true).Count} made").Build();
    }

    public static IEnumerable<SceneObject> Crowd()
    {
        var stage = DemoStage.Studio(
            "CROWD", "Keys: A spawns, Space speeds up, Z attacks, E runs.", new(0, 20, -16), new(0, 0, 22));
        // The mesh and the script's running state share this one material object.
        var running = new Material { Color = Theme.Red, CyclesPerSecond = 2.4f, Hop = 0.15f };
        var spawner = stage.Run(new EnemySpawner
        {
            spawnTemplate = new SceneObject("Runner")
                .With(new EntityMesh { Mesh = Runner, Material = running }, new EnemyAuthoring { lifeTime = 30 }),
            defaultWaveConfig = new RandomWave { count = 300, spawnBoxSize = new Vector3(26, 0, 16) },
            spawnAtStart = true,
        });
        // The runners start around z = 50 and the target stays at the origin, so they come towards
        // the camera at z = -16.
        stage.Run(new SpawnOriginTag()).Transform.Position = new Vector3(0, 0, 50);
        stage.Run(new EnemyTargetTag());
        stage.Run(new WorldEntityCleaner());
        stage.Run(new EntityTestScript
        {
            spawner = spawner,
            runMat = running,
            attackMat = new Material { Color = Theme.Purple, CyclesPerSecond = 3.5f, Hop = 0.8f },
        });
        return WithFrameRate(stage).Watch(1, () => $"{EntityWorld.Default.Query<EnemyTag>().Count} entities").Build();
    }

    public static IEnumerable<SceneObject> Impulse()
    {
        var stage = DemoStage.Studio(
            "IMPULSE", "One push for every ball. The nearer ones are lighter.", new(0, 20, -22), new(0, 0, 2));
        // The balls are entity bodies, so they get an entity ground besides the box collider of
        // the studio floor.
        stage.Add(new SceneObject("Ground").AsGround(new Vector3(400, 2, 400)));
        foreach (var (i, paint) in Paints.Index())
        {
            // Height, distance and mass all grow with i: the first ball is at (-6, 3, -6) with
            // mass 0.3 and the sixth at (-6, 8, 9) with mass 0.8. The camera is at z = -22, which
            // makes the lightest the nearest.
            stage.Add(new SceneObject("Ball", new Transform { LocalPosition = new Vector3(-6, 3 + i, 3 * i - 6) }).With(
                new EntityMesh { Mesh = Ball, Material = Material.Lit(paint) },
                new ShotCollider { Radius = 1, Filter = CollisionLayers.Projectiles },
                new EntityBody { Mass = 0.3f + 0.1f * i, Bounce = 0.5f },
                new PhysicImpulseAuthoring(),
                new PlacedEntity()));
        }
        return stage
            .Button("PUSH", stage.Run(new TestPhysic()).OnClickAddForce, Theme.Green)
            .Button("RESET", () => Scenes.Load(0))
            .Build();
    }

    public static IEnumerable<SceneObject> Gizmos()
    {
        var stage = DemoStage.Studio(
            "GIZMOS AND BONES", "Outlines of colliders, and the chest as its lid sees it.", new(5, 8, -15), new(0, 1, 0));
        // The hinge sits on the top back edge of the box, which is 2 high and 2.6 deep, hence 2
        // and 1.3.
        var lid = Prop("Lid", ChestLid, Color.White, new(0, 2, 1.3f));
        var chest = Prop("Chest", ChestBox, Color.White).With(lid)
            .With(new AnimationController { Graph = ChestAnimation }, new ChestDemo());
        // Encloses the closed chest: it reaches from y = 0 to 3.1, and the lid's bands end at
        // 2.97.
        var box = chest.Add(new BoxCollider { Size = new Vector3(4.4f, 3.1f, 3), Center = new Vector3(0, 1.55f, 0) });
        chest.Add(new GizmoDrawer { useColliderRef = true, colliderRef = box });
        var bones = chest.Add(new BoneTest { bone = lid.Transform });

        // This outline is given by numbers instead of a collider. Its radius of 1.4 keeps it clear
        // of the ball, whose radius is 1.
        var ball = Prop("Ball", Ball, Theme.Green, new(3.5f, 1.5f, -4.5f))
            .With(new GizmoDrawer { shape = GizmoDrawer.GizmoShape.Sphere, shapeRadius = 1.4f, color = Theme.Red });
        return stage.Add(chest, ball)
            .Watch(2, () => $"Bind pose: {bones.bindPose.Translation:0.00}\nPose: {bones.pose.Translation:0.00}")
            .Build();
    }

    public static IEnumerable<SceneObject> Touch()
    {
        var stage = DemoStage.Studio("TOUCH", "Drag and tap anywhere.", new(0, 22, -6));
        var screenFacts = stage.Sheet(3);
        screenFacts.Wrap = true;
        var fingers = stage.Page.AddChild("Panels", new ColumnLayout { Alignment = Anchor.Top }).Stretch(new Insets(0, 300));
        // Stays off the page: the script receives it, as it does the finger panel, and decides
        // when it shows.
        var marker = Ui.Rect("Tap marker");
        marker.AddTitle("TAP!", 180);
        stage.Page.AddChild("Fingers", new InputExample
        {
            inputPanel_template = FingerPanel(),
            container = fingers.Transform,
            tapdislay = marker.SceneObject,
            resInfo = screenFacts,
            material = Material.Unlit(Color.White),
        });
        return stage.Build();
    }

    /// <summary>
    /// Five columns 184 apart are centred on the panel: i - 2 runs from -2 to 2, which puts them at
    /// -368, -184, 0, 184 and 368. Both loops use the same formula, so each value stays under its
    /// caption.
    /// </summary>
    private static SceneObject FingerPanel()
    {
        var panel = Ui.Rect("Finger").Sized(DemoStage.Width, 170);
        panel.AddPill(DemoStage.Width, 170);
        string[] captions = ["Finger", "Over interface", "Pixels", "Centimetres", "Seconds"];
        // The values come first, since the script fills the first five texts.
        for (var i = 0; i < captions.Length; i++)
            panel.AddText("", Theme.BodySize, Theme.Gold).Sized(170, 70).At(184 * (i - 2), -24);
        for (var i = 0; i < captions.Length; i++)
            panel.AddText(captions[i], 32).Sized(180, 50).At(184 * (i - 2), 38);
        return panel.SceneObject;
    }

    /// <summary>
    /// Returns the stage so that the caller can go on chaining. The number is added to the row
    /// before its unit, because the row lays its texts out in that order.
    /// </summary>
    private static DemoStage WithFrameRate(DemoStage stage)
    {
        var pill = stage.Page.AddPill(230, 84).Dock(Anchor.TopRight, -Theme.Margin, -290).AddRow("Frame rate");
        stage.Run(new FpsToText { TargetText = pill.AddInlineText("") });
        pill.AddInlineText("fps", Theme.SmallSize);
        return stage;
    }
}
