/// <summary>Enlarges every magazine by the weapon's own step.</summary>
public sealed class AmmoBonus : SkillBonus
{
    public override void BonusEffect(PlayerBonus playerBonus, bool withEffects)
    {
        playerBonus.stats.ammoCountMultiplier.AddPercentage(100);
        // Replaying the bonus on fresh stats needs only the multiplier; queuing the animations
        // again would play them without a new pick.
        if (!withEffects)
            return;
        AfterBonusSelection(WeaponSlots.PlayCooldownAnimation);
        AfterBonusSelection(WeaponSlots.PlayMoreAmmoAnimation);
    }
}
