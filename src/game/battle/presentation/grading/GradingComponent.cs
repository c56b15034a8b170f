/// <summary>A component on which a full set of colour-grading values is authored.</summary>
public abstract class GradingComponent : Component
{
    public Color Color = Color.White;
    public int Hue;
    public float Contrast, Brightness, Saturation, Exposure, Gamma, Sharpness, Blur;
    public Color VignetteColor = Color.Black;
    public float VignetteAmount;
    public float VignetteSoftness = GradingValues.DefaultVignetteSoftness;

    protected GradingValues Values => new(
        Color, Hue, Contrast, Brightness, Saturation, Exposure, Gamma, Sharpness, Blur,
        VignetteColor, VignetteAmount, VignetteSoftness);
}
