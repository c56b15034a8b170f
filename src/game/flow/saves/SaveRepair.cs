/// <summary>Mends the unusable values of one loaded save file, with a warning for each.</summary>
public sealed class SaveRepair(string fileName)
{
    public void InRange(ref int value, int min, int max, string field)
    {
        var clamped = Math.Clamp(value, min, max);
        if (clamped != value)
            Warn($"{field} was {value} and is now {clamped}");
        value = clamped;
    }

    public void NotNegative(ref int value, string field) => InRange(ref value, 0, int.MaxValue, field);

    /// <summary>Makes a field that names one of the game's worlds, or <paramref name="none"/>, name none for any other.</summary>
    public void WorldOrNone(ref int world, int worldCount, int none, string field)
    {
        if (world == none || (world >= 0 && world < worldCount))
            return;
        Warn($"{field} was {world}, a world that the game does not have, and is now {none}");
        world = none;
    }

    public void NotNull<TItem>(ref List<TItem> list, IEnumerable<TItem> defaults, string field)
    {
        if (list is not null)
            return;
        Warn($"{field} was missing");
        list = [.. defaults];
    }

    public void Weapons(List<WeaponItem> weapons, string field)
    {
        if (weapons.RemoveAll(item => item is null || !Enum.IsDefined(item.weapon)) > 0)
            Warn($"{field} held an unknown weapon");
        // Lookups answer the first of a kind, so a second could be offered for upgrading and never be raised.
        HashSet<WeaponType> seen = [];
        if (weapons.RemoveAll(item => !seen.Add(item.weapon)) > 0)
            Warn($"{field} held a weapon twice");
        foreach (var item in weapons)
            InRange(ref item.level, 0, WeaponItem.MaxLevel, $"the level of {item.weapon}");
    }

    public void Bonuses(List<SkillBonusType> bonuses, string field)
    {
        if (bonuses.RemoveAll(bonus => !Enum.IsDefined(bonus)) > 0)
            Warn($"{field} held an unknown bonus");
    }

    public void BossRewardCards(List<BossRewardCard> cards, string field)
    {
        if (cards.RemoveAll(card => card is null || !card.IsKnown) > 0)
            Warn($"{field} held an unknown card");
        // A price below 0 would give the card away, and a price of 0 is read as one not set yet.
        foreach (var card in cards)
        {
            NotNegative(ref card.cost, $"the price of a card in {field}");
            InRange(ref card.level, 0, WeaponItem.MaxLevel, $"the level of a card in {field}");
        }
    }

    public void Warn(string finding) => Log.Warning($"[SAVE/LOAD] Repaired the {fileName} file: {finding}");
}
