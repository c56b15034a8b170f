namespace QuillmarTools.Menus.Transitions;

/// <summary>A motion of the body, with a fade during part of it.</summary>
public abstract class FadingMotion : Transition
{
    public float duration = 0.25f;
    public float fadeFrom;
    public float fadeTo = 1;
    public Ease fadeEase;

    /// <summary>As a fraction of <see cref="duration"/>.</summary>
    public float fadeDuration = 0.5f;

    /// <summary>As a fraction of <see cref="duration"/>.</summary>
    public float fadeDelay;

    public sealed override Tween Play(Menu menu, Action callback)
    {
        SetToFrom(menu);
        return Tween.Sequence()
            .Append(StartMotion(menu.Body.RectTransform))
            .Insert(fadeDelay * duration, menu.Body.CanvasGroup.TweenAlpha(fadeTo, fadeDuration * duration).WithEase(fadeEase))
            .OwnedBy(menu)
            .Then(callback);
    }

    public sealed override void SetToFrom(Menu menu)
    {
        Pose(menu.Body.RectTransform, atEnd: false);
        menu.Body.CanvasGroup.Alpha = fadeFrom;
    }

    public sealed override void SetToTo(Menu menu)
    {
        Pose(menu.Body.RectTransform, atEnd: true);
        menu.Body.CanvasGroup.Alpha = fadeTo;
    }

    protected abstract Tween StartMotion(UiRect body);

    protected abstract void Pose(UiRect body, bool atEnd);
}
