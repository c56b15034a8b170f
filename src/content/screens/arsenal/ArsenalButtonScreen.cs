using Menus;

namespace Parapet.Content;

/// <summary>The anvil at the screen's edge that opens the arsenal, with its badge and tutorial.</summary>
public static class ArsenalButtonScreen
{
    // No transitions: the button is hidden at the first touch, which the input blocker would swallow.
    public static ShowArsenalMenu Build() => MenuFrame.Build<ShowArsenalMenu>(null, null, (menu, body) =>
    {
        menu.SceneObject.Add<Canvas>();
        // Opaque, since the tap-to-start screen is up behind it.
        var tutorial = body.AddBackdrop(Theme.Veil.WithAlpha(1)).Stretch(new Insets(0, 0, 0, -Screen.Height / 4)).Hidden();
        tutorial.AddRays(Theme.Blue.Lighter(0.4f).WithAlpha(0.5f), 1600).At(Anchor.Top, 0, -440);
        tutorial.AddGlow(Theme.PaleGold.WithAlpha(0.8f), 800).At(Anchor.Top, 0, -440);
        tutorial.AddSprite(Sprites.Cannon, 384).At(Anchor.Top, -30, -440).PoppingIn();
        tutorial.AddSprite(Sprites.Upgrade, 180).At(Anchor.Top, 200, -540).Bobbing(24, 1);
        tutorial.AddTitle("TIME TO UPGRADE!").At(Anchor.Top, 0, -780).PoppingIn(0.1f);
        tutorial.AddText("Spend your coins in the arsenal", 60).Sized(960, 90).At(Anchor.Top, 0, -910).PoppingIn(0.2f);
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
