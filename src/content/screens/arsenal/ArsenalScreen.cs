/*
 * Builds the arsenal menu: an overview of the selected weapon, a scrolling grid and two upgrade
 * buttons. Fill creates the ArsenalUI with its overview and slot template, then AddGrid and
 * AddButtons set its remaining fields and use its methods as click handlers. The animation graphs
 * find their targets by object name, so the names given in MakeSlot must match those in
 * SlotAnimation. Later children are drawn over earlier ones, which makes the order of the Add
 * calls matter.
 */
using Menus;
using QuillmarTools.SoundManager;

namespace Parapet.Content;

/// <summary>The arsenal: the selected weapon and its figures, the grid of all six, and the two ways to pay.</summary>
public static class ArsenalScreen
{
    private const float Width = Screen.Width - 2 * Theme.Margin;

    /// <summary>
    /// Highlight names both the bool parameter and the plate that the clips switch, and Icon is the
    /// name MakeSlot gives the sprite. Turning the bool on shows the plate, plays its cue at 0.01 s
    /// and swells the icon to 1.2 at 0.1 s before it settles at 1.1.
    /// </summary>
    private static readonly AnimationGraph SlotAnimation = new AnimationGraph(
        new AnimationClip("Plain", 1).Value<Image>("Highlight", Switch, (0, 0)),
        new AnimationClip("Lit", 0.25f).Value<Image>("Highlight", Switch, (0, 1))
            .Scale("Icon", (0, 1), (0.1f, 1.2f), (0.25f, 1.1f))
            .Signal<SoundCue>(0.01f, "Highlight", tick => tick.Play()))
        .OnBool("Highlight", true, to: "Lit").OnBool("Highlight", false, to: "Plain");

    // The upper layer is weighted in while the button can be used.
    private static readonly AnimationGraph ButtonAnimation = new AnimationGraph(new AnimationClip("Rest", 1))
        .Layer(new AnimationGraph(new AnimationClip("Beckon", 1.2f, loop: true).Scale("", (0, 1), (0.6f, 1.035f), (1.2f, 1))), 0);

    public static ArsenalMenu Build() =>
        MenuFrame.Build<ArsenalMenu>(Transitions.RiseIn, Transitions.FadeOut, Fill, Color.Hex(0x2F55A8));

    private static void Fill(ArsenalMenu menu, UiRect body)
    {
        // Below the very corner, which belongs to the console.
        menu.closeButton = body.AddIconButton(Sprites.Close, Theme.Red, menu.Close, 120).At(Anchor.TopLeft, 96, -172).SceneObject;
        body.AddTitle("ARSENAL", 128).Sized(500, 160).At(Anchor.TopLeft, 430, -160);

        // The initializer puts the overview on the body before the component is added. The
        // scroller, slot container, buttons, cost text and hand are still unset here; the two
        // calls below fill them in.
        var arsenal = menu.arsenal = body.SceneObject.Add(new ArsenalUI
        {
            gameState = GameAssets.State,
            upgradeIncrementalCost = Prices.ArsenalUpgrade,
            selectionOverview = AddOverview(body).At(Anchor.Top, 0, -508),
            slotTemplate = MakeSlot(),
            delayBetweenRandomAttempt = 0.22f,
        });
        AddGrid(body, arsenal);
        AddButtons(body, arsenal);
    }

    /// <summary>
    /// Clips carry numbers, so a switch is written as one: 0 turns the image off and anything above
    /// 0 turns it on.
    /// </summary>
    private static void Switch(Image image, float on) => image.Enabled = on > 0;

    private static ArsenalSelection AddOverview(UiRect body)
    {
        var panel = body.AddPanel(Width, 490);
        var overview = panel.SceneObject.Add(new ArsenalSelection { upgradeSound = panel.AddCue(Sounds.Upgrade) });

        // The middle is 238 from the left and half the width is 210, which leaves a gap of 28. The
        // height leaves the same gap above and below, (490 - 434) / 2.
        var stage = panel.AddBox("Stage", Theme.Purple, 36).Sized(420, 434).At(Anchor.Left, 238);
        stage.BottomColor = Theme.Purple.Shaded(0.6f);
        // The mask cuts the 760-wide rays to the rounded stage. The icon and stars are added to
        // the stage itself, outside the mask, so they may reach past its edge.
        var inside = stage.AddChild("Inside", new Mask { Radius = 36 }).Stretch();
        inside.AddRays(Color.White.WithAlpha(0.6f), 760).At(0, 40);
        inside.AddGlow(Color.White.WithAlpha(0.7f), 480).At(0, 40);
        // The mount does the bobbing, and the sparks hang on the icon, so they move along with it.
        overview.icon = stage.AddRect("Mount").At(0, 36).Bobbing(10).AddSprite(Sprites.Cannon, 300);
        overview.upgradeFx = overview.icon.AddSparks(300);
        overview.upgradeFx.AddConfetti();
        // The index starts at -1, so a MaxLevel of 3 puts the stars at -104, 0 and 104, centred on
        // the stage. Another maximum needs another start to stay centred.
        overview.stars =
            [.. Enumerable.Range(-1, WeaponItem.MaxLevel).Select(i => AddStar(stage).At(Anchor.Bottom, i * 104, 62))];
        // Added after the icon and the stars so that it dims them, and before the lock, which
        // stays bright on top.
        overview.lockedVeil = stage.AddBox("Veil", Theme.Ink.WithAlpha(0.7f), 36);
        overview.lockedObject = stage.AddSprite(Sprites.Lock, 180).SceneObject;
        stage.AddFrame("Outline", Theme.Ink, Theme.Outline, 36);

        var sheet = panel.AddRect("Sheet").Sized(490, 434).At(Anchor.Right, -279);
        overview.title = sheet.AddTitle("", 80).Band(Anchor.Top, 96);
        overview.weaponlevelText = sheet.AddText("", 48, Theme.Mist).Band(Anchor.Top, 56, -92);
        // Rows are counted from the bottom, so damage, with row 2, starts at 184 and stands
        // highest.
        overview.damage = AddFigure(sheet, 2, Sprites.Damage, "Damage");
        overview.ammoCount = AddFigure(sheet, 1, Sprites.Ammo, "Ammo");
        overview.reloadTime = AddFigure(sheet, 0, Sprites.Reload, "Reload (s)");
        return overview;
    }

    private static Transform AddStar(Component stage)
    {
        // The full star is a child of the empty one and covers it, so hiding the child leaves an
        // empty star in the same place.
        var socket = stage.AddSprite(Sprites.StarEmpty, 96);
        socket.AddSprite(Sprites.Star, 96);
        return socket.Transform;
    }

    private static Label AddFigure(UiRect sheet, int rowFromBottom, Sprite icon, string name)
    {
        // Rows are 82 high and 92 apart, which leaves 10 between them.
        var row = sheet.AddBox(name, Theme.Ink.WithAlpha(0.6f), 26).Band(Anchor.Bottom, 82, rowFromBottom * 92);
        row.AddSprite(icon, 64).At(Anchor.Left, 48);
        row.AddText(name, 46, Theme.Mist).Stretch(new Insets(96, 0, 160, 0)).Alignment = Anchor.Left;
        var value = row.AddText("0", 60).Stretch(new Insets(320, 0, 24, 0));
        value.Alignment = Anchor.Right;
        return value;
    }

    private static void AddGrid(UiRect body, ArsenalUI arsenal)
    {
        // The overview's middle is 508 down and it is 490 high, so it ends at 753; the list starts
        // at 762. The 324 below keeps the hint and the buttons clear.
        arsenal.scroller = body.AddScrollView("Weapons").Stretch(new Insets(18, 762, 18, 324));
        var content = arsenal.scroller.Content;
        // Three cells, two gaps and the padding take 3 * 320 + 2 * 24 + 2 * 18 = 1044 across.
        // FitHeight lets the content grow with its rows, which gives the scroller something to
        // scroll.
        var grid = content.SceneObject.Add(new GridLayout
        {
            Columns = 3, CellSize = new Vector2(320, 286), Spacing = new Vector2(24), Padding = 18, FitHeight = true,
        });
        // The ratio is worked out from the cell size, so a change to CellSize carries over to the
        // tweaker.
        content.SceneObject.Add(new GridLayoutTweaker { grid = grid, itemSizeRatio = grid.CellSize.X / grid.CellSize.Y });
        arsenal.slotContainer = content;
    }

    private static ArsenalSlot MakeSlot()
    {
        var slot = Ui.Rect("Arsenal slot").SceneObject.Add<ArsenalSlot>();
        // The visible parts go under the face, because the squeeze scales the face and leaves the
        // slot's own rectangle to the grid.
        var face = slot.AddRect("Face").Stretch();
        face.AddPlate("Plate", Theme.Blue, Cards.Radius);
        var highlight = face.AddPlate("Highlight", Theme.Gold, Cards.Radius + 6).Stretch(-6);
        // The Lit clip looks for this cue on the Highlight object, so it must stay there.
        highlight.AddCue(Sounds.RollTick);
        face.AddGlow(Color.White.WithAlpha(0.65f), 290).At(0, 28);
        slot.icon = face.AddSprite(Sprites.Cannon, 176).Named("Icon").At(0, 32);
        slot.title = face.AddBox("Name", Theme.Ink.WithAlpha(0.4f), 24).Band(Anchor.Bottom, 62, 18, 18).AddText("", 48)
            .Stretch(new Insets(10, 0));

        var locker = face.AddBox("Locked", Theme.Ink.WithAlpha(0.55f), Cards.Radius);
        locker.AddSprite(Sprites.Lock, 110).At(0, 32);
        slot.locker = locker.SceneObject;
        slot.upgradeFx = face.AddSparks(220);
        slot.button = slot.Pressable(slot.OnClick);
        slot.button.DisabledColor = Color.White;
        slot.squeezer =
            slot.SceneObject.Add(new SqueezeOnClick { scalingTransform = face, squeezing = new Vector3(1.07f, 1.07f, 1) });
        slot.anim = slot.SceneObject.Add(new AnimationController { Graph = SlotAnimation });
        return slot;
    }

    private static void AddButtons(UiRect body, ArsenalUI arsenal)
    {
        body.AddAmount(out var hint, Sprites.Dice, 52, "Upgrade a random weapon").At(Anchor.Bottom, 0, 275);
        hint.Color = Theme.Mist;

        // No sprite is passed, since the coin and the price are added after the word, inside the
        // button's Content child. That child is found by name. The middle is half the width of 600
        // in from the margin, so the left edge meets the margin.
        var coins = body.AddButton("UPGRADE", Theme.Gold, null, arsenal.UpgradeRandomWithMoney, 600)
            .At(Anchor.BottomLeft, Theme.Margin + 300, 130);
        var content = coins.Transform.Find("Content")!;
        content.AddSprite(Sprites.Coin, 78);
        arsenal.cost_txt = content.AddInlineText("0", 72);
        arsenal.upgradeRandomWithMoneyBt = Extend(coins);

        var video = body.AddRewardedButton("FREE", arsenal.UpgradeRandomWithRv, width: 380)
            .At(Anchor.BottomRight, -Theme.Margin - 190, 130);
        arsenal.upgradeRandomWithRvBt = Extend(video);

        var hand = body.AddHand().At(Anchor.BottomLeft, 230, 180).Hidden();
        hand.Angle = 180;
        arsenal.handButtonTuto = hand.SceneObject;
    }

    private static ButtonExtension Extend(Button button)
    {
        button.SceneObject.Add(new AnimationController { Graph = ButtonAnimation });
        // Added to the button after its Content, so it covers the label and the price when shown.
        var veil = button.AddBox("Unavailable", Theme.Slate.WithAlpha(0.45f), Buttons.Height / 4);
        return button.SceneObject.Add(new ButtonExtension { interactableOverlay = veil.SceneObject });
    }
}
