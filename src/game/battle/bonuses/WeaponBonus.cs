/// <summary>Adds one of the player's weapons to the current world run.</summary>
public class WeaponBonus : GameplayBonus
{
    public WeaponType weaponType;
    public List<Upgrade> upgrades = [];

    public override void BonusEffect(PlayerBonus playerBonus, bool withEffects)
    {
        // The level comes from the player's save, so the world run receives the weapon at the
        // highest level already held there.
        var level = playerBonus.gameState.playerSave.GetHighestWeaponLevelOf(weaponType);
        playerBonus.playerAttributes.UnlockWeapon(weaponType, level);
    }

    public override bool IsWeapon() => true;

    /// <summary>
    /// Unlike the base class, answers from the upgrade entry and not from the bonus's own icon;
    /// null when there are no upgrades.
    /// </summary>
    public override Sprite? GetIcon(int level) => GetUpgrade(level)?.icon;

    public override string GetTitle(int level) => GetUpgrade(level)?.title ?? "";

    public override int GetMoneyValue(int level) => GetUpgrade(level)?.moneyValue ?? 0;

    public Upgrade? GetUpgrade(int level)
    {
        if (upgrades.Count == 0)
        {
            Log.Error("upgrades list is empty, at list put one, return null");
            return null;
        }

        if (level >= upgrades.Count)
            Log.Info("no upgrade at this level, too high, return max upgrade available");
        // The level is a zero-based index clamped at both ends: with four upgrades, 6 gives entry
        // 3 and -1 gives entry 0. An empty list has to return earlier, because Clamp throws when
        // its maximum is -1.
        return upgrades[Math.Clamp(level, 0, upgrades.Count - 1)];
    }

    public void PrefillUpgrades()
    {
        if (upgrades.Count == 0)
            upgrades.AddRange([new(), new(), new(), new()]);
        // Overwrites the title of existing entries too, but leaves their icons and money values
        // alone.
        foreach (var upgrade in upgrades)
            upgrade.title = title;
    }

    /// <summary>How the weapon's card looks, and what it is worth, at one level.</summary>
    public sealed class Upgrade
    {
        public string title = "";
        public Sprite? icon;
        public int moneyValue;
    }
}
