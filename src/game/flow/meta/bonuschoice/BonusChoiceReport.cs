/// <summary>The bonuses one draw offered and those the player took.</summary>
public sealed class BonusChoiceReport
{
    public List<GameplayBonus> chosenBonus = [];
    public List<GameplayBonus> proposedBonuses = [];

    private static SkillBonusDataBase Skills => GameDataBase.Instance.skillBonusDataBase;

    /// <summary>
    /// When this returns false, the out value is only a filler (Cannon), so read it only after a
    /// true result.
    /// </summary>
    public bool IsWeaponChoice(out WeaponType weapon)
    {
        var chosen = FirstChosen<WeaponBonus>();
        weapon = chosen?.weaponType ?? WeaponType.Cannon;
        return chosen != null;
    }

    public bool IsSkillBonusChoice(out SkillBonusType bonus)
    {
        var chosen = FirstChosen<SkillBonus>();
        bonus = chosen == null ? SkillBonusType.Ammo : Skills.GetTypeFromAsset(chosen);
        return chosen != null;
    }

    public string GetBonusName(GameplayBonus bonus) =>
        bonus is WeaponBonus weapon ? weapon.weaponType.ToString() : Skills.GetTypeFromAsset((SkillBonus)bonus).ToString();

    public string ProposedListToString() => Describe(proposedBonuses);

    public string ChosenListToString() => Describe(chosenBonus);

    /// <summary>
    /// Compares exact types, so a bonus of a derived class does not match. Picks are added in the
    /// order they are made, so the earliest match wins.
    /// </summary>
    private T? FirstChosen<T>() where T : GameplayBonus => (T?)chosenBonus.Find(bonus => bonus.GetType() == typeof(T));

    /// <summary>
    /// The doubled braces print literally: a weapon and a skill give "{Cannon, Ammo}", and an empty
    /// list gives "{}".
    /// </summary>
    private string Describe(List<GameplayBonus> bonuses) => $"{{{string.Join(", ", bonuses.Select(GetBonusName))}}}";
}
