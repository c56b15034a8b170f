/*
 * Builds the plain controls of the developer tools by adding boxes, labels and behaviours under a
 * parent, and hands back the component that the caller then places or wires. The larger controls
 * are put together from the smaller ones: the text input, the dropdown and its popup list start
 * from a well, and the icon button is a text button with a picture laid over it. A control's
 * behaviour sits on its outermost part and is given references to the parts inside. Nothing is
 * kept between calls, so the caller holds on to what is returned or passed out.
 */
namespace Parapet.Content;

/// <summary>The flat, quiet controls of the developer tools. Each fills its parent until it is placed.</summary>
public static class ToolWidgets
{
    public const float Radius = 18;
    public const float TextSize = 36;

    /// <summary>The hollow behind anything that can be edited.</summary>
    public static readonly Color Well = Color.Hex(0x10162C);

    extension(Component parent)
    {
        // The colour and alignment are nullable because neither Theme.Paper nor Anchor.Center can
        // be a default argument; null stands for paper white and the centre.
        public Label AddPlainText(string text, Color? color = null, Vector2? alignment = null, float size = TextSize)
        {
            var label = parent.AddLabel(text, size, color ?? Theme.Paper);
            (label.OutlineWidth, label.ShrinkToFit, label.Alignment) = (0, true, alignment ?? Anchor.Center);
            return label;
        }

        /// <summary>The hidden template of a line of the log, as high as its wrapped text.</summary>
        public Label AddLogLine()
        {
            // AddPlainText turns shrinking on, which must go off again here: the line wraps and
            // grows in height instead of making its letters smaller.
            var line = parent.AddPlainText("", alignment: Anchor.TopLeft).Named("Line").Hidden();
            (line.ShrinkToFit, line.Wrap, line.FitHeight) = (false, true, true);
            return line;
        }

        public Button AddFlatButton(string text, Color color, Action? onClick = null)
        {
            var button = parent.AddBox(text, color, Radius).SceneObject.Add<Button>();
            button.AddText(text, 40).Stretch(new Insets(8, 0));
            // Without an action the button still works, and the caller can add to Clicked later.
            if (onClick is not null)
                button.Clicked.Add(onClick);
            return button;
        }

        public Button AddFlatButton(Sprite icon, Color color, Action? onClick = null)
        {
            // The empty text still adds its label, under the icon. The icon's own size of 0 does
            // not matter, since Covering ties it to 17% to 83% of the button: on a button 100 wide
            // it is 66 wide.
            var button = parent.AddFlatButton("", color, onClick).Named(icon.Name);
            button.AddSprite(icon, 0).Covering(0.17f, 0.17f, 0.83f, 0.83f);
            return button;
        }

        public TextInput AddTextInput(string placeholder = "", float size = TextSize)
        {
            var box = parent.AddWell("Input");
            // The text lies in a masked window inset by 12, so that a long entry is cut at the
            // sides. It must not shrink while someone types, and with tags off, typed markup stays
            // visible as it was entered.
            var label = box.AddChild("Window", new Mask()).Stretch(new Insets(12, 0)).AddPlainText("", null, Anchor.Left, size);
            (label.ShrinkToFit, label.UseTags) = (false, false);
            var caret = label.AddBox("Caret", Theme.Gold).Sized(4, size * 1.1f).Dock(Anchor.Left);
            // The hint hangs on the box, not in the masked window, so it can be shown and hidden
            // apart from the typed text.
            var hint = box.AddPlainText(placeholder, Theme.Slate, Anchor.Left, size).Stretch(new Insets(20, 0));
            return box.SceneObject.Add(new TextInput { Label = label, Caret = caret.UiRect, Placeholder = hint.SceneObject });
        }

        public Slider AddSlider(string name)
        {
            var area = parent.AddRect(name).Stretch();
            var track = area.AddBox("Track", Theme.Slate.WithAlpha(0.6f), Image.Round).Band(Anchor.Center, 16);
            var fill = track.AddBox("Fill", Theme.Blue, Image.Round);
            // The handle is a child of the area, not of the track, so its 40 units are free of the
            // track's height of 16. The fill belongs to the track and takes its shape.
            var handle = area.AddBox("Handle", Theme.Paper, Image.Round).Sized(40, 40).At(Anchor.Left);
            return area.SceneObject.Add(new Slider { Fill = fill, Handle = handle.UiRect });
        }

        public Dropdown AddDropdown(out UiRect list, float itemHeight)
        {
            var box = parent.AddWell("Dropdown");
            var caption = box.AddPlainText("", alignment: Anchor.Left).Stretch(new Insets(16, 0, 48, 0));
            box.AddPlainText("↓", Theme.Gold).Sized(48, 48).Dock(Anchor.Right, -4);

            // A canvas of its own lifts the list above its neighbours and out of any mask around
            // the dropdown, which would otherwise cut it off.
            var popup = box.AddChild("Popup", new Canvas { SortingOrder = SortingOrders.Dropdown, IgnoresMasks = true });
            popup.Stretch().Hidden();
            // Twice the screen each way reaches every edge even when the dropdown stands in a
            // corner. It is clear but takes the pointer, and comes before the list so as to lie
            // beneath it.
            popup.AddBox("Outside", Color.Clear).Sized(2 * Screen.Width, 2 * Screen.Height).BlocksPointer = true;
            // The list starts with no height and is passed out, so that the caller can reach it.
            // Its item is a hidden template of width 0, which the column stretches.
            list = popup.AddWell("List").Band(Anchor.Bottom, 0).UiRect;
            list.SceneObject.Add(new ColumnLayout { StretchChildren = true });
            var item = list.AddChild("Item", new Button()).Sized(0, itemHeight).Hidden();
            item.AddBox("Face", Theme.Slate.WithAlpha(0.45f), Radius - 6).Stretch(8).AddPlainText("").Stretch(8);
            return box.SceneObject.Add(new Dropdown
            {
                Caption = caption,
                Popup = popup.SceneObject,
                ItemTemplate = item,
                PressedColor = Color.White,
            });
        }

        /// <summary>A scroll view whose content stacks its children from the top, at its full width.</summary>
        public ScrollView AddList(string name, out ColumnLayout column, float spacing)
        {
            var view = parent.AddScrollView(name);
            column = view.Content.SceneObject.Add(new ColumnLayout
            {
                Spacing = spacing,
                Padding = 20,
                StretchChildren = true,
                FitHeight = true,
            });
            return view;
        }

        public Image AddWell(string name)
        {
            var well = parent.AddBox(name, Well, Radius);
            (well.BorderWidth, well.BorderColor) = (3, Theme.Slate.WithAlpha(0.8f));
            return well;
        }
    }

    /// <summary>Ties the sides to fractions of the parent, so that the part grows and shrinks with it.</summary>
    public static T Covering<T>(this T part, float left, float bottom, float right, float top) where T : Component
    {
        // Stretch comes first to clear the earlier placing; the anchors then replace the full span
        // with the given fractions.
        var rect = part.Stretch().UiRect;
        (rect.AnchorMin, rect.AnchorMax) = (new Vector2(left, bottom), new Vector2(right, top));
        return part;
    }
}
