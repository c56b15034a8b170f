/*
 * Gives the rest of the code one shared Sprite for each picture, made from the picture's name when
 * the class is initialised. The string chooses the picture, not the field's name, so a field can
 * be renamed freely, while a changed string has to match a picture in the folder. The compiler
 * checks none of these strings, so a misspelt one still builds. The widgets tint, size and turn
 * the image that shows a sprite and leave the shared sprite as it is, so one picture can appear in
 * several colours at once.
 */
namespace Parapet.Content;

/// <summary>The pictures of the sprite folder.</summary>
public static class Sprites
{
    // Weapons and their crosshairs
    public static readonly Sprite Cannon = new("cannon");
    public static readonly Sprite Gatling = new("gatling");
    public static readonly Sprite Nuke = new("nuke");
    public static readonly Sprite Flamethrower = new("flamethrower");
    public static readonly Sprite AirStrike = new("air-strike");
    public static readonly Sprite Laser = new("laser");
    public static readonly Sprite CrosshairCannon = new("crosshair-cannon");
    public static readonly Sprite CrosshairGatling = new("crosshair-gatling");
    public static readonly Sprite CrosshairNuke = new("crosshair-nuke");
    public static readonly Sprite CrosshairFlamethrower = new("crosshair-flamethrower");
    public static readonly Sprite CrosshairAirStrike = new("crosshair-air-strike");
    public static readonly Sprite CrosshairLaser = new("crosshair-laser");

    // Bosses, in the order of their worlds
    public static readonly Sprite BossValley = new("boss-valley");
    public static readonly Sprite BossDesert = new("boss-desert");
    public static readonly Sprite BossSnow = new("boss-snow");
    public static readonly Sprite BossVolcano = new("boss-volcano");
    public static readonly Sprite BossNight = new("boss-night");

    // Rewards and bonuses
    public static readonly Sprite Coin = new("coin");
    public static readonly Sprite Coins = new("coins");
    public static readonly Sprite CoinBag = new("coin-bag");
    public static readonly Sprite Gem = new("gem");
    public static readonly Sprite Key = new("key");
    public static readonly Sprite KeyEmpty = new("key-empty");
    public static readonly Sprite Chest = new("chest");
    public static readonly Sprite ChestOpen = new("chest-open");
    public static readonly Sprite Crown = new("crown");
    public static readonly Sprite Star = new("star");
    public static readonly Sprite StarEmpty = new("star-empty");
    public static readonly Sprite Ammo = new("ammo");
    public static readonly Sprite Damage = new("damage");
    public static readonly Sprite Heal = new("heal");
    public static readonly Sprite Reload = new("reload");

    // Controls and captions
    public static readonly Sprite Anvil = new("anvil");
    public static readonly Sprite Arrow = new("arrow");
    public static readonly Sprite Check = new("check");
    public static readonly Sprite Clock = new("clock");
    public static readonly Sprite Close = new("close");
    public static readonly Sprite Crest = new("crest");
    public static readonly Sprite Cross = new("cross");
    public static readonly Sprite Dice = new("dice");
    public static readonly Sprite Flag = new("flag");
    public static readonly Sprite Gear = new("gear");
    /// <summary>
    /// AddHand docks this picture at (0.43, 0.93) of its size, which is where the fingertip lies,
    /// and tilts it by 20 degrees. A redrawn hand with its fingertip elsewhere would tap beside its
    /// target unless that point is changed too.
    /// </summary>
    public static readonly Sprite Hand = new("hand");
    public static readonly Sprite HandPressed = new("hand-pressed");
    public static readonly Sprite HapticsOff = new("haptics-off");
    public static readonly Sprite HapticsOn = new("haptics-on");
    public static readonly Sprite Heart = new("heart");
    public static readonly Sprite Infinity = new("infinity");
    public static readonly Sprite Lock = new("lock");
    public static readonly Sprite Moon = new("moon");
    public static readonly Sprite Play = new("play");
    public static readonly Sprite Plus = new("plus");
    public static readonly Sprite Pointer = new("pointer");
    public static readonly Sprite Privacy = new("privacy");
    public static readonly Sprite Retry = new("retry");
    public static readonly Sprite Skull = new("skull");
    public static readonly Sprite SoundOff = new("sound-off");
    public static readonly Sprite SoundOn = new("sound-on");
    /// <summary>
    /// Rewarded buttons show it at size 50 on the "No video" plate and turn it at -360 degrees a
    /// second, one turn each second.
    /// </summary>
    public static readonly Sprite Spinner = new("spinner");
    public static readonly Sprite Swords = new("swords");
    public static readonly Sprite Upgrade = new("upgrade");
    public static readonly Sprite Valley = new("valley");
    /// <summary>
    /// AddRewardedButton passes this icon itself, so its callers cannot choose another. At the
    /// usual button height of 168 it is drawn at 168 * 0.56, about 94.
    /// </summary>
    public static readonly Sprite Video = new("video");
    public static readonly Sprite VideoOff = new("video-off");
    public static readonly Sprite Warning = new("warning");

    // Developer tools. The inspector's log also names "error" and "log" in sprite tags.
    public static readonly Sprite Pin = new("pin");
    public static readonly Sprite Sliders = new("sliders");
    public static readonly Sprite Terminal = new("terminal");

    // White shapes, to be tinted
    public static readonly Sprite Glow = new("glow");
    /// <summary>
    /// AddRays turns it by the default -18 degrees a second, so the rays should meet at the middle
    /// of the picture or they will wobble.
    /// </summary>
    public static readonly Sprite Rays = new("rays");
    public static readonly Sprite Sparkle = new("sparkle");
    /// <summary>
    /// Drawn as the left tail: AddRibbon uses it twice with a horizontal scale of -side, which is 1
    /// on the left and -1, mirrored, on the right.
    /// </summary>
    public static readonly Sprite RibbonTail = new("ribbon-tail");
}
