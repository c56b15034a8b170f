/// <summary>A set of colour-grading values, and how they become the grading shader's properties and keywords.</summary>
public readonly record struct GradingValues(
    Color color, int hue, float contrast, float brightness, float saturation, float exposure, float gamma,
    float sharpness, float blur, Color vignetteColor, float vignetteAmount, float vignetteSoftness)
{
    public const string ShaderName = "grading";
    public const float DefaultVignetteSoftness = 0.0001f;

    /// <summary>Each component of the unit vector along the grey diagonal, about which hues turn.</summary>
    private const float GreyAxis = 0.57735f;

    public static readonly ShaderProperty MaskTexture = "_MaskTex";

    private static readonly ShaderProperty HueCosId = "_HueCos";
    private static readonly ShaderProperty HueSinId = "_HueSin";
    private static readonly ShaderProperty HueVectorId = "_HueVector";
    private static readonly ShaderProperty ContrastId = "_Contrast";
    private static readonly ShaderProperty BrightnessId = "_Brightness";
    private static readonly ShaderProperty SaturationId = "_Saturation";
    private static readonly ShaderProperty CentralFactorId = "_CentralFactor";
    private static readonly ShaderProperty SideFactorId = "_SideFactor";
    private static readonly ShaderProperty BlurId = "_Blur";
    private static readonly ShaderProperty VignetteColorId = "_VignetteColor";
    private static readonly ShaderProperty VignetteAmountId = "_VignetteAmount";
    private static readonly ShaderProperty VignetteSoftnessId = "_VignetteSoftness";

    public void WriteTo(Material material)
    {
        // Exposure counts in doublings and gamma is subtracted from the factor: both at 0 give 1
        // and keep the colour, while an exposure of 1 gives 2.
        material.SetVector(ShaderProperty.Color, color.ToVector() * (MathF.Pow(2, exposure) - gamma));

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(hue));
        material.SetFloat(HueCosId, cos);
        material.SetFloat(HueSinId, sin);
        // The part of a rotation about the grey axis that scales with 1 - cos. A hue of 0 makes it
        // zero; a hue of 180 has a cosine of -1 and gives 2 * 0.57735 = 1.1547 in each component.
        material.SetVector(HueVectorId, new Vector4(new Vector3((1 - cos) * GreyAxis), 0));

        // Settings are authored around 0 and shifted here: contrast and saturation of 0 become 1,
        // and a brightness of 0 becomes 0.5, with -1 and 1 mapping to 0 and 1.
        material.SetFloat(ContrastId, contrast + 1);
        material.SetFloat(BrightnessId, brightness * 0.5f + 0.5f);
        material.SetFloat(SaturationId, saturation + 1);

        // The keyword is written either way, since the material keeps it between calls. The
        // strength is written only when used, so an old one may remain while the keyword is off.
        material.SetKeyword("BLUR", blur > 0);
        if (blur > 0)
            material.SetFloat(BlurId, blur);

        material.SetKeyword("SHARPEN", sharpness > 0);
        if (sharpness > 0)
        {
            // The central factor exceeds four side factors by exactly 1 at any sharpness: 0.5
            // gives 2.6 and 0.4, and 2.6 - 4 * 0.4 = 1.
            material.SetFloat(CentralFactorId, sharpness * 3.2f + 1);
            material.SetFloat(SideFactorId, sharpness * 0.8f);
        }

        var hasVignette = vignetteAmount > 0;
        material.SetKeyword("VIGNETTE", hasVignette);
        if (hasVignette)
            material.SetColor(VignetteColorId, vignetteColor);
        // Both are written even without a vignette, to replace what an earlier one left. An amount
        // of 0.3 with softness 0.0001 gives 0.7 and 0.6999, so the second lies below the first by
        // the softness.
        material.SetFloat(VignetteAmountId, hasVignette ? 1 - vignetteAmount : 1);
        material.SetFloat(VignetteSoftnessId, hasVignette ? 1 - vignetteSoftness - vignetteAmount : 0.999f);
    }
}
