namespace QuillmarTools.Menus.Transitions;

/// <summary>Slides the body, in units of its own size, and fades it.</summary>
[AssetMenu(AssetFolder + nameof(MoveFade), nameof(MoveFade))]
public sealed class MoveFade : FadingMotion
{
    public Vector2 moveFrom = Vector2.UnitX;
    public Vector2 moveTo;
    public Ease moveEase;

    protected override Tween StartMotion(UiRect body) =>
        body.TweenAnchoredPosition(moveTo * body.Size, duration).WithEase(moveEase);

    protected override void Pose(UiRect body, bool atEnd) => body.AnchoredPosition = (atEnd ? moveTo : moveFrom) * body.Size;
}
