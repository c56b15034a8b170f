/*
 * Assembles the root objects of a playable level. Build makes the level controller and the
 * air-strike rig first, because several entries need the same instances, and then lists them with
 * the starter, menus, fader and helpers. Level wires the controller to the wave, start and crowd
 * components on its own root, Tables hands over the data tables, and Fader makes the cover. The
 * starter, the controller and some of the helpers take their game state from GameAssets.State.
 */
using EZGame;
using QuillmarTools.Chestroom;
using QuillmarTools.Consoles;
using QuillmarTools.TouchInput;

namespace Parapet.Content;

/// <summary>Build index 1, loaded afresh for every level. The level controller adds the world's decor and spawners.</summary>
public static class GameScene
{
    private static readonly Vector3 WaveOrigin = new(0, 0, 130);

    public static IEnumerable<SceneObject> Build()
    {
        // Kept in a local because the starter, the SDK objects and two entries of the list all use
        // it. A second call to Level would give them a different controller with a different map.
        var level = Level();
        var airStrike = AirStrikeRig.Build();
        var starter = new GameStarter
        {
            gameState = GameAssets.State,
            Player_template = PlayerTemplate.Player,
            loadPersistentData = true,
            level = level,
        };

        // A collection expression is filled at once, so all the builders have run, in this order,
        // by the time Build returns.
        return
        [
            new SceneObject("Starter").With(starter),
            new SceneObject("Spawn point") { Tag = "Respawn" },
            // A mouse drags on past the window's edge, where a touch zone would leave the aim drifting by itself.
            new SceneObject("Touch input").With(new TouchInputHandler { Settings = new() { useRectZone = false } }),
            new SceneObject("Slow motion").With(new SlowMotion()),
            new SceneObject("Entity cleaner").With(new WorldEntityCleaner()),
            new SceneObject("Wave origin", new Transform { LocalPosition = WaveOrigin }).With(new SpawnOriginTag()),
            new SceneObject("Enemy target").With(new EnemyTargetTag()),
            Tables(),
            level.SceneObject,
            level.worldMap.SceneObject,
            Wall.Build(),
            airStrike.SceneObject,
            BattleEffects.Build(airStrike),
            ChestRoom.Build(),
            MenuStack.Build(),
            Fader(),
            SdkObjects.ForALevel(level),
            new SceneObject("Debug commands").With(new SkarnMethods(), new ConsoleCmd { gameState = GameAssets.State }),
        ];
    }

    private static LevelController Level()
    {
        // The wave player is made first, since both the crowd checker and the controller below
        // must point to this same one.
        var root = new SceneObject("Level");
        var waves = root.Add<WaveSequencePlayer>();
        root.Add(new ChestroomConfig { gameState = GameAssets.State, chestroomDifficulty = Difficulty.Normal });
        root.Add(new LevelColorController
        {
            coloredMaterials =
                [.. EnemyMaterials.Tinted.Select(tinted => new LevelColorController.ColorPropertyMaterial { mat = tinted })],
        });
        // The initializer runs before the outer Add, so the start handler and the crowd checker
        // are on the root before the controller is. The world map is not put under this root;
        // Build lists it as an object of its own.
        return root.Add(new LevelController
        {
            gameState = GameAssets.State,
            gameStart = root.Add(new GameStartHandler { GameState = GameAssets.State }),
            worldMap = WorldMapScene.Build(),
            wavePlayer = waves,
            crowdEndChecker = root.Add(new EnemyCrowdChecker { sequencePlayer = waves }),
            chestrooomTopPrizeTemplate = ChestRoom.TopPrize,
            worldDataList = Worlds.List,
        });
    }

    private static SceneObject Tables() => new SceneObject("Tables").With(new GameDataBase
    {
        weaponDataBase = WeaponTable.DataBase,
        skillBonusDataBase = Bonuses.SkillTable,
        weaponBonusDataBase = Bonuses.WeaponTable,
    });

    /// <summary>Hides the level until it is prepared.</summary>
    private static SceneObject Fader()
    {
        // At 400 the cover lies over the menus at 10 but under the banner at 500. The tag goes on
        // the cover, not on the canvas that is returned.
        var canvas = Canvas.Overlay("Level fader", SortingOrders.LevelFader);
        var cover = canvas.AddBox("Cover", Theme.Ink);
        cover.SceneObject.Tag = "Fader";
        cover.SceneObject.Add(new ImageFader { _renderer = cover, startOpaque = true });
        return canvas.SceneObject;
    }
}
