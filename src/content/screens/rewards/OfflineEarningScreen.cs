/*
 * Builds the offline earnings menu: a greeting, a heap of coins, the earned sum and the same gauge
 * that the victory screen uses. The menu receives the sum's text and panel, the gauge and the
 * claim button, and its own methods answer the presses.
 */
using Menus;

namespace Parapet.Content;

/// <summary>The welcome back: a bag of coins under the moon, and the gauge that multiplies it.</summary>
public static class OfflineEarningScreen
{
    public static OfflineEarningMenu Build() =>
        MenuFrame.Build<OfflineEarningMenu>(Transitions.PopIn, Transitions.FadeOut, Fill, Theme.Veil.WithAlpha(1));

    private static void Fill(OfflineEarningMenu menu, UiRect body)
    {
        menu.gameState = GameAssets.State;
        body.AddRays(Theme.Gold.WithAlpha(0.4f), 1500).At(0, 160);
        body.AddSprite(Sprites.Moon, 190).At(10, 690).Bobbing(12, 2.6f);
        body.AddRibbon(out _, Theme.Purple, "WELCOME BACK", 170).At(0, 520).PoppingIn(0.05f);
        body.AddText("Earned while you were away", 54, Theme.Mist).Sized(900, 70).At(0, 370);

        var loot = body.AddRect("Loot").At(0, 160);
        loot.AddGlow(Theme.PaleGold.WithAlpha(0.6f), 620);
        loot.AddSprite(Sprites.Coins, 200).At(-200, -50).PoppingIn(0.35f);
        loot.AddSprite(Sprites.Coins, 170).At(195, -62).PoppingIn(0.45f);
        // The pop-in scales the outer rectangle and the pulse scales the sprite inside, so the two
        // animations do not fight over one scale.
        loot.AddRect("Bag").PoppingIn(0.2f).AddSprite(Sprites.CoinBag, 330).Pulsing(1.04f, 1.6f);

        var sum = body.AddAmount(out menu.reward_txt, Sprites.Coin, 124).At(0, -100);
        menu.currencyPanel = sum.SceneObject;
        menu.rvMultliplier = MultiplierGauge.AddTo(body, menu.ClickRvButton, menu.ClickToContinue).At(0, -480);
        // Must follow AddTo, which sets this tween to the gauge's own text; from here on the
        // earned sum swells.
        menu.rvMultliplier.finalMoneyTween = sum.AddSwell();
        // With its centre at -480 the gauge leaves -740 to -540 free, and the button sits inside
        // that strip.
        menu.continue_bt = body.AddButton("CLAIM", Theme.Gold, Sprites.Coins, menu.ClickToContinue).At(0, -650).PoppingIn()
            .SceneObject;
    }
}
