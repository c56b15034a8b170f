/// <summary>Squeezes a transform and lets it spring back when the button beside it is clicked.</summary>
public sealed class SqueezeOnClick : Component
{
    public Transform scalingTransform = null!;
    public Vector3 squeezing = Vector3.One;
    public float duration = 0.1f;
    public Curve curve = Curve.Linear((0, 0), (1, 1));

    /// <summary>
    /// The squeeze starts from and returns to this scale, so scalingTransform is expected to rest
    /// at one.
    /// </summary>
    private readonly Vector3 _startScale = Vector3.One;
    private Tween? _squeezeTween;

    public void OnClick() => Squeeze();

    public void Squeeze()
    {
        // A click during a squeeze goes back to the resting scale first; otherwise the new tween
        // would start, and later end, at a half-squeezed size.
        if (_squeezeTween is { IsPlaying: true })
        {
            _squeezeTween.Stop();
            scalingTransform.LocalScale = _startScale;
        }

        _squeezeTween = scalingTransform.TweenScale(_startScale * squeezing, duration).WithEase(curve).Yoyo();
    }

    protected override void OnEnable() => Get<Button>()?.Clicked.Add(OnClick);

    protected override void OnDisable() => Get<Button>()?.Clicked.Remove(OnClick);
}
