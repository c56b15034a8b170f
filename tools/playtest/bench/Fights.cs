namespace Parapet.Playtest;

/// <summary>The fights that speed is measured in.</summary>
internal static class Fights
{
    // A player carries three weapons, so it takes two fights to see all six.
    public static readonly OrderedDictionary<string, Func<GameSetup>> All = new()
    {
        ["first"] = () => new GameSetup(),
        ["middle"] = () => Armed(world: 2, level: 4, WeaponType.Cannon, WeaponType.Gatling, WeaponType.FlameThrower),
        ["heaviest"] = () => Heaviest(WeaponType.Cannon, WeaponType.Gatling, WeaponType.Nuke),
        ["heaviest-late"] = () => Heaviest(WeaponType.FlameThrower, WeaponType.AirBombing, WeaponType.Laser),
    };

    /// <summary>The level with the most enemies, fought with these weapons at their best.</summary>
    public static GameSetup Heaviest(params WeaponType[] weapons)
    {
        var (world, level, _) = Enumerable.Range(0, Campaign.WorldCount)
            .SelectMany(world => Campaign.LevelsOf(world).Select((data, level) => (world, level, data.totalEnemyCount)))
            .MaxBy(candidate => candidate.totalEnemyCount);
        return Armed(world, level, weapons);
    }

    private static GameSetup Armed(int world, int level, params WeaponType[] weapons)
    {
        var loadout = weapons.Select(type => new WeaponItem(type, WeaponItem.MaxLevel));
        return new GameSetup
        {
            World = world,
            Level = level,
            Player = save => save.unlockedWeapons = [.. loadout],
            WorldRun = run =>
            {
                run.worldUnlockedWeapons = [.. loadout];
                run.worldUnlockedBonus = [SkillBonusType.Ammo, SkillBonusType.Damage, SkillBonusType.Reload];
            },
        };
    }
}
