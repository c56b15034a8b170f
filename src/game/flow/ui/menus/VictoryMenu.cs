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

    // The win owes the level's coins, and the screen keeps the figure as it stands until the claim pays it.
    protected override void RecordOffer(PlayerSave save) => save.unclaimedVictoryMoney = Owed;

    protected override (int Money, bool Multiplied) PrepareReward()
    {
        levelTextProgression.Text = Captions.Outcome(gameState, "完成");
        var level = levelController.CurrentLevelData;
        killRecap.SetKills(EnemyCrowdChecker.EnemyKilled, level.waveSequence.GetTotalEnemyCount(), level.earnedMoney, out _);
        return (levelController.EarnedMoney, false);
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
            levelController.ShowBossRewards();
        }
        else
        {
            levelController.ClearAndReload();
        }
    }
}
