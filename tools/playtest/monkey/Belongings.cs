namespace Parapet.Playtest;

/// <summary>What a player would miss after a relaunch.</summary>
/// <param name="Progress">The number of the level to load, counted over all worlds and loops.</param>
/// <param name="Arsenal">One for each weapon, weapon level and skill owned.</param>
internal readonly record struct Belongings(int Progress, int Money, int Arsenal)
{
    public static Belongings In(PlayerSave save) => new(
        (save.WorldLoop * Campaign.WorldCount + save.WorldToLoad) * PlayerSave.LevelsPerWorld + save.LevelToLoad,
        save.money,
        save.unlockedWeapons.Sum(item => 1 + item.level) + save.unlockedBonuses.Count);

    /// <summary>A quit may add to them, since it hands over a prize that was still being revealed.</summary>
    public bool Include(Belongings earlier) =>
        Progress == earlier.Progress && Money >= earlier.Money && Arsenal >= earlier.Arsenal;
}
