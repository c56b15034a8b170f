/// <summary>The bonus asset of each weapon.</summary>
[AssetMenu("Meta/Weapon bonus data base", "weaponBonusDataBase")]
public sealed class WeaponBonusDataBase : GenericDataBase<WeaponBonus, WeaponType>;
