/// <summary>Makes every weapon hit harder.</summary>
public sealed class DamageBonus : SkillBonus
{
    public float damageBonusPercentage = 25;

    public override void BonusEffect(PlayerBonus playerBonus, bool withEffects)
    {
        // RefreshBonusStats calls ResetStats before replaying the lasting bonuses, so a refresh
        // should not stack this percentage on itself.
        playerBonus.stats.damageMultiplier.AddPercentage(damageBonusPercentage);
        if (withEffects)
            AfterBonusSelection(WeaponSlots.PlayCooldownAnimation);
    }
}
