/// <summary>Lookups shared by the weapon lists of the two save files.</summary>
internal static class WeaponItemList
{
    /// <summary>
    /// Answers the first match, or null for a missing list or weapon. The item is the list's own
    /// object, so changing its level changes the list.
    /// </summary>
    public static WeaponItem? ItemOf(this List<WeaponItem>? items, WeaponType weapon)
    {
        if (items is null)
            return null;
        foreach (var item in items)
        {
            if (item.weapon == weapon)
                return item;
        }

        return null;
    }

    /// <summary>
    /// Overwrites the level even with a lower one, and adds an entry only for a weapon not yet
    /// held.
    /// </summary>
    public static void SetLevel(this List<WeaponItem> items, WeaponType weapon, int level)
    {
        if (items.ItemOf(weapon) is { } owned)
            owned.level = level;
        else
            items.Add(new WeaponItem(weapon, level));
    }

    public static List<WeaponType> Types(this List<WeaponItem> items) => items.ConvertAll(item => item.weapon);
}
