/*
 * Sets up a shop with one store per level and a screen that shows the store fitting the current
 * level. The manager holds the level and the list of stores, and the screen fills copies of the
 * card template on the shelf. Opening asks the manager for a store and displays it, so moving on
 * means raising the level first and opening again. Purchases only reach the log.
 */
using Meta.Store;

namespace Parapet.Content;

/// <summary>The gameplay store, with a shelf for each level and a purse to spend.</summary>
internal static class StoreDemo
{
    /// <summary>
    /// Each store takes four neighbouring goods, so ten goods give 10 - 4 + 1 = 7 full stores. With
    /// an eighth, Take would come up short and leave three items.
    /// </summary>
    private const int ShelfCount = 7;

    private static readonly (string Name, Sprite Picture, int Cost)[] Goods =
    [
        ("Ammo", Sprites.Ammo, 40), ("Heal", Sprites.Heal, 0), ("Gem", Sprites.Gem, 120), ("Key", Sprites.Key, 60),
        ("Dice", Sprites.Dice, 25), ("Crown", Sprites.Crown, 500), ("Anvil", Sprites.Anvil, 90), ("Star", Sprites.Star, 75),
        ("Flag", Sprites.Flag, 10), ("Clock", Sprites.Clock, 55),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        var stage = DemoStage.Panel("STORE", "Each level has a store, which shows three of its items.").ShowLog(5);
        var shelf = stage.Page.AddRow("Shelf", spacing: 24).Sized(DemoStage.Width, 480).At(0, 240);
        var screen = stage.Run(new GPStoreUI { marketItemContainer = shelf, displayTemplate = Card() });
        var stores = Enumerable.Range(0, ShelfCount).Select(Store).ToList();
        var manager = stage.Run(new StoreManager { storeUI = screen, stores = stores });
        // The level counts from zero and the starting level from one: a starting level of 3 is
        // stored as 2 and shown as 3.
        manager.cumulatedLevel = manager.storeStartingLevel - 1;
        // The first display waits until the second frame, when the scene's scripts have been
        // created.
        stage.Run(new DevTools.AtSecondFrame(Open));

        // Before a store is on display the amount is blank rather than an error.
        return stage
            .Watch(1, () => $"Level {manager.cumulatedLevel + 1}, ${screen.Store?.money} to spend")
            .Button("SHUFFLE", Open)
            .Button("NEXT LEVEL", NextLevel, Theme.Green)
            .Build();

        void Open() => screen.Display(manager.GetFittingStore());

        void NextLevel()
        {
            manager.cumulatedLevel++;
            Open();
        }
    }

    /// <summary>
    /// Each store has its own 200 to spend. Index 2 gives Store 3 with Gem, Key, Dice and Crown, of
    /// which the crown at 500 is out of reach.
    /// </summary>
    private static GameplayStore Store(int index) => new()
    {
        Name = $"Store {index + 1}",
        money = 200,
        itemList = [.. Goods.Skip(index).Take(4).Select(good =>
            new GPStoreItem { uiImage = good.Picture, itemData = new GPStoreItemData { Name = good.Name, Cost = good.Cost } })],
        OnBuyItem = item => Log.Info("Bought " + item.itemData.Name),
    };

    private static GPStoreItemUI Card()
    {
        var card = Ui.Rect("Item").Sized(320, 460);
        var block = card.AddBlock("Card", Theme.Purple, 320, 460);
        block.AddGlow(Color.White.WithAlpha(0.5f), 300).At(0, 10);
        card.SceneObject.Add(new ScaleTween { from = 0, to = 1, duration = 0.35f, loop = 1, easing = Ease.OutBack });
        return card.SceneObject.Add(new GPStoreItemUI
        {
            nameText = block.AddText("", 64).Band(Anchor.Top, 90, -20),
            img = block.AddSprite(Sprites.Gem, 190).At(0, 10),
            costText = block.AddPill(220, 84).At(Anchor.Bottom, 0, 84).AddText("", Theme.BodySize, Theme.Gold),
            button = card.Pressable(null),
        });
    }
}
