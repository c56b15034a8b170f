using QuillmarTools.Menus;

/// <summary>A card that is bought with coins and kept for good; the chest room's top prize is one that is given away.</summary>
public sealed class BossRewardSlot : BonusSlot
{
    public Label? costText;
    public SceneObject? costOverlay;
    public SceneObject? unlockOverlay;
    public SceneObject? unlockPanel;
    public SceneObject? costPanel;

    /// <summary>The price. Left at 0, it becomes what the bonus is worth.</summary>
    public int cost;
    public int rewardLevel;

    private PlayerSave Save => player!.gameState.playerSave;

    public override void AffectBonus(BonusSlotData data, GamePlayerHandler player)
    {
        Assign(data, player);
        OfferAtLevel(currentBonus is WeaponBonus weapon ? LevelToGrant(weapon.weaponType) : 0);
    }

    /// <summary>Deals again a card dealt before a relaunch, at the price and level it had, and bought if it was.</summary>
    public void Restore(BonusSlotData data, GamePlayerHandler player, BossRewardCard card)
    {
        Assign(data, player);
        cost = card.cost;
        OfferAtLevel(card.level);
        hasBeenChosen = card.taken;
    }

    /// <summary>Shows the card as bought, where it stays.</summary>
    public void MarkTaken()
    {
        Enable(false);
        Lock(true);
    }

    public void RefreshCostState()
    {
        var affordable = Save.CanAffordMoney(cost);
        button?.Interactable = affordable;
        costOverlay?.SetActive(!affordable);
    }

    public override void OnClickBonus()
    {
        if (hasBeenChosen || currentBonus == null || !player.IsAlive())
            return;
        if (cost > 0)
        {
            if (!Save.PayMoney(cost, PlayerSave.EconomyLocation.BossRewardPurchase))
                return;
            MenuManager.Instance.MenuList.CurrencyMenu.Pay(this.UiRect.ScreenCenter);
        }

        UnlockBonusReward();
        base.OnClickBonus();
    }

    public void UnlockBonusReward()
    {
        switch (currentBonus)
        {
            case WeaponBonus weapon:
                Save.UnlockWeapon(weapon.weaponType, rewardLevel);
                break;
            case CurrencyBonus coins:
                Save.GainWithCoinSpray(coins.currencyAmount, PlayerSave.EconomyLocation.BossRewardGain);
                break;
            case SkillBonus skill:
                Save.UnlockBonus(GameDataBase.Instance.skillBonusDataBase.GetTypeFromAsset(skill));
                break;
        }
    }

    public override void Lock(bool value)
    {
        unlockOverlay?.SetActive(value);
        unlockPanel?.SetActive(value);
    }

    /// <summary>
    /// Puts the card on offer for what it grants at <paramref name="level"/>: its face at that level, its price (what the
    /// bonus is worth there, unless one was set) and whether it can be paid for, and not yet bought.
    /// </summary>
    private void OfferAtLevel(int level)
    {
        rewardLevel = level;
        ShowFace(rewardLevel);
        if (cost == 0)
            cost = currentBonus?.GetMoneyValue(rewardLevel) ?? 0;
        costText?.SetNumber(cost);
        Lock(false);
        costPanel?.SetActive(cost > 0);
        RefreshCostState();
    }

    private int LevelToGrant(WeaponType weapon)
    {
        var level = Save.GetHighestWeaponLevelOf(weapon);
        if (level < WeaponItem.MaxLevel)
            return Save.OwnWeapon(weapon) ? level + 1 : level;
        Log.Error("you shoud not propose a bonus when th eplayer already own this item at max level");
        return level;
    }
}
