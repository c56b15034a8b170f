/// <summary>A card dealt at a world's end: its bonus, its price and level as dealt, and whether it has been taken.</summary>
public sealed class BossRewardCard
{
    public bool isWeapon;
    public WeaponType weapon;
    public SkillBonusType skill;
    public int cost;
    public int level;
    public bool taken;

    public bool IsKnown => isWeapon ? Enum.IsDefined(weapon) : Enum.IsDefined(skill);

    public GameplayBonus? Bonus =>
        isWeapon
            ? GameDataBase.Instance.weaponBonusDataBase.GetAssetFromType(weapon)
            : GameDataBase.Instance.skillBonusDataBase.GetAssetFromType(skill);

    public static BossRewardCard Of(GameplayBonus bonus, int cost, int level) => bonus is WeaponBonus weapon
        ? new BossRewardCard { isWeapon = true, weapon = weapon.weaponType, cost = cost, level = level }
        : new BossRewardCard
        {
            skill = GameDataBase.Instance.skillBonusDataBase.GetTypeFromAsset((SkillBonus)bonus), cost = cost, level = level,
        };
}
