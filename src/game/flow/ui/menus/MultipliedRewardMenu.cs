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

    private bool isClaimed;

    public LevelController levelController { get; private set; } = null!;

    public float moneyMultiplier { get; private set; } = 1;

    /// <summary>Whether the screen is up with its sum not yet paid.</summary>
    public bool IsOffering => IsDisplayed && !isClaimed;

    /// <summary>The sum on show, which is what a claim pays.</summary>
    protected int Reward { get; private set; }

    protected abstract Monetizer.RewardVideoType Video { get; }

    protected abstract PlayerSave.EconomyLocation Source { get; }

    public void ClickRvButton()
    {
        if (isClaimed)
            return;
        moneyMultiplier = rvMultliplier.Settle();
        continue_bt.SetActive(true);
        Monetizer.Instance.PlayRewardedVideo(Video, RvReward);
    }

    public void RvReward()
    {
        SetReward(Scalar.RoundToInt(moneyMultiplier * Reward));
        rvMultliplier.finalMoneyTween.PlayTween();
    }

    public void ClickToContinue() => Run(ClaimAndContinue());

    public IEnumerable<Pause> ClaimAndContinue()
    {
        if (isClaimed)
            yield break;
        isClaimed = true;
        currencyPanel.SetActive(false);
        gameState.playerSave.updateCurrencyDelay = PlayerSaveExtensions.CoinSprayDelay;
        gameState.playerSave.GainMoney(Reward, Source);
        RecordClaim(gameState.playerSave);
        Owe(0);
        MenuManager.Instance.MenuList.CurrencyMenu.SpawnMoney();
        gameState.SaveAll();
        yield return Pause.For(Leave());
    }

    /// <summary>Notes in the player file, to be saved with the coins, whatever says that this sum has been paid.</summary>
    protected virtual void RecordClaim(PlayerSave save)
    {
    }

    /// <summary>Fills in the rest of the screen and answers the sum before any multiplier.</summary>
    protected abstract int PrepareReward();

    /// <summary>Records in the player's file what a claim would pay, 0 once paid, and answers whether it did.</summary>
    protected virtual bool Owe(int money) => false;

    /// <summary>Lets the coins fly, and leads on.</summary>
    protected abstract IEnumerable<Pause> Leave();

    protected sealed override void OnShowStart()
    {
        isClaimed = false;
        levelController = Scenes.Find<LevelController>()!;
        continue_bt.SetActive(false);
        SetReward(PrepareReward());
        currencyPanel.SetActive(true);

        rvMultliplier.baseMoneyReward = Reward;
        rvMultliplier.Show(true);
        rvMultliplier.PlayAnimationLoop();
        Video.Propose();
    }

    private void SetReward(int money)
    {
        Reward = money;
        reward_txt.SetNumber(money, "+{0}");
        // A video that ends after the claim changes the figure on show, and owes nothing more.
        if (!isClaimed && Owe(money))
            gameState.SaveAll();
    }
}
