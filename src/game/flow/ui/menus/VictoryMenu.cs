using QuillmarTools.Menus;

namespace Menus;

/// <summary>The victory screen: it pays the level's money, multiplied after a video, and leads on.</summary>
public sealed class VictoryMenu : Menu
{
    private const float ClaimDuration = 1.6f;

    public GameState gameState = null!;
    public Label levelTextProgression = null!;
    public Label reward_txt = null!;
    public KillRecapUI killRecap = null!;
    public SceneObject currencyPanel = null!;
    public SceneObject continue_bt = null!;
    public RewardedMoneyMultiplierUI rvMultliplier = null!;
    public int levelMoney;
    public bool worldEnd;

    private LevelController levelController = null!;
    private float moneyMultiplier = 1;
    private bool isClaimed;

    public void ClickRvButton()
    {
        if (isClaimed)
            return;
        moneyMultiplier = rvMultliplier.Settle();
        continue_bt.SetActive(true);
        Monetizer.Instance.PlayRewardedVideo(Monetizer.RewardVideoType.EndLevelMoneyMultiplier, MultiplyReward);
    }

    public void ClickToContinue()
    {
        if (isClaimed)
            return;
        isClaimed = true;
        Run(ClaimAndContinue());
    }

    protected override void OnShowStart()
    {
        isClaimed = false;
        levelController = Scenes.Find<LevelController>()!;
        continue_bt.SetActive(false);
        levelTextProgression.Text = Captions.Outcome(gameState, "完成");

        var level = levelController.CurrentLevelData;
        var enemies = level.waveSequence.GetTotalEnemyCount();
        killRecap.SetKills(EnemyCrowdChecker.EnemyKilled, enemies, level.earnedMoney, out var bonus);
        SetReward(level.earnedMoney + bonus);
        currencyPanel.SetActive(true);

        rvMultliplier.baseMoneyReward = levelMoney;
        rvMultliplier.Show(true);
        rvMultliplier.PlayAnimationLoop();
        Monetizer.RewardVideoType.EndLevelMoneyMultiplier.Propose();
    }

    private void SetReward(int money)
    {
        levelMoney = money;
        reward_txt.Text = $"+{money}";
    }

    private void MultiplyReward()
    {
        SetReward(Scalar.RoundToInt(moneyMultiplier * levelMoney));
        rvMultliplier.finalMoneyTween.PlayTween();
    }

    private IEnumerable<Pause> ClaimAndContinue()
    {
        var menus = MenuManager.Instance.MenuList;
        currencyPanel.SetActive(false);
        gameState.playerSave.updateCurrencyDelay = PlayerSaveExtensions.CoinSprayDelay;
        gameState.playerSave.GainMoney(levelMoney, PlayerSave.EconomyLocation.LevelVictoryEarning);
        menus.CurrencyMenu.SpawnMoney();
        gameState.SaveAll();

        yield return Pause.Seconds(ClaimDuration);
        menus.CurrencyMenu.HideImmediately();
        if (worldEnd)
        {
            menus.WorldProgressionBarMenu.Hide();
            Hide();
            menus.CurrencyMenu.ShowImmediately();
            menus.BossRewardMenu.Show();
        }
        else
        {
            levelController.ClearAll();
            SceneLoader.Load(SceneLoader.GameScene.GAME);
        }
    }
}
