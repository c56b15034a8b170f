/// <summary>The table of the six weapons.</summary>
[AssetMenu("Meta/Weapon data base", "weaponDataBase")]
public sealed class WeaponDataBase : GenericDataBase<WeaponAsset, WeaponType>;
