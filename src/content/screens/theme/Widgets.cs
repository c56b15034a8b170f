namespace Parapet.Content;

/// <summary>The themed texts and boxes that screens are made of. Each is added to a parent and answered, to be placed.</summary>
public static class Widgets
{
    extension(Component parent)
    {
        /// <summary>Outlined text with a drop shadow, which fills its parent until it is placed and never spills out.</summary>
        public Label AddText(string text, float size = Theme.BodySize, Color? color = null)
        {
            var label = parent.AddLabel(text, size, color);
            label.ShadowOffset = new Vector2(0, -0.06f);
            label.ShrinkToFit = true;
            return label;
        }

        /// <summary>Text that is as wide as it needs to be, for a row.</summary>
        public Label AddInlineText(string text, float size = Theme.BodySize, Color? color = null)
        {
            var label = parent.AddText(text, size, color).Sized(size, size * 1.2f);
            (label.ShrinkToFit, label.FitWidth) = (false, true);
            return label;
        }

        /// <summary>A screen's headline, in gold.</summary>
        public Label AddTitle(string text, float size = Theme.TitleSize)
        {
            var title = parent.AddText(text, size, Color.Hex(0xFFF6C4)).Sized(Screen.Width - 2 * Theme.Margin, size * 1.3f);
            title.BottomColor = Theme.Gold;
            return title;
        }

        /// <summary>Lines up its children from left to right, around its middle.</summary>
        public UiRect AddRow(string name, float spacing = 16) =>
            parent.AddChild(name, new RowLayout { Spacing = spacing }).Stretch().UiRect;

        /// <summary>Stacks its children from top to bottom, around its middle.</summary>
        public UiRect AddColumn(string name, float spacing = 32) =>
            parent.AddChild(name, new ColumnLayout { Spacing = spacing }).Stretch().UiRect;

        /// <summary>An outlined box that is lit from above. It fills its parent until it is placed.</summary>
        public Image AddPlate(string name, Color color, float radius = 36)
        {
            var plate = parent.AddBox(name, color.Lighter(0.16f), radius);
            (plate.BottomColor, plate.BorderWidth, plate.BorderColor) = (color.Shaded(0.18f), Theme.Outline, Theme.Ink);
            return plate;
        }

        /// <summary>A raised plate with a lip, a shine and a shadow: the body of buttons, cards and panels.</summary>
        public UiRect AddBlock(string name, Color color, float width, float height, float radius = 40)
        {
            const float inset = Theme.Outline;
            var lip = Math.Clamp(height * 0.09f, 8, 16);
            var block = parent.AddRect(name).Sized(width, height);
            block.AddBox("Shadow", Theme.Ink.WithAlpha(0.35f), radius).Stretch(new Insets(0, 12, 0, -12));
            block.AddPlate("Lip", color.Shaded(0.85f), radius);
            var face = block.AddBox("Face", color.Lighter(0.22f), radius - inset)
                .Stretch(new Insets(inset, inset, inset, inset + lip));
            face.BottomColor = color;
            var shine = face.AddBox("Shine", Color.White.WithAlpha(0.38f), Math.Max(0, radius - 2 * inset));
            shine.Band(Anchor.Top, Math.Min(height * 0.36f, 64), -6, 8).BottomColor = Color.White.WithAlpha(0.1f);
            return block;
        }

        /// <summary>A dark window that holds a screen's content and stops the pointer.</summary>
        public Image AddPanel(float width, float height)
        {
            var panel = parent.AddPlate("Panel", Theme.Navy, 56).Sized(width, height);
            panel.BlocksPointer = true;
            var rim = panel.AddBox("Rim", Color.Clear, 48).Stretch(Theme.Outline);
            (rim.BorderWidth, rim.BorderColor) = (5, Color.White.WithAlpha(0.16f));
            return panel;
        }

        /// <summary>The see-through capsule behind a counter.</summary>
        public Image AddPill(float width, float height)
        {
            var pill = parent.AddBox("Pill", Theme.Ink.WithAlpha(0.62f), Image.Round).Sized(width, height);
            (pill.BorderWidth, pill.BorderColor) = (4, Color.White.WithAlpha(0.22f));
            return pill;
        }

        /// <summary>A banner with two tails that carries a screen's caption.</summary>
        public UiRect AddRibbon(out Label caption, Color color, string text = "", float height = 190, float width = 800)
        {
            var ribbon = parent.AddRect("Ribbon").Sized(width, height);
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                var tail = ribbon.AddSprite(Sprites.RibbonTail, 190).At(side * (width / 2 + 24), 56 - height / 2);
                tail.Color = color.Shaded(0.6f);
                tail.Transform.LocalScale = new Vector3(-side, 0.9f, 1);
            }
            caption = ribbon.AddBlock("Band", color, width, height, radius: 28)
                .AddText(text, 100).Stretch(new Insets(36, 6, 36, 18));
            return ribbon;
        }

        /// <summary>A gauge in a dark trough; the fill runs from the left.</summary>
        public Image AddBar(out Image fill, Color color, float width, float height = 52)
        {
            var trough = parent.AddBox("Bar", Theme.Navy, Image.Round).Sized(width, height);
            (trough.BorderWidth, trough.BorderColor) = (height / 8, Theme.Ink);
            fill = trough.AddBox("Fill", color, Image.Round).Stretch(height / 8);
            (fill.FillMethod, fill.FillKeepsCorners) = (FillMethod.Horizontal, true);
            trough.AddBox("Shine", Color.White.WithAlpha(0.25f), Image.Round)
                .Band(Anchor.Top, height / 5, -height / 5, height / 2.5f);
            return trough;
        }

        /// <summary>An icon and a number side by side, such as a price.</summary>
        public UiRect AddAmount(out Label amount, Sprite icon, float size = Theme.BodySize, string text = "0")
        {
            var row = parent.AddRow("Amount", size / 5).Sized(size * 5, size * 1.3f);
            row.AddSprite(icon, size * 1.15f);
            amount = row.AddInlineText(text, size);
            return row;
        }

        public Image AddGlow(Color color, float size)
        {
            var glow = parent.AddSprite(Sprites.Glow, size);
            glow.Color = color;
            return glow;
        }

        /// <summary>A slowly turning sunburst to put behind a reward.</summary>
        public Image AddRays(Color color, float size)
        {
            var rays = parent.AddSprite(Sprites.Rays, size).Spinning();
            rays.Color = color;
            return rays;
        }

        /// <summary>The tutorial's hand, tapping the point that it is placed at.</summary>
        public UiRect AddHand(float size = 210)
        {
            var fingertip = parent.AddRect("Hand").Sized(0, 0);
            fingertip.AddSprite(Sprites.Hand, size).Dock(new Vector2(0.43f, 0.93f)).Tapping().UiRect.Angle = 20;
            return fingertip;
        }
    }
}
