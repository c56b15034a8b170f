/// <summary>The bonus asset of each skill.</summary>
[AssetMenu("Meta/Bonus data base", "bonusDataBase")]
public sealed class SkillBonusDataBase : GenericDataBase<SkillBonus, SkillBonusType>;
