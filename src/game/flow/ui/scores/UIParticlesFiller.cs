/// <summary>Keeps a particle effect at the moving end of a bar while it fills.</summary>
public sealed class UIParticlesFiller : Component
{
    public Image fillBar = null!;
    public float limitMaxToPlayFX = 0.9f;

    private float parentSize;
    private ParticleEffect? fx;
    private UiRect target = null!;

    public void Begin()
    {
        // The width is read once, so a bar that changes size later needs another Begin.
        parentSize = fillBar.UiRect.Width;
        fx = Get<ParticleEffect>();
        target = this.UiRect;
    }

    /// <summary>
    /// Needs Begin to have run. The position takes fill as a share of the width, 0.25 of 400 giving
    /// x = 100, while the limit scales with max: 0.9 with a max of 0.5 stops emission above 0.45.
    /// </summary>
    public void Fill(float fill, float max)
    {
        if (fill >= 1)
        {
            StopEmitting();
            fx?.Clear();
        }
        else if (fill > limitMaxToPlayFX * max)
        {
            StopEmitting();
        }
        else if (fx is { IsEmitting: false })
        {
            fx.Play();
        }

        target.AnchoredPosition = target.AnchoredPosition with { X = parentSize * fill };
    }

    public void StopEmitting() => fx?.Stop();

    protected override void OnFirstFrame() => Begin();
}
