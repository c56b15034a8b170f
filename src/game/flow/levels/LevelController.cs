using QuillmarTools.EasyRemoteConfigs;
using QuillmarTools.Menus;
using WorldMap;

/// <summary>Conducts one level, from loading to the reload that brings the next one.</summary>
/// <remarks>
/// The sequence runs through the other files of this class in order: Loading, Screens, Ending.
/// </remarks>
public sealed partial class LevelController : Component
{
    public const int MapOnly = 2;
    public const int MapWithAlternativeDecor = 3;

    [RemoteConfig("interBefore",
        "Play the intersitial ads before the victory screen (true), or at the very beginning of a level (false)")]
    public static bool playInterBeforeVictoryScreen;

    [RemoteConfig("worldMap", " 1 = no map, 2 = map, 3 = map + new decor")]
    public static int worldMapDecor;

    public GameState gameState = null!;
    public GameStartHandler gameStart = null!;
    public WorldMapManager worldMap = null!;
    public WaveSequencePlayer wavePlayer = null!;
    public EnemyCrowdChecker crowdEndChecker = null!;
    public SceneObject chestrooomTopPrizeTemplate = null!;
    public AssetLoadingList worldDataList = null!;
    public bool skipIntro;
    public bool skipEnd;
    public bool resetProgressionOnRetry;

    public Action? OnLevelInit;
    public Action? OnLevelPrepare;
    public Action? OnLevelStart;
    public Action? OnPlayerStartPlaying;
    public Action? OnLevelEnd;
    public Action? OnLevelSuccess;
    public Action? OnLevelRetry;
    public Action? OnLevelFail;
    public Action? OnBonusSelectionEnd;
    public Action<BonusChoiceReport?>? OnBonusChoice;

    private ImageFader? fader;
    private bool? hasWorldMap;

    public GamePlayerHandler player { get; private set; } = null!;

    public WorldData CurrentWorld { get; private set; } = null!;

    public LevelData CurrentLevelData { get; private set; } = null!;

    public LevelDesign CurrentLD { get; private set; } = null!;

    public LevelDataReport? LevelReport { get; private set; }

    public bool FirstSessionLevel { get; set; }

    public bool playerStartPlaying { get; private set; }

    public bool isStarted { get; private set; }

    public bool isEnded { get; private set; }

    public ImageFader? Fader => fader ??= Scenes.FindByTag("Fader")?.Get<ImageFader>();

    /// <summary>Settled once for a level: a remote value that came between two of its screens would leave no way on.</summary>
    public bool useWorldMap => hasWorldMap ??= worldMapDecor is MapOnly or MapWithAlternativeDecor;

    public bool showWorldMap => PlayerSave.CumulatedLevel > 0;

    public bool showWeaponChoiceButton => PlayerSave.CumulatedLevel > 0;

    public bool showArsenalButton => PlayerSave.CumulatedLevel > 1;

    public bool showArsenalTuto => PlayerSave.CumulatedLevel == 2 && PlayerSave.upgradeCount == 0;

    public bool showBonusChoice => CurrentLevelData.bonusChoice && !WorldSave.GetLevelSave(PlayerSave.LastLevel).bonusChoiceDone;

    private static MenuList MenuList => MenuManager.Instance.MenuList;

    private PlayerSave PlayerSave => gameState.playerSave;

    private PlayerWorldSave WorldSave => gameState.worldSave;

    /// <summary>Runs <paramref name="atEnd"/> once, after an interstitial where the level and the ad policy allow one.</summary>
    public void SendInter(Action atEnd)
    {
        if (PlayerSave.CumulatedLevel < Monetizer.minLevelToPlayInterstitial)
        {
            atEnd();
            return;
        }

        Monetizer.Instance.AtInterstitialEnd += () =>
        {
            // The ad outlives the scene, which the developer tools can reload under it.
            if (this.IsAlive())
                atEnd();
        };
        Monetizer.Instance.PlayInterstitial();
    }

    protected override void OnCreate()
    {
        player = Scenes.Find<GamePlayerHandler>()!;
        Fader?.Initialise();
    }

    protected override void OnDestroy()
    {
        // The menus outlive the scene: a reload in mid-sequence must leave them nothing that calls back into this level.
        if (MenuManager.Instance is not { } manager)
            return;
        manager.MenuList.OfflineEarningMenu.OnMenuEnd -= ShowInterfaceAndStart;
        manager.MenuList.BonusChoiceMenu.bonusGenerator.OnSelectionEnd -= AfterSkillScreen;
        manager.MenuList.BonusChoiceMenu.bonusGenerator.ResetChoiceReport();
        manager.MenuList.WeaponChoiceMenu.OnClickButtonOnTuto -= ReadyToPlay;
    }

    private IEnumerable<Pause> Play(LevelCinematic? cinematic, bool skip)
    {
        if (cinematic is null)
            return [];
        cinematic.Begin(player, this);
        return skip ? cinematic.SkipCinematic() : cinematic.PlayCinematic();
    }
}
