/*
 * Supplies only the scale half of the motion: FadingMotion poses the body at scaleFrom, then runs
 * the tween from StartMotion to scaleTo alongside the fade.
 */
namespace QuillmarTools.Menus.Transitions;

/// <summary>Scales the body and fades it.</summary>
[AssetMenu(AssetFolder + nameof(ScaleFade), nameof(ScaleFade))]
public sealed class ScaleFade : FadingMotion
{
    public float scaleFrom;
    public float scaleTo = 1;
    public Ease scaleEase = Ease.OutBack;

    protected override Tween StartMotion(UiRect body) => body.TweenScale(scaleTo, duration).WithEase(scaleEase);

    protected override void Pose(UiRect body, bool atEnd) => body.LocalScale = new Vector3(atEnd ? scaleTo : scaleFrom);
}
