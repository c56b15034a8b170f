using Meta.Store;

namespace Parapet.Content;

/// <summary>The gameplay store's stock: each store has one item more than the one before, and more to spend.</summary>
public static class Stores
{
    private static readonly (string Name, Sprite Icon, int Cost)[] Stock =
    [
        ("REPAIR", Sprites.Heal, 0), ("AMMO", Sprites.Ammo, 80), ("RELOAD", Sprites.Reload, 120), ("DAMAGE", Sprites.Damage, 150),
        ("KEY", Sprites.Key, 200), ("GATLING", Sprites.Gatling, 250), ("NUKE", Sprites.Nuke, 350), ("LASER", Sprites.Laser, 450),
        ("GEM", Sprites.Gem, 600),
    ];

    public static List<GameplayStore> Make()
    {
        var items = Stock.Select(
            item => new GPStoreItem { uiImage = item.Icon, itemData = { Name = item.Name, Cost = item.Cost } }).ToList();
        return [.. Enumerable.Range(0, 7).Select(i => new GameplayStore { money = 300 + 100 * i, itemList = items[..(3 + i)] })];
    }
}
