using Menus;

namespace Parapet.Content;

/// <summary>The anvil at the screen's edge that opens the arsenal, with its badge and tutorial.</summary>
public static class ArsenalButtonScreen
{
    // No transitions: the button is hidden at the first touch, which the input blocker would swallow.
    public static ShowArsenalMenu Build() => MenuFrame.Build<ShowArsenalMenu>(null, null, (menu, body) =>
    {
        menu.SceneObject.Add<Canvas>();
        var tutorial = body.AddBackdrop(Theme.Veil.WithAlpha(0.94f)).Stretch(new Insets(0, 0, 0, -Screen.Height / 4)).Hidden();
        tutorial.AddTitle("TIME TO UPGRADE!").At(Anchor.Top, 0, -760).PoppingIn();
        tutorial.AddText("Spend your coins in the arsenal", 60).Sized(960, 90).At(Anchor.Top, 0, -890).PoppingIn(0.15f);
        menu.tutoBackground = tutorial.SceneObject;

        var block = body.AddBlock("Arsenal", Theme.Orange, 208, 220, 48).At(Anchor.BottomRight, -Theme.Margin - 104, 490)
            .PoppingIn();
        block.AddSprite(Sprites.Anvil, 136).At(0, 28);
        block.AddText("ARSENAL", 46).Band(Anchor.Bottom, 56, 24, 14);
        block.Pressable(menu.OpenArsenal);

        var badge = block.AddPlate("Badge", Theme.Red, Image.Round).Sized(80, 80).At(Anchor.TopLeft, 10, -10).Pulsing(1.2f, 0.8f);
        menu.notificationPanel = badge.SceneObject;
        menu.notificationCountText = badge.AddText("!", 60);
        var hand = block.AddHand().At(-70, 0);
        hand.Angle = -80;
        menu.tutoHandAnim = hand.GetInChildren<AnimationController>(includeInactive: true)!;
    });
}
