/*
 * Builds the money pill and the key strip, and the flights of icons that end at them. The coin and
 * the strip are made first because AddFlights needs them as targets. Two flights end at the same
 * coin and one at the keys; the menu keeps all three, and each arrival sets off the target's
 * swelling and a sound.
 */
using Menus;
using QuillmarTools.Chestroom;
using QuillmarTools.SoundManager;

namespace Parapet.Content;

/// <summary>The money counter and the strip of chest keys in the top right corner, with the icons that fly to them.</summary>
public static class CurrencyScreen
{
    public static CurrencyMenu Build() => MenuFrame.Build<CurrencyMenu>(null, null, (menu, body) =>
    {
        var pill = body.AddPill(330, 84).At(Anchor.TopRight, -201, -80);
        var coin = pill.AddSprite(Sprites.Coin, 104).At(Anchor.Left, 26);
        var keys = AddKeyStrip(body).At(Anchor.TopRight, -176, -188);

        menu.gameState = GameAssets.State;
        menu.currencyDisplay = pill.SceneObject.Add(new IntDisplay
        {
            TxtDisplay = pill.AddText("0", 62).Stretch(new Insets(88, 0, 24, 0)),
            TextFormat = "{0}",
            useProgressiveUpdate = true,
            progressiveUpdateSpeed = 80,
            maxDuration = 0.9f,
        });
        // Both coin flights share sprite, target and sound and differ in duration: 0.6 seconds
        // here, 0.45 for the spawner.
        menu.collectable = AddFlights(body, Sprites.Coin, coin, Sounds.Coin, duration: 0.6f);
        menu.spawner = AddFlights(body, Sprites.Coin, coin, Sounds.Coin, duration: 0.45f);
        menu.keyCollectable = AddFlights(body, Sprites.Key, keys, Sounds.Key, duration: 0.45f);
    });

    private static Image AddKeyStrip(UiRect body)
    {
        var strip = body.AddPill(280, 80);
        strip.SceneObject.Add(new KeysPanelController
        {
            panel = strip.AddRow("Keys", 6).SceneObject,
            cgroup = strip.SceneObject.Add<AlphaGroup>(),
            keyToggleTemplate = KeyPlace(),
        });
        return strip;
    }

    /// <summary>
    /// Made with no parent, as a template for KeysPanelController to show a key's place. The full
    /// key lies over the empty one as the toggle's mark, so it pops in when the toggle shows it.
    /// </summary>
    private static Toggle KeyPlace()
    {
        var place = Ui.Rect("Key").Sized(76, 76);
        place.AddSprite(Sprites.KeyEmpty, 76).Stretch(2);
        // A toggle only for its two looks: it must not take the player's touches.
        place.SceneObject.Add(new AlphaGroup { Interactable = false, BlocksPointer = false });
        return place.SceneObject.Add(new Toggle { Mark = place.AddSprite(Sprites.Key, 76).Stretch().PoppingIn().SceneObject });
    }

    /// <summary>Icons that fly to a target, which swells and rings as each arrives.</summary>
    private static UICollectable AddFlights(UiRect body, Sprite sprite, Image target, SoundData arrival, float duration)
    {
        // The icon also has no parent: it is the template of the flying copies, and the pop-in
        // sits on the sprite so as not to disturb the flight of the rectangle around it.
        var icon = Ui.Rect("Flying " + sprite.Name);
        icon.AddSprite(sprite, 96).PoppingIn();
        var flights = body.AddChild("Flights", new UICollectable
        {
            _collectableTemplate = icon.SceneObject,
            _target = target.Transform,
            _easing = Ease.InCubic,
            _duration = duration,
        });

        // The coin is the target of two flights. The second call finds the tween that the first
        // one added, so two tweens never pull at the coin's scale together.
        var swell = target.Get<ScaleTween>() ?? target.SceneObject.Add(new ScaleTween { duration = 0.06f, loop = 2 });
        flights.OnCollect.Add(swell.PlayTween);
        flights.OnCollect.Add(flights.SceneObject.Add(new SoundCue { data = arrival, pitchSpread = 0.06f }).Play);
        return flights;
    }
}
