/*
 * Deals the reward cards through BossRewardUI each time the screen opens, and offers coins for a
 * rewarded video. Cards are paid for in their own slots; this menu only adds coins and has the
 * prices checked again. Continuing declines what is left, saves, and then reloads through the
 * level controller.
 */
using QuillmarTools.Menus;

namespace Menus;

/// <summary>The screen on which the player spends coins on rewards at a world's end.</summary>
public sealed class BossRewardMenu : Menu
{
    public GameState gameState = null!;
    public BossRewardUI bossRewardUI = null!;
    public float bonusAppearingDelay = 0.15f;
    public SceneObject continueButton = null!;
    public SceneObject rvButton = null!;
    public Label rvMoney_txt = null!;
    public int rvMoneyAmount = 500;

    private bool isLeaving;

    public void OnClickContinue()
    {
        // A second press would decline, save and reload again; the flag is reset when the screen
        // next opens.
        if (isLeaving)
            return;
        isLeaving = true;
        gameState.playerSave.DeclineBossRewards();
        gameState.SaveAll();
        bossRewardUI.levelController!.ClearAndReload();
    }

    public void OnClickRVMoney() =>
        Monetizer.Instance.PlayRewardedVideo(Monetizer.RewardVideoType.MoreMoneyForBossReward, EarnMoneyFromRV);

    public void EarnMoneyFromRV()
    {
        gameState.playerSave.GainWithCoinSpray(rvMoneyAmount, PlayerSave.EconomyLocation.RvMoneyEarning);
        gameState.SaveAll();
        // Comes after the gain, since cards compare their price with the balance: at 200 coins a
        // price of 600 is out of reach, and at 700 it is not.
        bossRewardUI.RefreshCostState();
    }

    public void ShowContinueButton(BonusSlot slot) => continueButton.SetActive(true);

    protected override void OnShowStart()
    {
        base.OnShowStart();
        isLeaving = false;
        bossRewardUI.Deal(bonusAppearingDelay);
        rvButton.SetActive(true);
        rvMoney_txt.SetNumber(rvMoneyAmount, "+{0}");
        Monetizer.RewardVideoType.MoreMoneyForBossReward.Propose();
    }
}
