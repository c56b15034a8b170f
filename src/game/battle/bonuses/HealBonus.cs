/*
 * Heals the health in playerAttributes by a percentage as soon as it is applied, and plays the
 * health bar's animation only when withEffects is true.
 */
using QuillmarTools.Menus;

/// <summary>Repairs the protected zone.</summary>
public sealed class HealBonus : SkillBonus
{
    public float healPercentage = 25;

    public override void BonusEffect(PlayerBonus playerBonus, bool withEffects)
    {
        playerBonus.playerAttributes.health.HealByPercentage(healPercentage);
        if (withEffects)
            MenuManager.Instance.MenuList.HealthBarMenu.PlayHealAnimation();
    }
}
