namespace Parapet.Content;

/// <summary>The six weapons' figures at each of their four arsenal levels.</summary>
public static class WeaponTable
{
    public static WeaponDataBase DataBase => field ??= Table(
        Asset(WeaponType.Cannon, "CANNON", Sprites.Cannon, WeaponPaints.Brass,
            (30, 3, 1.8f), (42, 4, 1.7f), (56, 5, 1.5f), (75, 6, 1.2f)),
        Asset(WeaponType.Gatling, "GATLING", Sprites.Gatling, WeaponPaints.Blue,
            (2, 60, 2.4f), (3, 80, 2.2f), (4, 100, 2), (6, 130, 1.6f)),
        Asset(WeaponType.Nuke, "NUKE", Sprites.Nuke, WeaponPaints.Green,
            (150, 1, 12), (220, 1, 10), (300, 1, 8), (400, 2, 11)),
        Asset(WeaponType.FlameThrower, "FLAMER", Sprites.Flamethrower, WeaponPaints.Orange,
            (1, 35, 3), (2, 45, 2.8f), (3, 55, 2.5f), (4, 70, 2)),
        Asset(WeaponType.AirBombing, "AIR STRIKE", Sprites.AirStrike, WeaponPaints.Olive,
            (60, 1, 15), (90, 1, 14), (120, 1, 13), (160, 1, 11)),
        Asset(WeaponType.Laser, "LASER", Sprites.Laser, WeaponPaints.Purple,
            (6, 60, 3), (8, 70, 2.7f), (11, 85, 2.4f), (15, 100, 2)));

    private static WeaponDataBase Table(params WeaponAsset[] assets)
    {
        var table = new WeaponDataBase();
        foreach (var asset in assets)
            table.SetAsset(asset.weaponType, asset);
        return table;
    }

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
