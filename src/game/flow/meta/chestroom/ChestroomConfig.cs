using QuillmarTools.Chestroom;

/// <summary>Chooses the chest room's top prize: a weapon's next level, or coins when every weapon is at its best.</summary>
public sealed class ChestroomConfig : Component
{
    public GameState gameState = null!;
    public Difficulty chestroomDifficulty;
    public GameplayBonus? topPrizeBonus;

    public void GetBonusPrizeType()
    {
        var tables = GameDataBase.Instance;
        var weapons = gameState.playerSave.GetUpgradableWeapons();
        topPrizeBonus = weapons.Count > 0
            ? tables.weaponBonusDataBase.GetAssetFromType(weapons[Rng.Range(0, weapons.Count)])
            : tables.skillBonusDataBase.GetAssetFromType(SkillBonusType.CurrencyMax);
    }

    /// <summary>Shows the chosen prize on a card.</summary>
    public void ShowPrizeOn(BossRewardSlot slot)
    {
        slot.AffectBonus(new BonusSlotData { chosenBonus = topPrizeBonus }, Scenes.Find<GamePlayerHandler>()!);
        slot.Show(true);
        slot.innerCard.Show(true);
    }
}
