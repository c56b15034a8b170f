/*
 * Checks that the money counter catches up at once after being hidden, and otherwise waits for the
 * announced delay before it counts.
 */
namespace Parapet.Game.Tests;

public sealed class CurrencyMenuTests
{
    [Fact]
    public void Money_that_changes_while_the_counter_is_away_shows_at_once_when_it_is_back()
    {
        using var game = TestGame.AtTapToStart(new GameSetup { Level = 4, Money = 50 });
        var menu = game.Menus.CurrencyMenu;

        menu.HideImmediately();
        game.Save.GainMoney(300);
        game.Wait(1);
        menu.ShowImmediately();

        Assert.Equal("350", menu.currencyDisplay.TxtDisplay!.Text);
        game.Save.updateCurrencyDelay = 0.6f;
        game.Save.PayMoney(100);
        // Half a second is still within the 0.6 delay, so the payment must not show yet.
        game.Wait(0.5f);
        Assert.Equal("350", menu.currencyDisplay.TxtDisplay.Text);
        game.Wait(2.2f);
        Assert.Equal("250", menu.currencyDisplay.TxtDisplay.Text);
    }
}
