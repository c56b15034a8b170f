using QuillmarTools.Menus;

namespace Menus;

/// <summary>A screen that pays a sum once, after offering to multiply it for a video.</summary>
public abstract class MultipliedRewardMenu : Menu
{
    public GameState gameState = null!;
    public Label reward_txt = null!;
    public SceneObject currencyPanel = null!;
    public SceneObject continue_bt = null!;
    public RewardedMoneyMultiplierUI rvMultliplier = null!;

    public LevelController levelController { get; private set; } = null!;

    public float moneyMultiplier { get; private set; } = 1;

    /// <summary>Whether the screen is up with its sum not yet paid.</summary>
    public bool IsOffering => IsDisplayed && !IsClaimed;

    /// <summary>The sum on show, which is what a claim pays.</summary>
    protected int Reward { get; private set; }

    /// <summary>What a claim would pay now: the sum on show, and nothing once it has been paid.</summary>
    protected int Owed => IsClaimed ? 0 : Reward;

    /// <summary>Whether a video has multiplied the sum on show, which leaves the gauge nothing more to offer.</summary>
    protected bool IsMultiplied { get; private set; }

    protected bool IsClaimed { get; private set; }

    protected abstract Monetizer.RewardVideoType Video { get; }

    protected abstract PlayerSave.EconomyLocation Source { get; }

    public void ClickRvButton()
    {
        if (IsClaimed || IsMultiplied)
            return;
        moneyMultiplier = rvMultliplier.Settle();
        continue_bt.SetActive(true);
        Monetizer.Instance.PlayRewardedVideo(Video, RvReward);
    }

    public void RvReward()
    {
        // A video that ends after the claim changes the figure on show, and owes nothing more.
        Offer(Scalar.RoundToInt(moneyMultiplier * Reward), multiplied: true);
        rvMultliplier.finalMoneyTween.PlayTween();
    }

    public void ClickToContinue() => Run(ClaimAndContinue());

    public IEnumerable<Pause> ClaimAndContinue()
    {
        if (IsClaimed)
            yield break;
        IsClaimed = true;
        currencyPanel.SetActive(false);
        gameState.playerSave.updateCurrencyDelay = PlayerSaveExtensions.CoinSprayDelay;
        gameState.playerSave.GainMoney(Reward, Source);
        RecordOffer(gameState.playerSave);
        MenuManager.Instance.MenuList.CurrencyMenu.SpawnMoney();
        gameState.SaveAll();
        yield return Pause.For(Leave());
    }

    /// <summary>
    /// Notes in the player file, for the save that follows at once, what a relaunch must know of the offer: it is called
    /// as the sum is shown, when a video has multiplied it, and with the coins of the claim.
    /// </summary>
    protected abstract void RecordOffer(PlayerSave save);

    /// <summary>Fills in the rest of the screen, and answers the sum on offer and whether a video has multiplied it.</summary>
    protected abstract (int Money, bool Multiplied) PrepareReward();

    /// <summary>Lets the coins fly, and leads on.</summary>
    protected abstract IEnumerable<Pause> Leave();

    protected sealed override void OnShowStart()
    {
        IsClaimed = false;
        levelController = Scenes.Find<LevelController>()!;
        var (money, multiplied) = PrepareReward();
        continue_bt.SetActive(multiplied);
        rvMultliplier.SceneObject.SetActive(!multiplied);
        Offer(money, multiplied);
        currencyPanel.SetActive(true);
        if (multiplied)
            return;

        rvMultliplier.baseMoneyReward = Reward;
        rvMultliplier.Show(true);
        rvMultliplier.PlayAnimationLoop();
        Video.Propose();
    }

    private void Offer(int money, bool multiplied)
    {
        Reward = money;
        reward_txt.SetNumber(money, "+{0}");
        if (IsClaimed)
            return;
        IsMultiplied = multiplied;
        RecordOffer(gameState.playerSave);
        gameState.SaveAll();
    }
}
