/*
 * Builds the victory menu from nested rectangles and hands the menu the pieces that change later:
 * the level ribbon's text, the kill recap, the reward sum, the multiplier gauge and the continue
 * button. MenuFrame.Build supplies the menu and the body that the lambda fills. What hangs under
 * Offer goes away together, while the ribbon, title and recap are children of the body and stay.
 * AddKillRecap builds the recap plate and returns the component that holds its parts.
 */
using Menus;

namespace Parapet.Content;

/// <summary>The victory screen: the kills, the reward, and the offer to multiply it.</summary>
public static class VictoryScreen
{
    public static VictoryMenu Build() => MenuFrame.Build<VictoryMenu>(Transitions.FadeIn, Transitions.FadeOut, (menu, body) =>
    {
        menu.gameState = GameAssets.State;
        body.AddRays(Theme.Blue.Lighter(0.4f).WithAlpha(0.5f), 1600).At(Anchor.Top, 0, -560);
        body.AddGlow(Theme.PaleGold.WithAlpha(0.8f), 900).At(Anchor.Top, 0, -540).Pulsing(1.15f, 2.2f);
        body.AddRibbon(out menu.levelTextProgression, Theme.Blue, height: 210, width: 720).At(Anchor.Top, 0, -686).PoppingIn();
        (menu.levelTextProgression.FontSize, menu.levelTextProgression.LineHeight) = (72, 1.1f);
        body.AddTitle("VICTORY!", 156).At(Anchor.Top, 0, -474).PoppingIn(0.12f);
        menu.killRecap = AddKillRecap(body).At(Anchor.Top, 0, -892).PoppingIn(0.3f);

        // The claim hides this panel, and with it every button.
        var offer = body.AddRect("Offer").Stretch();
        menu.currencyPanel = offer.SceneObject;
        var reward = offer.AddRect("Reward").At(Anchor.Top, 0, -1032).PoppingIn(0.45f)
            .AddAmount(out menu.reward_txt, Sprites.Coins, 120);
        var choice = offer.AddRect("Choice").At(Anchor.Top, 0, -1358).PoppingIn(0.6f);
        menu.rvMultliplier = MultiplierGauge.AddTo(choice, menu.ClickRvButton, menu.ClickToContinue);
        // AddTo has already aimed this tween at the gauge's own bonus text. Replacing it after
        // that call makes the reward above the gauge swell instead.
        menu.rvMultliplier.finalMoneyTween = reward.AddSwell();
        // The gauge block is 520 tall, so its free lowest 200 run from -260 to -60 about its
        // centre; -156 sets the button near their middle.
        menu.continue_bt = choice.AddButton("CONTINUE", Theme.Green, Sprites.Play, menu.ClickToContinue)
            .At(0, -156).PoppingIn().SceneObject;
    }, Theme.Veil);

    private static KillRecapUI AddKillRecap(UiRect body)
    {
        var plate = body.AddBox("Kills", Theme.Navy, Image.Round).Sized(560, 104);
        (plate.BorderWidth, plate.BorderColor) = (Theme.Outline, Theme.Ink);
        plate.AddBox("Shine", Color.White.WithAlpha(0.22f), Image.Round).Band(Anchor.Top, 30, -14, 40);

        var bonus = plate.AddPlate("Bonus", Theme.Green, 28).Sized(210, 120).At(Anchor.Right, 40, 14).PoppingIn(0.8f);
        bonus.UiRect.Angle = 8;
        bonus.AddText("PERFECT", 36, Theme.PaleGold).Band(Anchor.Top, 46, -10);
        bonus.AddAmount(out var bonusMoney, Sprites.Coin, 46).At(0, -20);

        // The text keeps 90 clear on both sides, which leaves 380 of the plate's 560 and holds the
        // number centred beside the icon.
        return plate.SceneObject.Add(new KillRecapUI
        {
            kill_txt = plate.AddText("", 64).Stretch(new Insets(90, 0, 90, 0)),
            standardIcon = plate.AddSprite(Sprites.Skull, 128).At(Anchor.Left, 24).SceneObject,
            perfectIcon = plate.AddSprite(Sprites.Crown, 136).At(Anchor.Left, 24, 8).Pulsing(1.1f).SceneObject,
            background = plate,
            defaultColor = Theme.Slate,
            perfectColor = Theme.Gold,
            perfectKillMoneyPanel = bonus.SceneObject,
            perfectKillMoney_txt = bonusMoney,
        });
    }
}
