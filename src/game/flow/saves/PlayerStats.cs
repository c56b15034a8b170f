/// <summary>The multipliers that the player's bonuses put on every weapon.</summary>
public sealed class PlayerStats : Component
{
    public MultiplierStat damageMultiplier = new();
    public MultiplierStat reloadSpeedMultiplier = new();
    public MultiplierStat ammoCountMultiplier = new();
    public float CooldownReductionPercentage;

    public void ResetStats()
    {
        damageMultiplier.Reset();
        reloadSpeedMultiplier.Reset();
        ammoCountMultiplier.Reset();
    }

    public void ApplyStats(GamePlayerHandler player)
    {
        var weapons = player.playerWeapon.weaponList;
        // The position in the weapon list is read as the WeaponType number, so the list must keep
        // the order of the enum. A weapon that the current world run does not hold, or that has no
        // asset, is skipped and not refreshed here.
        for (var i = 0; i < weapons.Count; i++)
        {
            if (player.gameState.worldSave.GetWeaponItem((WeaponType)i) is { } item
                && GameDataBase.Instance.weaponDataBase.GetAssetFromType(item.weapon) is { } asset)
            {
                weapons[i].RefreshWeaponStats(this, asset, item.level);
            }
        }
    }

    /// <summary>A factor, neutral at 1, on which percentages add up.</summary>
    public sealed class MultiplierStat
    {
        public float value = 1;

        /// <summary>
        /// Percentages add up instead of compounding: from 1, adding 20 gives 1.2, and adding 30
        /// more gives (20 + 30) / 100 + 1 = 1.5, not 1.56.
        /// </summary>
        public void AddPercentage(float percentage) => value = (GetPercentage() + percentage) / 100 + 1;

        public float GetPercentage() => (value - 1) * 100;

        public void SetValue(float newValue) => value = newValue;

        public void Reset() => value = 1;
    }
}
