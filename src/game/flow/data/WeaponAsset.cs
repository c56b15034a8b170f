/// <summary>A weapon's name and its figures at each arsenal level.</summary>
[AssetMenu("Weapon/New asset", "WeaponAsset")]
public sealed class WeaponAsset : DataAsset
{
    public WeaponType weaponType;
    public string title = "";
    public int orderIndex;
    /// <summary>
    /// The base figures reach the levels through PrefillUpgrades, so a change here has no effect on
    /// them until that runs again.
    /// </summary>
    public int baseDamage = 1;
    public int baseMagazineSize = 1;
    public float baseReloadCooldown = 1;
    public List<WeaponUpgrade> upgrades = [];

    public WeaponUpgrade? baseUpgrade => GetUpgrade(0);

    public bool IsWeapon => true;

    public WeaponUpgrade? GetUpgrade(int level)
    {
        if (upgrades is not { Count: > 0 })
        {
            Log.Error("upgrades list is empty, at list put one, return null");
            return null;
        }

        if (level < 0)
            Log.Error("no negative upgrade, return max upgrade available");
        else if (level >= upgrades.Count)
            Log.Info("no upgrade at this level, too high, return max upgrade available");
        // With three upgrades, level 5 gives the entry at 2 and level -1 the entry at 0.
        return upgrades[Math.Clamp(level, 0, upgrades.Count - 1)];
    }

    /// <summary>Starts every level from the base figures, while authoring.</summary>
    public void PrefillUpgrades()
    {
        upgrades ??= [];
        // One more than MaxLevel, because level 0 has an entry too. A list that already has
        // entries keeps its length.
        if (upgrades.Count == 0)
            upgrades.AddRange(Enumerable.Range(0, WeaponItem.MaxLevel + 1).Select(_ => new WeaponUpgrade()));

        foreach (var upgrade in upgrades)
        {
            // Only the icon is carried over, so useAmmoCount goes back to true. The figures below
            // are overwritten as well, even if set by hand, while mainColor stays.
            upgrade.uiData = new WeaponDataUI { title = title, buttonIcon = upgrade.uiData.buttonIcon };
            upgrade.damage = baseDamage;
            upgrade.magasineSize = baseMagazineSize;
            upgrade.reloadCooldown = baseReloadCooldown;
        }
    }

    /// <summary>The weapon at one arsenal level.</summary>
    public sealed class WeaponUpgrade
    {
        public WeaponDataUI uiData = new();
        /// <summary>
        /// The damage before the player's multiplier, which Weapon.RefreshWeaponStats applies.
        /// </summary>
        public int damage;
        public int magasineSize;
        public float reloadCooldown;
        public Color mainColor;
    }

    /// <summary>How the weapon appears on its button.</summary>
    public sealed class WeaponDataUI
    {
        public Sprite? buttonIcon;
        public string title = "";
        public bool useAmmoCount = true;
    }
}
