/// <summary>The world-run file: what the player has gathered in the current pass through one world.</summary>
[AssetMenu("QuillmarTools/Core/Save/Attributes Save", "PlayerAttributesSave")]
public sealed class PlayerWorldSave : GameSave<PlayerWorldSave>
{
    // The order of these fields is the order of the file.
    public PlayerHealth health = new();
    public List<SkillBonusType> worldUnlockedBonus = [];
    public List<WeaponItem> worldUnlockedWeapons = [];
    public List<LevelSave> levelSaves = [];

    /// <summary>Whether the run has just begun: no file held it at the last load, or it was discarded since.</summary>
    public bool IsNewRun { get; private set; }

    public void AddBonus(SkillBonusType type)
    {
        worldUnlockedBonus.Add(type);
        SaveOrLog();
    }

    public void RemoveBonus(SkillBonusType type)
    {
        worldUnlockedBonus.Remove(type);
        SaveOrLog();
    }

    public bool OwnWeapon(WeaponType weapon) => GetWeaponItem(weapon) is not null;

    public void UnlockWeapon(WeaponType weapon, int weaponLevel) => worldUnlockedWeapons.SetLevel(weapon, weaponLevel);

    public List<WeaponType> GetUnlockWeaponList() => worldUnlockedWeapons.Types();

    public WeaponItem? GetWeaponItem(WeaponType type) => worldUnlockedWeapons.ItemOf(type);

    public void RemoveWeapons(int count)
    {
        count = Math.Clamp(count, 0, worldUnlockedWeapons.Count);
        worldUnlockedWeapons.RemoveRange(worldUnlockedWeapons.Count - count, count);
    }

    /// <summary>Lets arsenal upgrades bought between levels reach the weapons of the running world.</summary>
    public void UpdateWeaponsFromPlayerSave(PlayerSave save)
    {
        foreach (var item in worldUnlockedWeapons)
        {
            if (save.OwnWeapon(item.weapon))
                item.level = save.GetHighestWeaponLevelOf(item.weapon);
        }
    }

    public LevelSave GetLevelSave(int levelIndex)
    {
        if (levelIndex >= levelSaves.Count)
        {
            while (levelIndex >= levelSaves.Count)
                levelSaves.Add(new LevelSave());
            SaveOrLog();
        }

        return levelSaves[levelIndex];
    }

    /// <summary>Marks a level's bonus choice as made; the save of what was picked writes the mark with it.</summary>
    public void MarkBonusChoiceDone(int levelIndex) => GetLevelSave(levelIndex).bonusChoiceDone = true;

    protected override void ResetData()
    {
        base.ResetData();
        health.SetDefaultHealth();
        worldUnlockedWeapons = [];
        worldUnlockedBonus = [];
        levelSaves = [];
        IsNewRun = true;
    }

    protected override void OnBeforeLoad()
    {
        base.OnBeforeLoad();
        // A load that finds no file resets the record, and so marks the run new again.
        IsNewRun = false;
    }

    protected override void Repair(SaveRepair repair)
    {
        RepairHealth(repair);
        repair.NotNull(ref worldUnlockedBonus, [], nameof(worldUnlockedBonus));
        repair.Bonuses(worldUnlockedBonus, nameof(worldUnlockedBonus));
        repair.NotNull(ref worldUnlockedWeapons, [], nameof(worldUnlockedWeapons));
        repair.Weapons(worldUnlockedWeapons, nameof(worldUnlockedWeapons));
        repair.NotNull(ref levelSaves, [], nameof(levelSaves));
        levelSaves = levelSaves.ConvertAll(levelSave => levelSave ?? new LevelSave());
    }

    private void RepairHealth(SaveRepair repair)
    {
        if (health.health is > 0 and <= PlayerHealth.FullHealth)
            return;

        // Quitting on the fail screen leaves 0, where a retry would have restored full health.
        repair.Warn($"health was {health.health} and is now full");
        health.SetDefaultHealth();
    }
}
