/*
 * Builds the chest room as a hidden canvas and connects its parts to two components:
 * ChestroomPanelController, which holds the panel's pieces and takes the button presses, and
 * ChestroomManager, which holds the room and the effect templates. Build makes the backdrop, then
 * the showcase, the chest grid, the footer and the leaping prize. The chest and the two effects
 * are templates, each made on first use and kept. The animation graphs find their targets by
 * object name, so the names given while building are part of how the clips work.
 */
using QuillmarTools.Chestroom;
using QuillmarTools.Menus.Utils;
using QuillmarTools.SoundManager;

namespace Parapet.Content;

/// <summary>The chest room: the top prize on show, nine chests, and the keys or the offer of more.</summary>
public static class ChestRoom
{
    private static readonly Vector2 ChestSize = new(312, 264);

    /// <summary>
    /// The closed chest rests for 2 seconds, then rocks by 4 degrees until 2.4 and starts over. The
    /// open clip squashes the box at 0.4 and stretches it at 0.52; the sprite changes at 0.46,
    /// halfway between, where the fast motion covers the swap. Both clips look for a child named
    /// Box.
    /// </summary>
    private static readonly AnimationGraph ChestAnimation = new AnimationGraph(
        new AnimationClip("Closed", 2.4f, loop: true)
            .Rotate("Box", (0, default), (2, default), (2.12f, new(0, 0, 4)), (2.26f, new(0, 0, -4)), (2.4f, default)),
        new AnimationClip("Open", 0.9f)
            .Rotate("Box", (0, default), (0.1f, new(0, 0, 10)), (0.2f, new(0, 0, -10)), (0.3f, new(0, 0, 8)), (0.42f, default))
            .Stretch("Box", (0, Vector3.One), (0.4f, new(1.18f, 0.78f, 1)), (0.52f, new(0.92f, 1.25f, 1)), (0.7f, Vector3.One))
            .Signal<Image>(0.46f, "Box", box => box.Sprite = Sprites.ChestOpen))
        .OnTrigger("open", to: "Open");

    /// <summary>
    /// The first clip holds the prize at scale zero until the trigger comes. The second keeps it
    /// there for 0.3 seconds more, then overshoots to 1.2 at 0.48 and settles at 1, so a prize
    /// triggered together with its chest grows as the lid opens.
    /// </summary>
    private static readonly AnimationGraph PrizeAnimation = new AnimationGraph(
        new AnimationClip("Hidden", 1).Scale("", (0, 0)),
        new AnimationClip("Open", 0.65f).Scale("", (0, 0), (0.3f, 0), (0.48f, 1.2f), (0.65f, 1)))
        .OnTrigger("open", to: "Open");

    /// <summary>
    /// The empty name stands for the object that carries the controller, here the main panel, which
    /// is why that panel needs an AlphaGroup. Keys is the outer rectangle made in AddFooter.
    /// </summary>
    private static readonly AnimationGraph RoomAnimation = new AnimationGraph(
        new AnimationClip("Enter", 0.3f).Value<AlphaGroup>("", (group, alpha) => group.Alpha = alpha, (0, 0), (0.3f, 1)),
        new AnimationClip("Emptied", 0.25f).Scale("Keys", (0, 1), (0.25f, 0)))
        .OnTrigger("nomorechest", to: "Emptied");

    /// <summary>
    /// Rises 260 in the first 0.4 seconds and 60 more in the remaining 0.7, and ends at scale zero,
    /// so nothing is left on show when it finishes.
    /// </summary>
    private static readonly AnimationClip Leap = new AnimationClip("Leap", 1.1f)
        .Move("", (0, default), (0.4f, new(0, 260, 0)), (1.1f, new(0, 320, 0)))
        .Scale("", (0, 0.3f), (0.3f, 1.5f), (0.8f, 1.35f), (1.1f, 0));

    /// <summary>The trophy that stands for the top prize, and leaps out of the chest that held it.</summary>
    public static SceneObject TopPrize =>
        field ??= Ui.Rect("Trophy").SceneObject.Add(new Image { Sprite = Sprites.Crown }).Sized(230, 230).SceneObject;

    /// <summary>
    /// Made on first read and then kept, so a second Build would hand out the same template. A
    /// change to it at run time reaches whatever is made from it later.
    /// </summary>
    private static ChestButton ChestTemplate => field ??= MakeChest();

    private static SceneObject OpeningEffect => field ??= MakeEffect(Sounds.Chest, root => root.AddSparks(200));

    private static SceneObject TopPrizeEffect => field ??= MakeEffect(Sounds.Upgrade, root => root.AddConfetti());

    public static SceneObject Build()
    {
        var room = Canvas.Overlay("Room", SortingOrders.ChestRoom).Hidden();
        var panel = room.SceneObject.Add(new ChestroomPanelController { chestButtonTemplate = ChestTemplate });
        var main = room.AddChild("Main panel", new AlphaGroup()).Stretch();
        panel.mainPanel = main.SceneObject;
        main.AddBackdrop(Color.Hex(0x5B35A8));
        main.AddRays(Theme.Purple.WithAlpha(0.6f), 2600);

        var body = main.AddChild("Safe area", new SafeArea()).Stretch();
        body.AddTitle("TREASURY").Sized(640, 150).At(Anchor.Top, -190, -110).PoppingIn(0.1f);
        AddShowcase(body, panel);
        // Three columns take 3 * 312 + 2 * 18 = 972 of the 1008 width, and three rows take 3 * 264
        // + 2 * 18 = 828 of the 840 height. A larger chest or a fourth row needs a larger
        // rectangle.
        panel.prizesPanel =
            body.AddChild("Chests", new GridLayout { Columns = 3, CellSize = ChestSize, Spacing = new Vector2(18) })
            .Sized(1008, 840).At(Anchor.Top, 0, -990).PoppingIn(0.2f).SceneObject;
        AddFooter(body, panel);

        // Added last, so the prize leaps in front of the chests and the footer. The clip moves the
        // inner rectangle, which leaves the outer one free to be placed at the chest where the
        // leap begins.
        var jumper = body.AddRect("Jumping prize").Hidden();
        panel.jumpingTopPrize = jumper.SceneObject;
        panel.jumpingTopPrizeContainer = jumper.AddRect("Leap").Playing(Leap);

        // The manager sits on an outer object, beside the canvas and not on it, so it is not
        // hidden along with the room.
        return new SceneObject("Chest room").With(room.SceneObject).With(new ChestroomManager
        {
            chestroom = room.SceneObject,
            openChestVfxTemplate = OpeningEffect,
            gotBestLootVfxTemplate = TopPrizeEffect,
            chestroomPanelAnimator = main.SceneObject.Add(new AnimationController { Graph = RoomAnimation }),
            noThanksButtonDelay = 1.2f,
        });
    }

    private static void AddShowcase(Component body, ChestroomPanelController panel)
    {
        var showcase = body.AddPanel(972, 290).At(Anchor.Top, 0, -400).PoppingIn(0.1f);
        showcase.AddGlow(Theme.Gold.WithAlpha(0.7f), 380).At(-330, 0);
        panel.topPrizeContainer = showcase.AddRect("Trophy stand").At(-330, -4).Bobbing(10);
        showcase.AddTitle("TOP PRIZE", 84).Sized(380, 110).At(-20, 50);

        // This text and the WON! line below occupy the same spot. The second starts hidden, and
        // the panel holds both so that one can give way to the other.
        panel.topPrizeNo = showcase.AddText("Hidden in\none chest", 48, Theme.Mist).Sized(360, 130).At(-20, -56).SceneObject;
        panel.topPrizeYes = showcase.AddAmount(out _, Sprites.Check, 76, "WON!").At(-20, -56).PoppingIn().Hidden().SceneObject;
        panel.topPrizeSlot = AddPrizeSlot(showcase).Sized(276, 244).At(324, 0);
    }

    /// <summary>
    /// The key pill, the video offer and the continue button are built in overlapping places, 160,
    /// 205 and 160 up from the bottom, and the panel receives a reference to each. Showing two of
    /// them together would need new heights.
    /// </summary>
    private static void AddFooter(Component body, ChestroomPanelController panel)
    {
        var keys = body.AddRect("Keys").At(Anchor.Bottom, 0, 160);
        var row = keys.AddPill(300, 96);
        row.SceneObject.Add(new RowLayout { Spacing = 12 });
        // The enlargement is on the inner row, making the 300 by 96 pill about 510 by 163. The
        // Emptied clip writes the scale of the outer Keys rectangle, so the two do not overwrite
        // each other.
        row.Transform.LocalScale = new Vector3(1.7f, 1.7f, 1);
        panel.keysPanel = row.SceneObject;

        var video = body.AddRewardedButton(out panel.getMoreKeysText, "More keys", panel.GetMoreKeysButtonPushed, height: 156);
        video.At(Anchor.Bottom, 0, 205).PoppingIn().Transform.Find("Content")!.AddSprite(Sprites.Key, 96);
        panel.getMoreKeysButton = video.SceneObject;
        panel.noThanksButton = body.AddTextButton("No thanks", panel.DontWantMoreKeysButtonPushed)
            .At(Anchor.Bottom, 0, 62).PoppingIn().SceneObject;
        panel.closeButton = body.AddButton("CONTINUE", Theme.Blue, Sprites.Play, panel.Hide)
            .At(Anchor.Bottom, 0, 160).PoppingIn(0.25f).SceneObject;
    }

    /// <summary>
    /// Fills in just the inner card of the slot. The price tags, button and sound that the boss
    /// reward screen gives its slots stay unset here, so code that handles these slots cannot count
    /// on them.
    /// </summary>
    private static BossRewardSlot AddPrizeSlot(Component parent)
    {
        var slot = parent.AddChild("Prize", new BossRewardSlot()).Stretch();
        slot.SceneObject.Add<AlphaGroup>();
        slot.innerCard = slot.AddTile();
        return slot;
    }

    private static ChestButton MakeChest()
    {
        var chest = Ui.Rect("Chest").SceneObject.Add<ChestButton>();
        chest.bgCloseImage = chest.AddPlate("Closed", Color.Hex(0x3F5FD0), Cards.Radius);
        chest.bgOpenImage = chest.AddPlate("Opened", Theme.Gold, Cards.Radius);
        chest.AddGlow(Theme.PaleGold.WithAlpha(0.6f), 300);
        // The name must stay Box, since the chest clips rotate, stretch and re-sprite the child so
        // called. The opening effect takes its position from the same object.
        chest.box = chest.AddSprite(Sprites.Chest, 210).Named("Box").At(0, 8).SceneObject;
        chest.vfxPositionTransform = chest.box.Transform;
        chest.chestAnimator = chest.SceneObject.Add(new AnimationController { Graph = ChestAnimation });

        var prize = chest.AddRect("Coins").At(Anchor.Bottom, 0, 50);
        chest.prizePanelAnimator = prize.SceneObject.Add(new AnimationController { Graph = PrizeAnimation });
        chest.currencyImage = prize.AddPlate("Tag", Theme.Navy, Image.Round).Sized(250, 84);
        chest.currencyImage.AddAmount(out chest.currencyText, Sprites.Coin, 56);
        chest.topPrizeSlot = AddPrizeSlot(chest);
        chest.Pressable(chest.PlayerDidTouch);
        return chest;
    }

    /// <summary>
    /// Sparks and confetti are made not to play by themselves. This switches on the effect and any
    /// nested one, such as the ring, inactive ones included, so that a copy bursts and sounds as
    /// soon as it is enabled. Autodestroy then clears the copy away.
    /// </summary>
    private static SceneObject MakeEffect(SoundData sound, Func<UiRect, ParticleEffect> addParticles)
    {
        var root = Ui.Rect("Chest effect");
        addParticles(root).GetAllInChildren<ParticleEffect>(includeInactive: true).ForEach(effect => effect.PlayOnEnable = true);
        root.AddCue(sound, playOnEnable: true);
        return root.SceneObject.With(new Autodestroy());
    }
}
