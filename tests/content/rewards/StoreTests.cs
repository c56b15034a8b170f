/*
 * Checks the store between levels on a bare engine, without launching the game itself. AddStore
 * builds the screen on a canvas and adds it to the scene, so each test must boot an engine first.
 */
using Meta.Store;

namespace Parapet.Content.Tests;

public sealed class StoreTests
{
    private static StoreManager AddStore()
    {
        var canvas = Canvas.Overlay("Canvas");
        var manager = StoreScreen.AddTo(canvas);
        Scenes.Add(canvas.SceneObject);
        return manager;
    }

    private static TestEngine Boot() => new(new GameDefinition { Code = typeof(Canvas).Assembly });

    [Fact]
    public void A_card_is_bought_by_pointer_for_as_long_as_the_money_lasts()
    {
        using var game = Boot();
        var manager = AddStore();
        var store = manager.GetFittingStore();
        var bought = new List<string>();
        // The money covers two cards at $120; the third press buys nothing, and the free card
        // still goes through at a balance of 0.
        store.money = 240;
        store.OnBuyItem += item => bought.Add(item.itemData.Name);

        manager.storeUI.Display(store);
        game.Wait(2);
        game.Press("$120", times: 3);
        game.Press("FREE");

        Assert.Equal(["RELOAD", "RELOAD", "REPAIR"], bought);
        Assert.Equal("0", manager.storeUI.balanceText!.Text);
    }

    [Fact]
    public void Each_early_level_has_its_store_and_later_ones_draw_three_items_from_the_last_stores()
    {
        using var game = Boot();
        var manager = AddStore();

        // Levels 2 to 41: the first five map to stores 0 to 4 in order, the other 35 to stores 5
        // and 6 only.
        var chosen = Enumerable.Range(2, 40).Select(level =>
        {
            manager.cumulatedLevel = level;
            return manager.stores.IndexOf(manager.GetFittingStore());
        }).ToList();

        Assert.Equal([0, 1, 2, 3, 4], chosen[..5]);
        Assert.Equal([5, 6], chosen[5..].Distinct().Order());
        Assert.Equal(3, manager.storeUI.GetItemList(manager.stores[6]).Distinct().Count());
    }
}
