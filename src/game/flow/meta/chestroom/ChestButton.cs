/*
 * Runs one chest from touch to payout. PlayerDidTouch decides what the chest holds and starts
 * OpenChestRoutine, which stores the prize in owedPrize, plays the opening and calls
 * HandOverPrize. While owedPrize is set, IsRevealing is true and ChestroomManager leaves this
 * chest's key out of NbKeys although it is still stored. The panel shares the state of the whole
 * opening: the current batch, the batch with the top prize, and whether that prize has been
 * assigned.
 */
using QuillmarTools.Menus;

namespace QuillmarTools.Chestroom;

/// <summary>One chest, which takes a key and gives coins or the top prize.</summary>
public sealed class ChestButton : Component
{
    private const float CoinFlightDelay = 0.8f;

    public Image currencyImage = null!;
    public Label currencyText = null!;
    public AnimationController chestAnimator = null!;
    public AnimationController prizePanelAnimator = null!;
    public Transform vfxPositionTransform = null!;
    public Image bgCloseImage = null!;
    public Image bgOpenImage = null!;
    public SceneObject box = null!;
    public BossRewardSlot topPrizeSlot = null!;
    public int Amount = 5;

    // Hands over the prize; set from the touch until that has happened.
    private Action? owedPrize;

    /// <summary>Set from the moment the chest is touched.</summary>
    public bool Open { get; private set; }

    /// <summary>The key is spent, but the prize has not come out yet.</summary>
    public bool IsRevealing => owedPrize != null;

    private static ChestroomManager Room => ChestroomManager.Instance;
    private static ChestroomPanelController Panel => ChestroomPanelController.Instance;
    private static ChestroomConfig Config => Scenes.Find<ChestroomConfig>()!;

    /// <summary>
    /// Runs at creation and again from the panel's Display, so each opening of the room starts with
    /// the chest shut and its prize hidden.
    /// </summary>
    public void Init()
    {
        prizePanelAnimator.SceneObject.SetActive(false);
        ShowContents(isOpen: false, hasCoins: false);
        box.SetActive(true);
        topPrizeSlot.Show(false);
        Open = false;
    }

    public void PlayerDidTouch()
    {
        // NbKeys already leaves out the keys of chests still opening, so one key cannot open two
        // chests in quick succession.
        if (ChestroomManager.NbKeys <= 0 || Open)
            return;

        Open = true;
        // NbKeys still includes this chest's key here. In the winning batch, touches made with 3
        // or 2 keys in hand depend on the draw, and the touch made with 1 gets the prize if no
        // earlier chest did.
        var holdsTopPrize = !Panel.TopPrizeDidPop && Panel.SessionCpt == Panel.BestLootSession
            && (ChestroomManager.NbKeys == 1 || Rng.Value <= 0.5f);
        Run(OpenChestRoutine(lootIsCurrency: !holdsTopPrize));
        // Comes after the routine has started, since the key display is redrawn from NbKeys, which
        // drops once owedPrize is set.
        ChestroomManager.PlayerJustDidTouchAChest();
    }

    public IEnumerable<Pause> OpenChestRoutine(bool lootIsCurrency)
    {
        chestAnimator.SetTrigger("open");
        // Set before the animation, so that a second chest touched meanwhile cannot win the top
        // prize too.
        Panel.TopPrizeDidPop |= !lootIsCurrency;
        var amount = DrawAmount();
        currencyText.SetNumber(amount, "+{0}");
        owedPrize = lootIsCurrency ? () => GiveCoins(amount) : GiveTopPrize;
        yield return Pause.Seconds(0.1f);

        PlayEffect(Room.openChestVfxTemplate);
        yield return Pause.Seconds(0.5f);

        prizePanelAnimator.SceneObject.SetActive(true);
        prizePanelAnimator.SetTrigger("open");
        yield return Pause.Seconds(0.3f);

        if (!lootIsCurrency)
        {
            PlayEffect(Room.gotBestLootVfxTemplate);
            Panel.jumpingTopPrize.Transform.Position = Transform.Position;
            Panel.jumpingTopPrize.SetActive(true);
            yield return Pause.Seconds(0.2f);
        }

        ShowContents(isOpen: true, hasCoins: lootIsCurrency);
        HandOverPrize();
        // Must follow HandOverPrize: the manager moves on when no chest is revealing, and this one
        // counts until its prize is out.
        ChestroomManager.PlayerDidTouchAChest(this);
    }

    protected override void OnCreate() => Init();

    // The player has seen the key go, so a quit hands over its prize rather than leaving the key for another chest.
    protected override void OnQuit() => HandOverPrize();

    private static int DrawAmount()
    {
        var (min, max, step) =
            (ChestroomManager.CurrencyMinValue, ChestroomManager.CurrencyMaxValue, ChestroomManager.CurrencyStepValue);
        // With min 10, max 50 and step 20 the draw is among 3 values: 10, 30 and 50. A max of 45
        // gives 10 or 30, as the division drops the remainder. A zero step would divide by zero,
        // so it yields min.
        return step == 0 ? min : min + step * Rng.Range(0, (max - min) / step + 1);
    }

    /// <summary>Spends the chest's key and gives its prize, and saves both in one step.</summary>
    private void HandOverPrize()
    {
        // Both the routine and a quit come here, and whichever is second finds nothing owed.
        if (!IsRevealing)
            return;
        Config.gameState.SaveTogether(() =>
        {
            ChestroomManager.SpendKey();
            Continuation.RunOnce(ref owedPrize);
            Config.gameState.SaveAll();
        });
    }

    private void GiveCoins(int amount)
    {
        Panel.CurrentAnimatedCurrencyPopPosition = currencyImage.Transform.Position;
        // Without a chest camera, the box's position is used as it stands.
        var from = Room.chestroomCam?.WorldToScreen(box.Transform.Position) ?? box.Transform.Position;
        MenuManager.Instance.MenuList.CurrencyMenu.ShowAndSpawnMoney(amount, from.AsVector2());
        var save = Config.gameState.playerSave;
        save.updateCurrencyDelay = CoinFlightDelay;
        save.GainMoney(amount, PlayerSave.EconomyLocation.Chestroom);
    }

    private void GiveTopPrize()
    {
        box.SetActive(false);
        Panel.GotTopPrize();
        Room.gotTopPrizeEvent.Invoke();
        // The panel's Init chose this prize, so the card matches the one already on show. It must
        // be put on the slot before the slot is unlocked.
        Config.ShowPrizeOn(topPrizeSlot);
        topPrizeSlot.UnlockBonusReward();
    }

    private void ShowContents(bool isOpen, bool hasCoins)
    {
        bgCloseImage.Enabled = !isOpen;
        bgOpenImage.Enabled = isOpen;
        currencyImage.SceneObject.SetActive(hasCoins);
        currencyText.SceneObject.SetActive(hasCoins);
    }

    private void PlayEffect(SceneObject template) => template.Copy(vfxPositionTransform.Position, Quaternion.Identity);
}
