using QuillmarTools.Menus;

namespace Menus;

/// <summary>The victory screen: it pays the level's money, and leads to the next level or to the boss's rewards.</summary>
public sealed class VictoryMenu : MultipliedRewardMenu
{
    private const float ClaimDuration = 1.6f;

    public Label levelTextProgression = null!;
    public KillRecapUI killRecap = null!;
    public bool worldEnd;

    public int levelMoney => Reward;

    protected override Monetizer.RewardVideoType Video => Monetizer.RewardVideoType.EndLevelMoneyMultiplier;

    protected override PlayerSave.EconomyLocation Source => PlayerSave.EconomyLocation.LevelVictoryEarning;

    protected override bool Owe(int money)
    {
        gameState.playerSave.unclaimedVictoryMoney = money;
        return true;
    }

    protected override int PrepareReward()
    {
        levelTextProgression.Text = Captions.Outcome(gameState, "完成");
        var level = levelController.CurrentLevelData;
        killRecap.SetKills(EnemyCrowdChecker.EnemyKilled, level.waveSequence.GetTotalEnemyCount(), level.earnedMoney, out _);
        return levelController.EarnedMoney;
    }

    protected override IEnumerable<Pause> Leave()
    {
        yield return Pause.Seconds(ClaimDuration);
        var menus = MenuManager.Instance.MenuList;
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
            levelController.ClearAndReload();
        }
    }
}
