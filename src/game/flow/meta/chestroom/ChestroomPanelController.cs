/*
 * Builds the chest room's screen and steps it through batches of keys. ChestroomManager calls
 * Init, stores the opening's settings, then calls Display, which relies on them. Chests report
 * back through the manager, which asks for the close button or the offer of more keys; a watched
 * video leads to StartNextBatch, and Hide ends the opening. SessionCpt, BestLootSession and
 * TopPrizeDidPop are what a chest consults to decide whether it holds the top prize.
 */
using QuillmarTools.Core.Extensions;

namespace QuillmarTools.Chestroom;

/// <summary>The chest room's screen: the chests, the top prize, the keys in hand and the offer of more.</summary>
public sealed class ChestroomPanelController : Component
{
    private const int InterfaceLayer = 5;

    public SceneObject mainPanel = null!;
    public SceneObject prizesPanel = null!;
    public SceneObject keysPanel = null!;
    public ChestButton chestButtonTemplate = null!;
    public SceneObject getMoreKeysButton = null!;
    public Label getMoreKeysText = null!;
    public SceneObject noThanksButton = null!;
    public SceneObject closeButton = null!;
    public SceneObject? animatedCurrencyTemplate;
    public Curve? animatedCurrencyCurve;
    public Transform topPrizeContainer = null!;
    public SceneObject jumpingTopPrize = null!;
    public Transform jumpingTopPrizeContainer = null!;
    public SceneObject topPrizeYes = null!;
    public SceneObject topPrizeNo = null!;
    public BossRewardSlot topPrizeSlot = null!;

    private readonly List<ChestButton> chestButtons = [];
    private readonly List<Toggle> keyToggles = [];
    private Routine? offer;

    public static ChestroomPanelController Instance { get; private set; } = null!;

    /// <summary>The batch of keys being spent, from 0: those the player came with, then each set from a video.</summary>
    public int SessionCpt { get; private set; }
    /// <summary>
    /// The batch, counted from 0 like SessionCpt, in which a chest may hold the top prize.
    /// </summary>
    public int BestLootSession { get; private set; }
    /// <summary>
    /// Becomes true as soon as a chest is chosen to hold the prize, before it is shown, and is what
    /// the closing event reports.
    /// </summary>
    public bool TopPrizeDidPop { get; set; }
    public Vector3 CurrentAnimatedCurrencyPopPosition { get; set; }
    public IReadOnlyList<ChestButton> Chests => chestButtons;
    public bool IsAnyChestRevealing => chestButtons.Exists(chest => chest.IsRevealing);

    private static ChestroomManager Room => ChestroomManager.Instance;

    /// <summary>
    /// Clears what an earlier opening left and picks the prize. The top prize models wait for
    /// Display, because their template and scale are not stored yet.
    /// </summary>
    public void Init()
    {
        Kill();
        for (var i = 0; i < Room.nbChests; i++)
            chestButtons.Add(chestButtonTemplate.Copy(prizesPanel.Transform));

        // Reset before CreateKeysPanel, which sizes its row by batch. Batch 0 uses nbRequiredKeys
        // and so does not need RemainingOpenedChests, which the manager sets later.
        SessionCpt = 0;
        CreateKeysPanel();
        WithdrawOffer();
        ShowTopPrizeWon(false);
        mainPanel.SetActive(false);

        var config = Scenes.Find<ChestroomConfig>()!;
        config.GetBonusPrizeType();
        config.ShowPrizeOn(topPrizeSlot);
    }

    public void Display()
    {
        mainPanel.SetActive(true);
        keysPanel.SetActive(true);
        noThanksButton.SetActive(false);
        closeButton.SetActive(false);
        PlaceTopPrize(topPrizeContainer, ChestroomManager.TopPrizeScaleCoef);
        PlaceTopPrize(jumpingTopPrizeContainer, ChestroomManager.TopPrizeScaleCoef * 0.8f);
        jumpingTopPrize.SetActive(false);
        chestButtons.ForEach(chest => chest.Init());

        // Whole batches: 9 chests at 3 keys give 3, so Easy picks batch 0, Normal 1 and Hard 2.
        var batches = Room.nbChests / Room.nbRequiredKeys;
        SessionCpt = 0;
        BestLootSession = ChestroomManager.Difficulty switch
        {
            Difficulty.Easy => 0,
            Difficulty.Normal => batches / 2,
            Difficulty.Hard => batches - 1,
            _ => BestLootSession,
        };
        TopPrizeDidPop = false;
        RefreshKeys();
    }

    public void RefreshKeys()
    {
        // Keys go out from the left: with 3 toggles and 2 keys in hand, those at index 1 and 2
        // stay lit.
        foreach (var (i, toggle) in keyToggles.Index())
            toggle.IsOn = i >= keyToggles.Count - ChestroomManager.NbKeys;
        KeysPanelController.Refresh(forceNoAnimation: true);
    }

    /// <summary>
    /// Rebuilds the row because batches can differ in size. Without a key strip to copy from, the
    /// row stays empty and RefreshKeys has no toggles to set here.
    /// </summary>
    public void CreateKeysPanel()
    {
        keyToggles.ForEach(toggle => toggle.SceneObject.Destroy());
        keyToggles.Clear();
        if (KeysPanelController.Instance is { } strip)
            keyToggles.AddRange(strip.CreateToggles(GetNbKeysForThisSession(), keysPanel.Transform));
    }

    public int GetNbAvailableChests() => chestButtons.Count(chest => !chest.Open);

    /// <summary>
    /// A later batch is capped by the chests left: with 3 additional keys and 2 chests unopened it
    /// is 2.
    /// </summary>
    public int GetNbKeysForThisSession() =>
        SessionCpt == 0 ? Room.nbRequiredKeys : Math.Min(Room.nbAdditionalKeys, ChestroomManager.RemainingOpenedChests);

    public void DisplayGetMoreKeysButton()
    {
        // Stops an earlier offer, so that two routines do not show the buttons on different
        // timings.
        offer?.Stop();
        offer = Run(OfferMoreKeys());
    }

    public void DisplayCloseButton()
    {
        closeButton.SetActive(true);
        keysPanel.SetActive(true);
        Room.chestroomPanelAnimator.SetTrigger("nomorechest");
    }

    /// <summary>
    /// Once the video has been watched, the callback sets NbKeys and then calls StartNextBatch.
    /// </summary>
    public void GetMoreKeysButtonPushed()
    {
        Room.playRewardedVideoEvent.Invoke();

        // A listener may have handed out the keys itself.
        if (ChestroomManager.NbKeys == 0)
            Monetizer.Instance.PlayRewardedVideo(
                Monetizer.RewardVideoType.Chestroom, ChestroomManager.RewardedVideoHasBeenWatched);
    }

    public void DontWantMoreKeysButtonPushed() => Hide();

    public void StartNextBatch()
    {
        // Also stops the routine, which could otherwise bring up the no-thanks button during the
        // new batch.
        WithdrawOffer();
        // Raised before the row is rebuilt, since the number of keys depends on the batch.
        SessionCpt++;
        CreateKeysPanel();
        RefreshKeys();
        keysPanel.SetActive(true);
    }

    public void GotTopPrize() => ShowTopPrizeWon(true);

    public void Hide()
    {
        mainPanel.SetActive(false);
        // Emptying the list before the event means no chest counts as revealing when listeners
        // read NbKeys.
        Kill();
        Room.chestroomDidCloseEvent.Invoke(TopPrizeDidPop);
        Room.chestroom.SetActive(false);
    }

    public void Kill()
    {
        chestButtons.ForEach(chest => chest.SceneObject.Destroy());
        chestButtons.Clear();
    }

    public void SetLayerRecursively(SceneObject root, int layer) => root.SetLayer(layer, recursively: true);

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// Shows the offer in two steps, with refusal appearing noThanksButtonDelay after the video
    /// button. The key row is hidden meanwhile, and StartNextBatch or DisplayCloseButton brings it
    /// back.
    /// </summary>
    private IEnumerable<Pause> OfferMoreKeys()
    {
        yield return Pause.Seconds(Room.getMoreKeysButtonDelay);
        getMoreKeysButton.SetActive(true);
        getMoreKeysText.SetNumber(GetNbKeysForThisSession(), "得 +{0}");
        keysPanel.SetActive(false);
        Monetizer.RewardVideoType.Chestroom.Propose();
        yield return Pause.Seconds(Room.noThanksButtonDelay);
        noThanksButton.SetActive(true);
    }

    private void WithdrawOffer()
    {
        offer?.Stop();
        getMoreKeysButton.SetActive(false);
        noThanksButton.SetActive(false);
    }

    private void ShowTopPrizeWon(bool won)
    {
        topPrizeYes.SetActive(won);
        topPrizeNo.SetActive(!won);
    }

    private void PlaceTopPrize(Transform container, float scale)
    {
        // The container outlives an opening, so the previous prize is removed first.
        container.SafeDestroyChildren();
        var prize = ChestroomManager.TopPrizeTemplate.Copy(container);
        prize.Transform.LocalPosition = Vector3.Zero;
        prize.Transform.LocalRotation = Quaternion.Identity;
        // Multiplies the template's own scale: a template at 2 with a factor of 0.8 ends at 1.6.
        prize.Transform.LocalScale *= scale;
        SetLayerRecursively(prize, InterfaceLayer);
    }
}
