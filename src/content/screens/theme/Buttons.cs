using QuillmarTools.SoundManager;

namespace Parapet.Content;

/// <summary>
/// The theme's buttons, which squeeze and click when pressed. Wire them with method groups, so that copies work.
/// </summary>
public static class Buttons
{
    public const float Width = 580;
    public const float Height = 168;

    extension(Component parent)
    {
        public Button AddButton(
            string text, Color color, Sprite? icon, Action? onClick, float width = Width, float height = Height) =>
            parent.AddButton(out _, text, color, icon, onClick, width, height);

        /// <summary>The icon and the caption are in a row named "Content", to which more can be added.</summary>
        public Button AddButton(
            out Label caption, string text, Color color, Sprite? icon, Action? onClick,
            float width = Width, float height = Height)
        {
            var block = parent.AddBlock(text.Length > 0 ? text : "Button", color, width, height, radius: height / 4);
            var content = block.AddRow("Content", height / 9).Stretch(new Insets(16, 0, 16, height * 0.08f));
            if (icon is not null)
                content.AddSprite(icon, height * 0.56f);
            caption = content.AddInlineText(text, height * 0.43f);
            return block.Pressable(onClick);
        }

        public Button AddRewardedButton(
            string text, Action? onClick, Color? color = null, float width = Width, float height = Height) =>
            parent.AddRewardedButton(out _, text, onClick, color, width, height);

        /// <summary>
        /// A button with the video icon, which is off, with a spinner at its corner, while no video is available.
        /// </summary>
        public Button AddRewardedButton(
            out Label caption, string text, Action? onClick, Color? color = null, float width = Width, float height = Height)
        {
            var button = parent.AddButton(out caption, text, color ?? Theme.Green, Sprites.Video, onClick, width, height);
            var waiting = button.AddPlate("No video", Theme.Navy, Image.Round)
                .Sized(76, 76).At(Anchor.TopRight, -14, -10).Hidden();
            waiting.AddSprite(Sprites.Spinner, 50).Spinning(degreesPerSecond: -360);
            button.SceneObject.Add(new RewardedDisplay { clickButton = button, unavailableRVDisplay = waiting.SceneObject });
            return button;
        }

        /// <summary>A square button that shows only an icon, and is named after it.</summary>
        public Button AddIconButton(Sprite icon, Color color, Action? onClick, float size = 132)
        {
            var block = parent.AddBlock(icon.Name, color, size, size, radius: size * 0.28f);
            block.AddSprite(icon, size * 0.66f).At(0, size * 0.04f);
            return block.Pressable(onClick);
        }

        /// <summary>Plain words to press, for declining an offer.</summary>
        public Button AddTextButton(string text, Action? onClick)
        {
            var area = parent.AddRect(text).Sized(460, 120);
            area.AddText(text, 60, Theme.Mist);
            return area.Pressable(onClick);
        }
    }

    /// <summary>Makes any rectangle a button with the theme's click.</summary>
    /// <param name="clicks">False for a button whose press makes a sound of its own, so that one press is heard as one.</param>
    public static Button Pressable(this Component part, Action? onClick, bool clicks = true)
    {
        var button = part.SceneObject.Add<Button>();
        if (clicks)
            button.Clicked.Add(part.SceneObject.Add(new SoundCue { data = Sounds.Button }).Play);
        part.SceneObject.Add(new RefusalCue { control = button });
        part.SceneObject.Add(new VibrateOnClick { type = HapticKind.LightImpact });
        if (onClick is not null)
            button.Clicked.Add(onClick);
        return button;
    }
}
