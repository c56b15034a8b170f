/*
 * Fills a scroll view with copies of a template card and moves it with a tween, then reports the
 * end through onAnimationEnd. The tween changes only positionValue, which OnAfterFrame writes to
 * the scroller, so a position set directly through SetPosition is overwritten there. The strip
 * must be filled before it is animated, because the ticks are counted from its cards.
 */
using QuillmarTools.SoundManager;
using SmarterKit;

/// <summary>A strip of cards that spins like a slot machine's reel and stops on its first card.</summary>
public sealed class CasinoRoll : Component
{
    public ScrollView scroller = null!;
    public BonusCard rollingTemplate = null!;
    public Curve scrollAnimationEasing = Curve.Linear((0, 0), (1, 1));
    public float defaultDuration = 1;
    public SoundCue? tickSound;
    public Action? onAnimationEnd;

    [NotCopied] private Tween? scrollTween;
    private float positionValue;

    public void FillRoll(IEnumerable<GameplayBonus> bonuses)
    {
        scroller.Content.SafeDestroyChildren();
        foreach (var bonus in bonuses)
        {
            var card = rollingTemplate.Copy(scroller.Content);
            card.Transform.LocalScale = Vector3.One;
            card.Setup(bonus, 0);
            card.Show(true);
        }
    }

    public void AnimateScroll(float delay) => AnimateScroll(1, defaultDuration, 0, delay);

    public void AnimateScroll(float to, float duration, float from, float delay)
    {
        // Two running tweens would both write positionValue. Setting it to the start at once also
        // holds the strip there during the delay.
        scrollTween?.Stop();
        positionValue = from;
        scrollTween = Tween.Value(from, to, duration, ScrollTo)
            .WithEase(scrollAnimationEasing).WithDelay(delay).OwnedBy(this).Then(() => onAnimationEnd?.Invoke());
    }

    public void SetPosition(float value) => scroller.VerticalPosition = value;

    public void Show(bool visible) => this.SetVisible(visible);

    protected override void OnAfterFrame() => SetPosition(positionValue);

    private void ScrollTo(float position)
    {
        var gaps = scroller.Content.Children.Length - 1;
        // Ticks when the nearest card changes, so the old position must still be in the field.
        // With 7 cards there are 6 gaps: going from 0.24 to 0.26 moves 1.44 to 1.56, which rounds
        // from 1 to 2 and ticks.
        if (MathF.Round(position * gaps) != MathF.Round(positionValue * gaps))
            tickSound?.Play();
        positionValue = position;
    }
}
