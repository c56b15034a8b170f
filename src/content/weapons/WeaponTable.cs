/*
 * Holds the balance figures as one row per weapon and turns them into the WeaponDataBase that the
 * mounted weapons take their paint from. Asset expands a row into its upgrades, and Table files
 * each result under its weapon type.
 */
namespace Parapet.Content;

/// <summary>The six weapons' figures at each of their four arsenal levels.</summary>
public static class WeaponTable
{
    /// <summary>
    /// Built on first use and then shared. Each tuple is damage, magazine and reload, lowest level
    /// first. Reload need not fall: the last Nuke step goes from 10 to 16 but loads two shots
    /// instead of one.
    /// </summary>
    public static WeaponDataBase DataBase => field ??= Table(
        Asset(WeaponType.Cannon, "CANNON", Sprites.Cannon, WeaponPaints.Brass,
            (30, 3, 2.4f), (40, 4, 2.3f), (50, 5, 2.1f), (65, 6, 1.8f)),
        Asset(WeaponType.Gatling, "GATLING", Sprites.Gatling, WeaponPaints.Blue,
            (4, 45, 3), (6, 60, 2.6f), (8, 80, 2.2f), (11, 110, 1.7f)),
        Asset(WeaponType.Nuke, "NUKE", Sprites.Nuke, WeaponPaints.Green,
            (150, 1, 14), (220, 1, 12), (300, 1, 10), (400, 2, 16)),
        Asset(WeaponType.FlameThrower, "FLAMER", Sprites.Flamethrower, WeaponPaints.Orange,
            (1, 25, 3.6f), (2, 32, 3.3f), (3, 42, 3), (4, 55, 2.5f)),
        Asset(WeaponType.AirBombing, "AIR STRIKE", Sprites.AirStrike, WeaponPaints.Olive,
            (60, 1, 17), (90, 1, 17), (120, 1, 16), (160, 1, 15)),
        Asset(WeaponType.Laser, "LASER", Sprites.Laser, WeaponPaints.Purple,
            (16, 45, 3.2f), (19, 60, 2.9f), (22, 75, 2.5f), (26, 100, 2)));

    /// <summary>
    /// WeaponDesign looks its asset up by type and relies on finding it, so each mounted weapon
    /// needs a row.
    /// </summary>
    private static WeaponDataBase Table(params WeaponAsset[] assets)
    {
        var table = new WeaponDataBase();
        foreach (var asset in assets)
            table.SetAsset(asset.weaponType, asset);
        return table;
    }

    /// <summary>
    /// Needs at least one level, because the base figures are copied from the first. The index
    /// compared with MaxLevel counts from zero, and the level that matches is painted brass instead
    /// of the weapon's own colour.
    /// </summary>
    private static WeaponAsset Asset(
        WeaponType type, string title, Sprite icon, Color color, params (int Damage, int Magazine, float Reload)[] levels) =>
        new()
        {
            Name = type.ToString(),
            weaponType = type,
            title = title,
            orderIndex = (int)type,
            baseDamage = levels[0].Damage,
            baseMagazineSize = levels[0].Magazine,
            baseReloadCooldown = levels[0].Reload,
            upgrades =
            [
                .. levels.Select((level, index) => new WeaponAsset.WeaponUpgrade
                {
                    uiData = new WeaponAsset.WeaponDataUI { title = title, buttonIcon = icon },
                    damage = level.Damage,
                    magasineSize = level.Magazine,
                    reloadCooldown = level.Reload,
                    mainColor = index == WeaponItem.MaxLevel ? WeaponPaints.Brass : color,
                }),
            ],
        };
}
