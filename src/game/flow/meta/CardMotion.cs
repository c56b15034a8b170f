/// <summary>The small ways in which the cards of the screens between levels appear and draw the eye.</summary>
internal static class CardMotion
{
    extension(Component card)
    {
        /// <summary>Shows or hides the card through its alpha group, if it has one.</summary>
        public void SetVisible(bool visible) => card.Get<AlphaGroup>()?.Alpha = visible ? 1 : 0;

        /// <summary>Plays the card's scale tween after a delay, if it has one.</summary>
        public void PopIn(float delay)
        {
            if (card.Get<ScaleTween>() is not { } tween)
                return;
            tween.delay = delay;
            tween.PlayTween();
        }

        /// <summary>Grows from the normal size and shrinks back, taking <paramref name="duration"/> each way.</summary>
        public Tween Swell(float scale, float duration) =>
            Tween.Value(1, scale, duration, size => card.Transform.LocalScale = new Vector3(size))
                .WithEase(Ease.OutQuad).Yoyo().OwnedBy(card);
    }
}
