using QuillmarTools.Menus;
using SmarterKit;
using static System.FormattableString;

namespace Menus;

/// <summary>Pays a returning player for the time away.</summary>
public sealed class OfflineEarningMenu : Menu
{
    public GameState gameState = null!;
    public RewardedMoneyMultiplierUI rvMultliplier = null!;
    public SceneObject continue_bt = null!;
    public Label reward_txt = null!;
    public SceneObject currencyPanel = null!;
    public int minOfflineMinutesCap = 5;
    public int maxOfflineMinutesCap = 15;
    public int spinCount;
    public int returnMoney;
    public LevelController? levelController;
    public float moneyMultiplier = 1;
    public Action? OnMenuEnd;

    private bool isClaimed;

    private double SecondsAway => (Clock.Now - gameState.playerSave.LastTimePlayed).TotalSeconds;

    /// <summary>Whether the player has been away long enough for the screen to be due.</summary>
    public bool DisplayEarning()
    {
        var seconds = SecondsAway;
        Log.Info(Invariant(
            $"Time since last play : {seconds:0.0}, equal to {seconds / 60:0} min, compared to {minOfflineMinutesCap:0} min"));
        return seconds / 60 > minOfflineMinutesCap;
    }

    public int GetReturnMoney(double offlineDuration, int lastLevelIndex)
    {
        var minutes = (int)Math.Min(maxOfflineMinutesCap, Math.Round(offlineDuration / 60));
        return MathExtension.CeilTo(minutes * (3 * lastLevelIndex + 3) + 100, 50);
    }

    public void ClickRvButton()
    {
        if (isClaimed)
            return;
        moneyMultiplier = rvMultliplier.Settle();
        continue_bt.SetActive(true);
        Monetizer.Instance.PlayRewardedVideo(Monetizer.RewardVideoType.OfflineEarning, RvReward);
    }

    public void RvReward()
    {
        SetReturnMoney(Scalar.RoundToInt(moneyMultiplier * returnMoney));
        rvMultliplier.finalMoneyTween.PlayTween();
    }

    public void ClickToContinue()
    {
        if (isClaimed)
            return;
        isClaimed = true;
        Run(ClaimAndContinue());
    }

    public IEnumerable<Pause> ClaimAndContinue()
    {
        currencyPanel.SetActive(false);
        gameState.playerSave.updateCurrencyDelay = PlayerSaveExtensions.CoinSprayDelay;
        gameState.playerSave.GainMoney(returnMoney, PlayerSave.EconomyLocation.OfflineEarning);
        MenuManager.Instance.MenuList.CurrencyMenu.SpawnMoney();
        gameState.SaveAll();
        yield return Pause.Seconds(1);

        Hide();
        Continuation.RunOnce(ref OnMenuEnd);
    }

    protected override void OnShowStart()
    {
        base.OnShowStart();
        isClaimed = false;
        levelController = Scenes.Find<LevelController>();
        continue_bt.SetActive(false);
        SetReturnMoney(GetReturnMoney(SecondsAway, gameState.playerSave.LastLevel));
        currencyPanel.SetActive(true);
        rvMultliplier.baseMoneyReward = returnMoney;
        rvMultliplier.Show(true);
        rvMultliplier.PlayAnimationLoop();
        Monetizer.RewardVideoType.OfflineEarning.Propose();
    }

    private void SetReturnMoney(int amount)
    {
        returnMoney = amount;
        reward_txt.SetNumber(amount, "+{0}");
    }
}
