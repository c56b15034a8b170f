using QuillmarTools.Gradewright;

namespace Parapet.Content;

/// <summary>What things cost as the campaign goes on.</summary>
public static class Prices
{
    /// <summary>By upgrades already bought: two levels pay for the first, and the tenth takes most of the last world.</summary>
    public static IncrementalStat ArsenalUpgrade => field ??= MakeArsenalUpgrade();

    private static IncrementalStat MakeArsenalUpgrade()
    {
        var stat = new IncrementalStat
        {
            Name = "ArsenalUpgrade",
            saveLevelInPlayerPrefs = false,
            maxLevel = Enum.GetValues<WeaponType>().Length * WeaponItem.MaxLevel,
            valueFormula = "Level",
            costFormula = "150 + 200 * Level + 20 * Level ^ 2",
        };
        stat.UpdateContent();
        return stat;
    }
}
