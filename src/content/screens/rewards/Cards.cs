using QuillmarTools.SoundManager;

namespace Parapet.Content;

/// <summary>The bonus card and the slot that it is dealt onto, which three screens share.</summary>
internal static class Cards
{
    public const float Width = 326;
    public const float Height = 520;
    public const float Radius = 40;
    public const float Spacing = 18;

    extension(Component parent)
    {
        /// <summary>A card's face, filling its parent: a title band, an icon on a sunburst and two lines of text.</summary>
        public BonusCard AddCard()
        {
            var card = parent.AddCardBase(titleHeight: 100, iconSize: 236, iconY: 26);
            var caption = card.AddBox("Caption", Theme.Ink.WithAlpha(0.42f), 26).Band(Anchor.Bottom, 124, 20, 20);
            card.description = caption.AddText("", 47).Stretch(new Insets(10, 4));
            card.description.LineHeight = 1.02f;
            return card;
        }

        /// <summary>A card with no room for its description.</summary>
        public BonusCard AddTile()
        {
            var card = parent.AddCardBase(titleHeight: 72, iconSize: 160, iconY: -34);
            card.description = card.AddText("").Hidden();
            return card;
        }

        /// <summary>A rectangle that pops in when it is dealt and squeezes when it is picked.</summary>
        public UiRect AddCardSlot(string name, out UiRect face)
        {
            var slot = parent.AddRect(name).Sized(Width, Height);
            face = slot.AddRect("Face").Stretch();
            face.AddBox("Shadow", Theme.Ink.WithAlpha(0.4f), Radius).Stretch(new Insets(0, 16, 0, -16));
            slot.SceneObject.With(
                new AlphaGroup(),
                new ScaleTween
                {
                    from = 0, to = 1, duration = 0.35f, loop = 1, easing = Ease.OutBack, forceFromScaleOnEnable = false,
                },
                new SqueezeOnClick { scalingTransform = face, squeezing = new Vector3(1.1f, 1.1f, 1), duration = 0.12f });
            return slot;
        }

        /// <summary>Darkens a card under an icon. It starts hidden.</summary>
        public SceneObject AddCardVeil(string name, Sprite? icon)
        {
            var veil = parent.AddBox(name, Theme.Ink.WithAlpha(0.62f), Radius).Hidden();
            if (icon is not null)
                veil.AddSprite(icon, 170).At(0, 26).PoppingIn();
            return veil.SceneObject;
        }

        public SoundCue AddCue(SoundData sound, bool playOnEnable = false) =>
            parent.SceneObject.Add(new SoundCue { data = sound, playOnEnable = playOnEnable });

        private BonusCard AddCardBase(float titleHeight, float iconSize, float iconY)
        {
            var card = parent.AddChild("Card", new BonusCard()).Stretch();
            card.SceneObject.Add<AlphaGroup>();
            card.bkg = card.AddBox("Background", Color.White, Radius).Stretch(2);

            var inside = card.AddChild("Inside", new Mask { Radius = Radius }).Stretch(2);
            inside.AddRays(Color.White.WithAlpha(0.6f), iconSize * 2.6f).At(0, iconY);
            inside.AddGlow(Color.White.WithAlpha(0.7f), iconSize * 1.7f).At(0, iconY);
            card.titleBkg = inside.AddBox("Title", Color.White).Band(Anchor.Top, titleHeight);
            card.titleBkg.AddBox("Rule", Theme.Ink).Band(Anchor.Bottom, 6);
            card.title = card.titleBkg.AddText("", titleHeight * 0.62f).Stretch(new Insets(20, 8, 20, 6));
            card.iconImage = card.AddSprite(Sprites.Star, iconSize).At(0, iconY);
            card.AddFrame("Outline", Theme.Ink, Theme.Outline, Radius);
            return card;
        }

        public Image AddFrame(string name, Color color, float width, float radius)
        {
            var frame = parent.AddBox(name, Color.Clear, radius);
            (frame.BorderWidth, frame.BorderColor) = (width, color);
            return frame;
        }
    }

    /// <summary>The horizontal place of one of three cards in a row.</summary>
    public static float ColumnX(int index) => (index - 1) * (Width + Spacing);
}
