/// <summary>Pays a sum of coins.</summary>
public sealed class CurrencyBonus : SkillBonus
{
    public int currencyAmount = 200;

    public override void BonusEffect(PlayerBonus playerBonus, bool withEffects)
    {
        var save = playerBonus.gameState.playerSave;
        // Both branches pass the same amount and economy location, so withEffects decides only
        // whether coins spray, not which sum is requested.
        if (withEffects)
            save.GainWithCoinSpray(currencyAmount, PlayerSave.EconomyLocation.SkillEarning);
        else
            save.GainMoney(currencyAmount, PlayerSave.EconomyLocation.SkillEarning);
    }
}
