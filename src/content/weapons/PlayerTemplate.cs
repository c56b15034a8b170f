namespace Parapet.Content;

/// <summary>The player above the wall: the aim, the camera that rides on it, and both sets of weapons.</summary>
public static class PlayerTemplate
{
    /// <summary>Degrees below the horizon at which the crosshair rests.</summary>
    public const float RestingTilt = 15;

    /// <summary>Shots leave from beside the eye, and cross the line of sight this far out: well up the road.</summary>
    public const float ZeroedAt = 100;

    private const float SmoothingTime = 0.01f;

    /// <summary>In the order of <see cref="WeaponType"/>.</summary>
    private static readonly WeaponDesign[] Designs =
    [
        new CannonDesign(), new GatlingDesign(), new NukeDesign(),
        new FlameThrowerDesign(), new AirBombingDesign(), new LaserDesign(),
    ];

    public static Vector3 Eye => new(0, 20, -10);

    public static SceneObject Player => field ??= Build();

    private static SceneObject Build()
    {
        var root = new SceneObject("Player");
        var aim = root.AddChild("Aim", Eye).Add(new FPSAimController
        {
            // A drag across the window turns 72 degrees: the whole road, at the foot of the wall.
            xSensitivity = 630,
            ySensitivity = 430,
            yawlimits = new Vector2(-42, 42),
            pitchlimits = new Vector2(-15, 21),
        });

        // The tilt is below the aiming transform, or turning would roll the horizon.
        var sight = aim.SceneObject.AddChild("Sight");
        sight.Transform.LocalAngles = new Vector3(RestingTilt, 0, 0);
        var aimer = sight.Add(new FpsAimer { infiniDistance = ZeroedAt, raycastMask = ScenePhysics.AllLayers });
        var cameras = AddCameras(root, sight);
        var stats = root.Add<PlayerStats>();
        var state = GameAssets.State;

        var player = root.Add(new GamePlayerHandler
        {
            gameState = state,
            avatarTransform = root.Transform,
            aimer = aim.Transform,
            playerWeapon = AddWeapons(root, aimer, sight.GetInChildren<Shaker>()!),
            death = root.Add(
                new PlayerDeath { brainCam = cameras.BrainController, playerRenderer = sight.Add<PlayerRenderer>() }),
            playerBonus = root.Add(new PlayerBonus { gameState = state, playerAttributes = state.worldSave, stats = stats }),
            stats = stats,
            FirstInput = root.Add<PlayerFirstLevelInput>(),
            controlInput = root.Add(new PlayerControlInput
            {
                fpsController = aim,
                xRotationValue = { lerpingTimeUp = SmoothingTime },
                yRotationValue = { lerpingTimeUp = SmoothingTime },
            }),
            shootInput = root.Add<PlayerShootInput>(),
            mainCam = cameras.MainCam,
            camHandler = cameras,
            postProcess = root.Add(Grading.Controller()),
        });
        return root.With(new HurtRelay { player = player });
    }

    private static CameraHandler AddCameras(SceneObject root, SceneObject sight)
    {
        var lens = root.AddChild("Main camera", Eye);
        lens.Tag = Camera.MainTag;
        lens.Transform.LocalRotation = sight.Transform.LocalRotation;
        var view = sight.AddChild("View").With(
            new CameraNoise(),
            new Shaker { MaximumAngularShake = new Vector3(2.2f, 1, 1.6f), MaximumTranslationShake = Vector3.Zero });

        var handler = root.Add(new CameraHandler
        {
            _mainCamera = lens.Add(new Camera { Features = [Grading.Feature] }),
            _brainController = lens.Add<CameraBrain>(),
            _virtualCameras = [view.Add<VirtualCamera>()],
        });
        root.Add(new VirtualCameraShake { cameraHandler = handler });
        return handler;
    }

    private static PlayerWeapon AddWeapons(SceneObject root, FpsAimer aimer, Shaker view)
    {
        var weapons = new PlayerWeapon { aimer = aimer, defaultWeapon = WeaponType.Cannon };
        foreach (var design in Designs)
        {
            // Shots in flight hang under their spawner, so it must not turn with the aim.
            var spawner = root.AddChild($"{design.Type} shots").Add(design.Spawner());
            weapons.weaponListA.Add(design.Mount(aimer, spawner, view, inArms: false));
            weapons.weaponListB.Add(design.Mount(aimer, spawner, view, inArms: true));
        }

        return root.Add(weapons);
    }
}
