/// <summary>A card of the bonus choice: free as the first pick, and offered for a video after it.</summary>
public sealed class RandomBonusSlot : BonusSlot
{
    public SceneObject lockOverlay = null!;
    public SceneObject rvPurchasePanel = null!;

    private bool isWithdrawn;

    // A strip can stop after another card was picked, and its card must not come free then.
    protected override bool IsFreeToPick => CanBeTaken && !rvPurchasePanel.IsActiveSelf;

    private bool CanBeTaken => currentBonus != null && !hasBeenChosen && !isWithdrawn && !lockOverlay.IsActiveSelf;

    public override void AffectBonus(BonusSlotData data, GamePlayerHandler player)
    {
        base.AffectBonus(data, player);
        isWithdrawn = false;
        PrepareCasinoRoll(data.others);
        ShowRvPurchasePanel(false);
        lockOverlay.SetActive(false);
    }

    public override void OnClickBonus()
    {
        if (!CanBeTaken)
            return;
        if (player.IsAlive())
        {
            // The first pick makes the choice: a relaunch after it must not deal a free draw on top of what it gave.
            var state = player.gameState;
            state.worldSave.MarkBonusChoiceDone(state.playerSave.LastLevel);
            player.playerBonus.AddBonus(currentBonus!);
        }
        base.OnClickBonus();
    }

    public override void Lock(bool value)
    {
        lockOverlay.SetActive(value);
        rvPurchasePanel.SetActive(false);
    }

    /// <summary>Takes the card off offer, free or for a video, until the next draw.</summary>
    public void Withdraw()
    {
        isWithdrawn = true;
        Enable(false);
        rvPurchasePanel.SetActive(false);
    }

    public void OnClickRvPurchase()
    {
        if (CanBeTaken)
            Monetizer.Instance.PlayRewardedVideo(Monetizer.RewardVideoType.UnlockAdditionalSkill, OnClickBonus);
    }

    public void ShowRvPurchasePanel(bool value)
    {
        Enable(false);
        rvPurchasePanel.SetActive(value);
        Monetizer.RewardVideoType.UnlockAdditionalSkill.Propose();
    }
}
