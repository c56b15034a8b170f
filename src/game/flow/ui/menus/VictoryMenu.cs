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

    /// <summary>What a won level pays before any multiplier: its money, and the bonus for killing every enemy.</summary>
    public int EarnedBy(LevelData level) =>
        level.earnedMoney
        + killRecap.BonusFor(EnemyCrowdChecker.EnemyKilled, level.waveSequence.GetTotalEnemyCount(), level.earnedMoney);

    protected override bool Owe(int money)
    {
        gameState.playerSave.unclaimedVictoryMoney = money;
        return true;
    }

    protected override int PrepareReward()
    {
        levelTextProgression.Text = Captions.Outcome(gameState, "完成");
        var level = levelController.CurrentLevelData;
        var enemies = level.waveSequence.GetTotalEnemyCount();
        killRecap.SetKills(EnemyCrowdChecker.EnemyKilled, enemies, level.earnedMoney, out var bonus);
        return level.earnedMoney + bonus;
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
