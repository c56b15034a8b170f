namespace QuillmarTools.Chestroom;

/// <summary>Keeps the player's keys between levels and runs the room in which they open chests.</summary>
[ExecutionOrder(-100)] // The key strip reads the settings as it is created.
public sealed class ChestroomManager : Component
{
    /// <summary>The preference that holds the keys gathered and not yet spent.</summary>
    public const string KeysPreference = "ChestroomNbKeys";
    private const string OpeningsPreference = "OpeningCount";

    public int nbRequiredKeys = 3;
    public int nbAdditionalKeys = 3;
    public int nbChests = 9;
    public bool autoHideKeysPanel = true;
    public float getMoreKeysButtonDelay = 0.6f;
    public float noThanksButtonDelay = 2;
    public bool noRewardedVideo;

    public SceneObject chestroom = null!;
    public SceneObject openChestVfxTemplate = null!;
    public SceneObject gotBestLootVfxTemplate = null!;

    /// <summary>The camera that sees the chests, when they are not laid out on the screen itself.</summary>
    public Camera? chestroomCam;
    public AnimationController chestroomPanelAnimator = null!;

    public SceneEvent playRewardedVideoEvent = new();
    public SceneEvent didOpenAChestEvent = new();
    public SceneEvent gotTopPrizeEvent = new();
    public SceneEvent chestroomDidOpenEvent = new();
    public ChestroomDidCloseEvent chestroomDidCloseEvent = new();

    public static ChestroomManager Instance { get; private set; } = null!;

    /// <summary>
    /// The keys in hand: those stored, but for any whose chest is still opening. Setting it keeps those chests' keys
    /// stored as well, until each hands over its prize.
    /// </summary>
    public static int NbKeys
    {
        get => Math.Max(0, StoredKeys - RevealingChests);
        set => StoredKeys = Math.Max(0, value) + RevealingChests;
    }

    public static int OpeningCount
    {
        get => Preferences.GetInt(OpeningsPreference);
        private set => Preferences.SetInt(OpeningsPreference, value);
    }

    public static SceneObject TopPrizeTemplate { get; private set; } = null!;
    public static float TopPrizeScaleCoef { get; private set; } = 1;
    public static Difficulty Difficulty { get; private set; } = Difficulty.Normal;
    public static int CurrencyMinValue { get; private set; }
    public static int CurrencyMaxValue { get; private set; }
    public static int CurrencyStepValue { get; private set; }

    /// <summary>The chests not yet opened in this opening.</summary>
    public static int RemainingOpenedChests { get; private set; }

    // A key leaves the file only with the prize of its chest, so that a kill in between loses neither.
    private static int StoredKeys
    {
        // More keys in hand than the room asks for would keep it shut for ever; the room's opening stores them afresh.
        get => Math.Clamp(Preferences.GetInt(KeysPreference), 0, MostKeys + RevealingChests);
        set => Preferences.SetInt(KeysPreference, value);
    }

    private static int MostKeys => Instance is null ? int.MaxValue : Math.Max(Instance.nbRequiredKeys, Instance.nbAdditionalKeys);

    private static ChestroomPanelController Panel => ChestroomPanelController.Instance;

    private static int RevealingChests => Panel.IsAlive() ? Panel.Chests.Count(chest => chest.IsRevealing) : 0;

    /// <summary>Counts a key that the player has just won, and lights it on the strip.</summary>
    public static void PlayerObtainedKey()
    {
        CountKey();
        KeysPanelController.Refresh(forceNoAnimation: true);
    }

    /// <summary>
    /// Stores a key as the player's from the moment it is seen, up to what the room asks for. A dropped key is counted as
    /// it falls and only shown when its flight reaches the strip, so that no quit in between loses it.
    /// </summary>
    public static void CountKey() => NbKeys = Math.Min(NbKeys + 1, Instance.nbRequiredKeys);

    public static void CancelAllKeys() => SetKeysAndRefreshStrip(0);

    public static void ResetOpeningCount() => OpeningCount = 0;

    /// <summary>Opens the room if the player holds the keys it asks for, and answers whether it did.</summary>
    public static bool OpenChestroomIfAvailable(
        Difficulty difficulty, SceneObject topPrizeTemplate, int currencyMinValue, int currencyMaxValue, int currencyStepValue,
        float topPrizeScaleCoef)
    {
        if (NbKeys != Instance.nbRequiredKeys)
            return false;

        Instance.chestroom.SetActive(true);
        Panel.Init();
        NbKeys = Instance.nbRequiredKeys;
        (Difficulty, TopPrizeTemplate, TopPrizeScaleCoef) = (difficulty, topPrizeTemplate, topPrizeScaleCoef);
        (CurrencyMinValue, CurrencyMaxValue, CurrencyStepValue) = (currencyMinValue, currencyMaxValue, currencyStepValue);
        RemainingOpenedChests = Instance.nbChests;
        KeysPanelController.Hide();
        Panel.Display();
        Instance.chestroomDidOpenEvent.Invoke();
        OpeningCount++;
        return true;
    }

    /// <summary>Takes a key out of the player's hand for the chest that was just touched.</summary>
    public static void PlayerJustDidTouchAChest()
    {
        RemainingOpenedChests--;
        Panel.RefreshKeys();
    }

    /// <summary>Removes from the file the key of a chest that is handing over its prize.</summary>
    public static void SpendKey() => StoredKeys = Math.Max(0, StoredKeys - 1);

    /// <summary>Decides what comes next once a chest has given up its prize.</summary>
    public static void PlayerDidTouchAChest(ChestButton chest)
    {
        // Several chests can be opening at once. Only the last to finish moves on, or the room could close on a prize.
        if (!Panel.IsAnyChestRevealing)
            OfferMoreKeysOrFinish();
        Instance.didOpenAChestEvent.Invoke();
    }

    public static void RewardedVideoHasBeenWatched()
    {
        NbKeys = Instance.nbAdditionalKeys;
        Panel.StartNextBatch();
    }

    public static void RewardedVideoHasBeenCanceled() => Panel.Hide();

    protected override void OnCreate() => Instance = this;

    private static void OfferMoreKeysOrFinish()
    {
        var isOutOfKeys = NbKeys == 0 && Panel.GetNbKeysForThisSession() > 0;
        if (Panel.GetNbAvailableChests() == 0 || (isOutOfKeys && Instance.noRewardedVideo))
            Panel.DisplayCloseButton();
        else if (isOutOfKeys)
            Panel.DisplayGetMoreKeysButton();
    }

    private static void SetKeysAndRefreshStrip(int keys)
    {
        NbKeys = keys;
        KeysPanelController.Refresh(forceNoAnimation: true);
    }
}
