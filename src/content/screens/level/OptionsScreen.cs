/*
 * Builds the gear button and the drawer beneath it, with switches for sound and haptics and a
 * button for privacy. The behaviours live on the root and the buttons in the drawer's column. A
 * behaviour and its switch need each other, so the behaviour is added first, its handler goes into
 * AddSwitch, and the toggle that comes back is stored in it.
 */
using Menus;
using QuillmarTools.SoundManager;

namespace Parapet.Content;

/// <summary>The gear at the left edge, from which the sound, haptics and privacy buttons fold out.</summary>
public static class OptionsScreen
{
    private const float ItemSize = 116;

    /// <summary>
    /// The drawer opens from a fifth of its height, goes 6% too far and settles, within a quarter
    /// of a second.
    /// </summary>
    private static readonly AnimationClip Unroll = new AnimationClip("Unroll", 0.25f)
        .Stretch("", (0, new(1, 0.2f, 1)), (0.16f, new(1, 1.06f, 1)), (0.25f, Vector3.One));

    public static GameOptionsMenu Build() => MenuFrame.Build<GameOptionsMenu>(null, null, (_, body) =>
    {
        var root = body.AddRect("Options").Sized(ItemSize, ItemSize).At(Anchor.TopLeft, 104, -216).PoppingIn(0.1f);
        // The height is 0 here because OptionsPanelUI is given the drawer to scale, along with the
        // item size of 116 and an offset of 116 + 44 = 160.
        var drawer = root.AddPlate("Drawer", Theme.Navy, 46).Sized(ItemSize + 36, 0).Dock(Anchor.Top, 0, 18).Playing(Unroll);
        // Touches that fall between the buttons stop at the drawer and do not reach what lies
        // behind.
        drawer.BlocksPointer = true;
        var items = drawer.AddChild("Items", new ColumnLayout { Spacing = 18, Alignment = Anchor.Bottom }).Stretch();
        items.Padding = new Insets(0, 0, 0, 26);

        var sound = root.SceneObject.Add(new MuteSoundUI { gameState = GameAssets.State });
        sound.toggle = AddSwitch(items, "Sound", Theme.Green, Sprites.SoundOn, Sprites.SoundOff, sound.OnClickToggleSound);
        var haptics = root.SceneObject.Add(new EnableHapticUI { gameState = GameAssets.State });
        haptics.toggle =
            AddSwitch(items, "Haptics", Theme.Green, Sprites.HapticsOn, Sprites.HapticsOff, haptics.OnClickToggleHaptics);
        var consent = root.SceneObject.Add(new GdprUI { gameState = GameAssets.State });
        // A plain button, as privacy has no on and off to show.
        var privacy = items.AddIconButton(Sprites.Privacy, Theme.Purple, consent.OnClickGDPR, ItemSize).Named("Privacy");

        var panel = root.SceneObject.Add(new OptionsPanelUI
        {
            foldingButtonPanel = drawer.SceneObject,
            rgpdButton = privacy.SceneObject,
            container = items,
            panelToScale = drawer.UiRect,
            baseItemSize = ItemSize,
            baseOffset = ItemSize + 44,
        });
        // Added last, so that the gear lies over the top of the drawer, and after the panel whose
        // handler it calls.
        panel.toggle = AddSwitch(root, "Options", Theme.Blue, Sprites.Gear, Sprites.Close, panel.OnClickTogglePanel);
    });

    /// <summary>A square button that is greyed, with its second icon, while its toggle is on.</summary>
    private static Toggle AddSwitch(Component parent, string name, Color color, Sprite icon, Sprite onIcon, Action onClick)
    {
        const float radius = ItemSize * 0.28f;
        var block = parent.AddBlock(name, color, ItemSize, ItemSize, radius);
        // The grey block is the toggle's mark and covers the colour while the toggle is on; the
        // icon is added later and stays above it. On therefore means switched off for sound and
        // haptics: that is when the crossed icon shows.
        var grey = block.AddBlock("Greyed", Theme.Slate, ItemSize, ItemSize, radius);
        var image = block.AddSprite(icon, ItemSize * 0.68f).At(0, 5);
        var toggle = block.SceneObject.Add(new Toggle { Mark = grey.SceneObject });
        block.SceneObject.Add(
            new ToggleImageSpriteModifier { imageTarget = image, _defaultSprite = icon, _selectedSprite = onIcon });
        toggle.Clicked.Add(onClick);
        toggle.Clicked.Add(block.SceneObject.Add(new SoundCue { data = Sounds.Button }).Play);
        return toggle;
    }
}
