/// <summary>Fades an alpha group.</summary>
public sealed class CanvasFader : Fader<AlphaGroup>
{
    /// <summary>
    /// Only the alpha is written back, so the other channels never show.
    /// </summary>
    protected override Color GetColorFromRenderer() => Color.White;

    protected override void SetColorToRenderer(Color color) => _renderer.Alpha = color.A;
}
