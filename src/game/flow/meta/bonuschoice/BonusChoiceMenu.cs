using QuillmarTools.Menus;

namespace Menus;

/// <summary>The screen on which the player picks bonuses before a level.</summary>
public sealed class BonusChoiceMenu : Menu
{
    public BonusGeneratorUI bonusGenerator = null!;
    public float bonusAppearingDelay = 0.15f;
    public SceneObject rerollButton = null!;
    public SceneObject continueButton = null!;

    public void OnClickReroll() => Monetizer.Instance.PlayRewardedVideo(Monetizer.RewardVideoType.RerollSkillBonus, RerollSkills);

    public void OnClickContinue() => bonusGenerator.EndSelection();

    public void ShowReroll(bool visible) => rerollButton.SetActive(visible);

    public void RerollSkills() => bonusGenerator.SetBonusForEachSlot(0);

    public void FirstSelection()
    {
        continueButton.SetActive(true);
        ShowReroll(false);
        Monetizer.RewardVideoType.RerollSkillBonus.Propose();
    }

    protected override void OnShowStart()
    {
        base.OnShowStart();
        bonusGenerator.SetBonusForEachSlot(bonusAppearingDelay);
        ShowReroll(true);

        // A draw with no card in it leaves nothing to pick, and would hold the player here for good.
        continueButton.SetActive(bonusGenerator.choiceReport is { proposedBonuses: [] });
    }

    protected override void OnEnable() => bonusGenerator.OnBonusSelection += FirstSelection;

    protected override void OnDisable() => bonusGenerator.OnBonusSelection -= FirstSelection;
}
