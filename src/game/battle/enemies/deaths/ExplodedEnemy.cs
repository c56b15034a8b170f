/// <summary>A pooled body whose fall is played by its material, as a progress that this component winds on.</summary>
public sealed class ExplodedEnemy : Component
{
    private static readonly ShaderProperty AnimProgress = "_AnimProgress";

    public float animDuration = 5;
    public Ease easingAnim;
    public float startValue = 0.1f;
    public float endValue = 0.9f;

    /// <summary>Where the body lies, relative to the point of death.</summary>
    public Vector3 offset;

    private Tween? matAnimTween;

    // Kept, since a fight plays this thousands of times.
    [NotCopied] private Action<float>? showProgress;

    public Renderer rnd { get; private set; } = null!;

    public Vector3 GetOffset() => offset;

    public void PlayAnim()
    {
        matAnimTween?.Stop();
        ShowProgress(startValue);
        matAnimTween = Tween.Value(startValue, endValue, animDuration, showProgress ??= ShowProgress)
            .WithEase(easingAnim).OwnedBy(this);
    }

    protected override void OnCreate() => rnd = Get<Renderer>()!;

    protected override void OnEnable() => PlayAnim();

    protected override void OnDisable()
    {
        matAnimTween?.Stop();
        ShowProgress(startValue);
    }

    private void ShowProgress(float progress) => rnd.OwnMaterial.SetFloat(AnimProgress, progress);
}
