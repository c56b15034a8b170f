using QuillmarTools.Menus;

/// <summary>What the screens between levels all ask of the player's file.</summary>
public static class PlayerSaveExtensions
{
    /// <summary>Seconds the counter waits for a spray of coins to reach it.</summary>
    public const float CoinSprayDelay = 0.6f;

    /// <summary>The owned weapons that can still be raised, in the order they were gained.</summary>
    public static List<WeaponType> GetUpgradableWeapons(this PlayerSave save) =>
        [.. save.unlockedWeapons.Where(item => item.level < WeaponItem.MaxLevel).Select(item => item.weapon)];

    /// <summary>Pays the player and sends coins flying to the counter, which waits for them.</summary>
    public static void GainWithCoinSpray(this PlayerSave save, int amount, PlayerSave.EconomyLocation location)
    {
        // Showing the counter sets it to the player's money, so that has to come before the gain.
        MenuManager.Instance.MenuList.CurrencyMenu.ShowAndSpawnMoney(amount);
        save.updateCurrencyDelay = CoinSprayDelay;
        save.GainMoney(amount, location);
    }

    /// <summary>Marks the rewards of a world's boss as due, to be dealt when their screen first shows.</summary>
    public static void OweBossRewards(this PlayerSave save, int world)
    {
        save.bossRewardWorld = world;
        save.bossRewardCards = [];
    }

    /// <summary>Leaves the boss's rewards for good: those taken stay taken, and the others are no longer offered.</summary>
    public static void DeclineBossRewards(this PlayerSave save) => save.OweBossRewards(PlayerSave.NoBossRewards);
}
