/// <summary>The kinds of skill bonus, stored in the save files by number.</summary>
public enum SkillBonusType
{
    Ammo = 0,
    Damage = 1,
    Heal = 2,
    Reload = 3,
    Currency = 4,
    CurrencyMax = 5,
}
