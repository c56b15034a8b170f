/// <summary>Shortens every reload.</summary>
public sealed class ReloadBonus : SkillBonus
{
    /// <summary>
    /// Negative because the bonus is meant to shorten reloads; a positive value would push the
    /// multiplier the other way.
    /// </summary>
    public float reloadSpeedPercentage = -25;

    public override void BonusEffect(PlayerBonus playerBonus, bool withEffects)
    {
        playerBonus.stats.reloadSpeedMultiplier.AddPercentage(reloadSpeedPercentage);
        if (withEffects)
            AfterBonusSelection(WeaponSlots.PlayCooldownAnimation);
    }
}
