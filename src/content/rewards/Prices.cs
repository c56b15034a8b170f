using QuillmarTools.Gradewright;

namespace Parapet.Content;

/// <summary>What things cost as the campaign goes on.</summary>
public static class Prices
{
    /// <summary>By upgrades already bought: two levels pay for the first, and the twelfth takes half a world.</summary>
    public static IncrementalStat ArsenalUpgrade => field ??= MakeArsenalUpgrade();

    private static IncrementalStat MakeArsenalUpgrade()
    {
        var stat = new IncrementalStat
        {
            Name = "ArsenalUpgrade",
            saveLevelInPlayerPrefs = false,
            maxLevel = Enum.GetValues<WeaponType>().Length * WeaponItem.MaxLevel,
            valueFormula = "Level",
            costFormula = "150 + 70 * Level + 5 * Level ^ 2",
        };
        stat.UpdateContent();
        return stat;
    }
}
