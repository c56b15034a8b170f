/// <summary>Carries its children to a target, where they vanish; it is back in its place when next shown.</summary>
public sealed class MoveTo : Component
{
    public Transform target = null!;
    public float duration = 1;
    public Ease easing;
    public bool hideAtEnd;

    private Vector3 startPos;
    private Tween? move;

    // Local, so that it still holds after a transition or the banner has moved the screen. A rectangle keeps its offset
    // from its anchor, for the banner also changes its parent's size, and with it where that anchor lies.
    private Vector3 Place
    {
        get => Transform is UiRect rect ? new Vector3(rect.AnchoredPosition, rect.LocalPosition.Z) : Transform.LocalPosition;
        set
        {
            if (Transform is not UiRect rect)
            {
                Transform.LocalPosition = value;
                return;
            }
            rect.LocalPosition = rect.LocalPosition with { Z = value.Z };
            rect.AnchoredPosition = value.AsVector2();
        }
    }

    public void Play() =>
        move = Transform.TweenPosition(target.Position, duration).WithEase(easing).Then(() => ShowChildren(false));

    protected override void OnCreate() => startPos = Place;

    protected override void OnEnable() => ShowChildren(true);

    protected override void OnDisable()
    {
        move?.Stop();
        Place = startPos;
    }

    private void ShowChildren(bool shown)
    {
        foreach (var child in Transform.Children)
            child.SceneObject.SetActive(shown);
    }
}
