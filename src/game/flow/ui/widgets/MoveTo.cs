/// <summary>Carries its children to a target, where they vanish; it is back in its place when next shown.</summary>
public sealed class MoveTo : Component
{
    public Transform target = null!;
    public float duration = 1;
    public Ease easing;
    public bool hideAtEnd;

    private Vector3 startPos;
    private Tween? move;

    public void Play() =>
        move = Transform.TweenPosition(target.Position, duration).WithEase(easing).Then(() => ShowChildren(false));

    // Local, so that it still holds after a transition or the banner has moved the screen.
    protected override void OnCreate() => startPos = Transform.LocalPosition;

    protected override void OnEnable() => ShowChildren(true);

    protected override void OnDisable()
    {
        move?.Stop();
        Transform.LocalPosition = startPos;
    }

    private void ShowChildren(bool shown)
    {
        foreach (var child in Transform.Children)
            child.SceneObject.SetActive(shown);
    }
}
