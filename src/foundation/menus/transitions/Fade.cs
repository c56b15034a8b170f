/*
 * Runs the alpha of the body's CanvasGroup from fadeFrom to fadeTo over duration. Play applies the
 * start alpha first through SetToFrom, so a run begins the same way whatever alpha the last one
 * left.
 */
namespace QuillmarTools.Menus.Transitions;

/// <summary>Fades the body.</summary>
[AssetMenu(AssetFolder + nameof(Fade), nameof(Fade))]
public sealed class Fade : Transition
{
    public float duration = 0.25f;
    public float fadeFrom;
    public float fadeTo = 1;
    public Ease fadeEase;

    public override Tween Play(Menu menu, Action callback)
    {
        SetToFrom(menu);
        return menu.Body.CanvasGroup.TweenAlpha(fadeTo, duration).WithEase(fadeEase).Then(callback);
    }

    public override void SetToFrom(Menu menu) => menu.Body.CanvasGroup.Alpha = fadeFrom;

    public override void SetToTo(Menu menu) => menu.Body.CanvasGroup.Alpha = fadeTo;
}
