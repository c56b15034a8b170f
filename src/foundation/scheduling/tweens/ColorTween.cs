/// <summary>Tweens a colour of a renderer's own material; it runs on when the component is disabled.</summary>
public sealed class ColorTween : Component
{
    public float duration;
    public string property = "_Color";
    public Color startColor;
    public bool useFrom;
    public Color endColor;
    public int loop;
    public LoopType type;
    public Ease ease;
    public bool startOnEnable;
    public Renderer rnd = null!;
    private Tween? tween;

    public void PlayTween()
    {
        var material = rnd.OwnMaterial;
        ShaderProperty target = property;
        // Without useFrom the tween starts from the material's colour at this moment, so playing
        // again continues from wherever the last tween left it.
        var from = (useFrom ? startColor : material.GetColor(target)).ToVector();
        var change = endColor.ToVector() - from;
        // Two running tweens would both write the same property.
        tween?.Stop();
        tween = Tween.Over(duration, progress =>
        {
            var loopsBehind = type == LoopType.Incremental ? tween!.CurrentLoop : 0;
            // With Incremental, a change of 0.2, CurrentLoop at 2 and progress at 0.5, the offset
            // is 0.2 * 2.5 = 0.5. The other types stay within one change.
            material.SetVector(target, from + change * (loopsBehind + progress));
        }).WithEase(ease).OwnedBy(rnd);
        tween = type == LoopType.Yoyo ? tween.Yoyo(loop) : tween.Loop(loop);
    }

    protected override void OnEnable()
    {
        if (startOnEnable)
            PlayTween();
    }
}
