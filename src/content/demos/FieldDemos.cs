/*
 * Builds demos that play inside the game's own scene, where its managers and road already exist.
 * Each entry point asks DemoStage.Field for that scene, runs its own scripts on it, wires them to
 * buttons or to the pointer, and returns the finished roots. The private helpers assemble the
 * coins, the blast and the arrow by hand. Objects made outside the stage's Run method join the
 * scene only when they are passed to Add; those left out serve as templates for a script.
 */
using Parapet.DevTools;
using Parapet.Runtime.Entities;
using QuillmarTools.Chestroom;
using static Parapet.Content.DemoModels;

namespace Parapet.Content;

/// <summary>The demos that need the game's own scene around them.</summary>
internal static class FieldDemos
{
    /// <summary>
    /// Used twice: on the arrow's body and in the volley's gravity, 9.81 * 4 = 39.24. Both must
    /// agree, or the volley would reckon with a different fall from the one its arrows have.
    /// </summary>
    private const float ArrowGravityScale = 4;

    public static IEnumerable<SceneObject> Sequencer()
    {
        var stage = DemoStage.Field("SEQUENCER", "Keys: Space plays, A releases the clip that waits.");
        var script = stage.Run(new SequencerTestScript());
        // The index counts from zero, so 0 reads as clip 1.
        return stage
            .Watch(1, () => $"Clip {script.sequencer.currentlyPlayed + 1} of {script.sequencer.SequenceClips.Count}")
            .Spacer(100)
            .Build();
    }

    public static IEnumerable<SceneObject> ChestRoomButtons()
    {
        // The log comes first so that its panel stands above the buttons in the footer.
        var stage = DemoStage.Field("CHEST ROOM", "Collect three keys, then end the level.").ShowLog(3);
        var win = stage.Page.AddBackdrop(Theme.Veil);
        // Created between the backdrop and its contents: the script needs the panel's object, and
        // the panel's buttons need the script's methods.
        var demo = stage.Run(new ChestroomDemo { topPrizeTemplate = ChestRoom.TopPrize, winPanel = win.SceneObject });
        win.AddRibbon(out _, Theme.Blue, "LEVEL WON").At(0, 260);
        // NEXT carries two handlers, one to move on and one to hide the panel; Back only hides it.
        win.AddButton("NEXT", Theme.Green, Sprites.Play, demo.NextButtonPushed).Clicked.Add(demo.HideWinPanel);
        win.AddTextButton("Back", demo.HideWinPanel).At(0, -200);

        // The manager belongs to the game's scene. Find also looks at inactive objects, and throws
        // if there is no match.
        var room = stage.Find<ChestroomManager>();
        room.chestroomDidCloseEvent.Add(demo.ChestroomDidClose);
        room.gotTopPrizeEvent.Add(demo.LogGotTopPrize);
        room.playRewardedVideoEvent.Add(demo.PlayRV);
        // The counter of money and keys takes the top of the screen, so this also lowers the
        // heading.
        return stage.ShowCurrency()
            .Button("ADD A KEY", ChestroomManager.PlayerObtainedKey, Theme.Green)
            .Button("DROP THE KEYS", demo.CancelAllKeysButtonPushed, Theme.Red)
            .Button("SHOW KEYS", demo.ShowKeysButtonPushed)
            .Button("HIDE KEYS", demo.HideKeysButtonPushed)
            .Button("RESET OPENINGS", demo.ResetOpeningCountButtonPushed)
            .Button("END THE LEVEL", demo.EndOfLevelButtonPushed, Theme.Orange)
            .Build();
    }

    public static IEnumerable<SceneObject> PowerUps()
    {
        var stage = DemoStage.Field("POWER-UPS", "Drag the ball over the road: it draws the coins in.");
        var collector = Prop("Collector", Ball, Theme.Blue, new(0, 2, 48), scale: 2).With(
            new SphereCollider { Radius = 1 },
            new RigidBody { IsKinematic = true },
            new PowerUpCollecter { gameState = GameAssets.State });
        // Only x and z follow the pointer. The height stays at 2, level with the coins, since a
        // point on the road would sink the ball below them.
        stage.Run(new GroundPointer()).OnHeld.Add(point => collector.Transform.Position = point with { Y = 2 });

        // Twelve steps of 30 degrees make a full turn, and the last factor stretches the circle to
        // an ellipse, 13 to each side and 20 along the road. The first coin lies at (0, 2, 72) and
        // the seventh at (0, 2, 32).
        var places = Enumerable.Range(0, 12)
            .Select(i => new Vector3(0, 2, 52) + Quaternion.About(Vector3.Up, 30 * i) * Vector3.UnitZ * new Vector3(13, 0, 20))
            .ToList();
        // Keeps the order of the places, which PutBack relies on to pair each coin with its own.
        var coins = places.ConvertAll(GoldCoin);
        var blast = CoinBlast(new Vector3(0, 2, 52));
        // None of these went through Run, so without this Add they would be missing from the
        // scene.
        return stage.ShowCurrency()
            .Add([collector, blast.SceneObject, .. coins.Select(coin => coin.SceneObject)])
            .Button("PUT THEM BACK", PutBack, Theme.Green)
            .Button("MONEY BLAST", () => blast.Blast(20, out _), Theme.Orange)
            .Build();

        void PutBack()
        {
            foreach (var (coin, place) in coins.Zip(places))
            {
                // Goes home before it restarts, because the magnet may have drawn it to wherever
                // the ball was.
                coin.Transform.Position = place;
                coin.Restart();
            }
        }
    }

    public static IEnumerable<SceneObject> Arrows()
    {
        var stage = DemoStage.Field("ARROWS", "Hold on the road: arrows stay stuck for ten seconds.");
        var spawner = stage.Run(new PhysicProjectileSpawner
        {
            spawnTemplate = new SceneObject("Arrow shot").AsProjectile(0.2f).With(
                new EntityBody { GravityScale = ArrowGravityScale },
                new ProjectileAuthoring
                {
                    type = ProjectileAuthoring.ProjectileType.Arrow,
                    destroyOnGroundCollision = true,
                    updateHybridObjectPerFrame = true,
                    fxSize = 0.12f,
                }),
            useHybridProjectile = true,
            hybridTemplate = FlyingArrow(),
            usePooling = true,
        });
        var volley = stage.Run(new ArrowVolley { spawner = spawner, gravity = 9.81f * ArrowGravityScale });
        // Has to follow Run, which creates the object that the arc's components are put on.
        volley.arc = AddArc(volley.SceneObject);
        // Seen from here, the VOLLEY button's target at (0, 0, 45) is 5 across, 10 down and 33
        // ahead.
        volley.Transform.Position = new Vector3(-5, 10, 12);
        stage.Run(new GroundPointer { interval = 0.25f }).OnHeld.Add(volley.FireAt);
        return stage.Button("VOLLEY", () => volley.FireAt(new Vector3(0, 0, 45)), Theme.Green).Build();
    }

    private static TrajectoryDisplay AddArc(SceneObject thrower)
    {
        var line = new LineRenderer { Material = Material.Unlit(Color.White), InWorldSpace = false, DashLength = 1.2f };
        var display = new TrajectoryDisplay { Line = line };
        thrower.With(line, new Trajectory(), display);
        return display;
    }

    /// <summary>
    /// The spin is on the model alone, so the colliders do not turn with it. The magnet has a wider
    /// trigger on a child of its own, but its target is the root, so that the whole coin moves.
    /// </summary>
    private static GoldPowerUp GoldCoin(Vector3 place)
    {
        var model = Prop("Model", Coin, Color.White, scale: 1.4f)
            .With(new WheelController { rotateDirection = Vector3.Up, rotateSpeed = 180, isRotating = true });
        var coin = new SceneObject("Gold", new Transform { LocalPosition = place })
            .With(model)
            .With(new SphereCollider { IsTrigger = true });
        coin.AddChild("Magnet").With(
            new SphereCollider { Radius = 5, IsTrigger = true }, new Magnetism { target = coin.Transform, duration = 0.3f });
        return coin.Add(new GoldPowerUp { rnd = model, amountPerCollect = 10 });
    }

    /// <summary>
    /// The particles wait for the blast instead of playing when enabled. The coin prop is not
    /// attached to the root: its body is handed over as the model for the money that flies out.
    /// </summary>
    private static MoneyBlast CoinBlast(Vector3 place)
    {
        var root = new SceneObject("Money blast", new Transform { LocalPosition = place });
        return root.Add(new MoneyBlast
        {
            moneyBlast = root.Add(new ParticleEffect
            {
                PlayOnEnable = false,
                Burst = 40,
                Speed = (8, 22),
                Lifetime = 0.5f,
                Size = 0.8f,
                Color = Theme.PaleGold,
                Additive = 1,
            }),
            moneyModel = Prop("Coin", Coin, Color.White).Add<RigidBody>(),
            blastForce = 800,
            angleSpread = 30,
            lifetime = 3,
        });
    }

    /// <summary>
    /// The mesh is written DemoModels.Arrow because Arrow alone is also the component's type. The
    /// renderer cannot be null here, since Prop adds one to every object it makes.
    /// </summary>
    private static Arrow FlyingArrow()
    {
        var model = Prop("Model", DemoModels.Arrow, Color.White);
        var root = new SceneObject("Arrow").With(model);
        return root.Add(new Arrow
        {
            rnd = model.Get<Renderer>()!,
            transformToAlign = model.Transform,
            trail = root.Add(new Trail { Width = 0.3f, Lifetime = 0.25f }),
            persistentArrow = Prop("Stuck arrow", DemoModels.Arrow, Theme.Red),
            colorGradient = Gradient.Of(Theme.Red, Theme.Gold, Theme.Blue),
        });
    }
}
