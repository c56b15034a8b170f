/*
 * Builds the store page and the components that run it. GPStoreUI receives the row, the balance
 * text and a card template from MakeCard, and StoreManager receives that UI together with the
 * stores.
 */
using Meta.Store;

namespace Parapet.Content;

/// <summary>The gameplay store: a shelf of three cards under the store's balance.</summary>
public static class StoreScreen
{
    /// <summary>Fills a rectangle with the store. Show one with <c>storeUI.Display(GetFittingStore())</c>.</summary>
    public static StoreManager AddTo(Component parent)
    {
        var page = parent.AddRect("Store").Stretch();
        page.AddBackdrop(Color.Hex(0x1F7A8C));
        page.AddRays(Color.White.WithAlpha(0.2f), 2200).At(0, -100);
        page.AddSprite(Sprites.CoinBag, 230).At(0, 600).Bobbing();
        page.AddRibbon(out _, Theme.Orange, "STORE", 170).At(0, 430).PoppingIn();
        page.AddPill(420, 112).At(0, 240).AddAmount(out var balance, Sprites.Coin, 72);
        // The row is 520 tall about -160, so its cards end at -420. The shelf spans -485 to -415,
        // and the cards appear to stand on it.
        page.AddBlock("Shelf", Color.Hex(0xB9743B), 1060, 70, 24).At(0, -450);

        var ui = page.SceneObject.Add(new GPStoreUI
        {
            marketItemContainer = page.AddRow("Items", Cards.Spacing).Sized(Screen.Width, Cards.Height).At(0, -160),
            displayTemplate = MakeCard(),
            balanceText = balance,
        });
        return page.SceneObject.Add(new StoreManager { storeUI = ui, stores = Stores.Make(), cumulatedLevel = 2 });
    }

    private static GPStoreItemUI MakeCard()
    {
        var rect = Ui.Rect("Mount").AddCardSlot("Item", out var face);
        // The store reuses the bonus card, with the line meant for a description showing the cost,
        // hence the larger type.
        var card = face.AddCard();
        (card.bkg.Color, card.titleBkg.Color) = (Theme.Blue, Theme.Blue.Shaded(0.75f));
        (card.description.FontSize, card.description.Color) = (80, Theme.PaleGold);
        return rect.SceneObject.Add(new GPStoreItemUI
        {
            img = card.iconImage,
            nameText = card.title,
            costText = card.description,
            button = rect.Pressable(null),
        });
    }
}
