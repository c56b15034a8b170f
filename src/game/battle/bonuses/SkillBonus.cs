using Menus;
using QuillmarTools.Menus;

/// <summary>A bonus that improves the player rather than giving a weapon.</summary>
public class SkillBonus : GameplayBonus
{
    protected static WeaponChoiceMenu WeaponSlots => MenuManager.Instance.MenuList.WeaponChoiceMenu;

    public override void BonusEffect(PlayerBonus playerBonus, bool withEffects)
    {
    }

    public override bool IsWeapon() => false;

    /// <summary>Holds an animation back until the bonus screen no longer covers it.</summary>
    protected static void AfterBonusSelection(Action animation)
    {
        if (Scenes.Find<LevelController>() is { } level)
            level.OnBonusSelectionEnd += animation;
    }
}
