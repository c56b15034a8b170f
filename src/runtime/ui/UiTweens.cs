namespace Parapet.Runtime;

/// <summary>Tweens of the interface, each starting from the value it finds when it begins.</summary>
public static class UiTweens
{
    extension(UiRect rect)
    {
        public Tween TweenAnchoredPosition(Vector2 to, float duration) =>
            Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, duration).OwnedBy(rect);
    }

    public static Tween TweenAlpha(this AlphaGroup group, float to, float duration) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, to, duration).OwnedBy(group);

    public static Tween TweenFill(this Image image, float to, float duration) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, to, duration).OwnedBy(image);
}
