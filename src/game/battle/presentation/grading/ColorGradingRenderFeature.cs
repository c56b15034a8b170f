/// <summary>Adds the colour-grading pass to every frame of the cameras that list it.</summary>
public sealed class ColorGradingRenderFeature : RenderFeature
{
    public ColorGradingSettings settings = new();

    private ColorGradingRenderPass? colorGradingRenderPass;

    /// <summary>The first feature that a frame was drawn with.</summary>
    public static ColorGradingRenderFeature? Instance { get; private set; }

    /// <summary>The pass keeps a copy of the settings, so a change to them shows only after this.</summary>
    public override void Create()
    {
        // This is asked for in every frame, and the settings seldom change.
        if (colorGradingRenderPass is not null && colorGradingRenderPass.Matches(settings))
            return;

        colorGradingRenderPass = new ColorGradingRenderPass(settings.Material, settings.Values, settings.BlurMask, Name)
        {
            Stage = settings.Event,
        };
    }

    public override void AddRenderPasses(ScreenPasses passes, Camera camera)
    {
        Instance ??= this;
        colorGradingRenderPass!.Setup(RenderTarget.CameraColor);
        passes.Enqueue(colorGradingRenderPass);
    }

    /// <summary>What the feature's next pass is built from.</summary>
    public sealed class ColorGradingSettings
    {
        public int Event = RenderPass.AfterTransparents;
        public Material Material = new() { Shader = GradingValues.ShaderName };
        public Color Color = Color.White;
        public int Hue;
        public float Contrast, Brightness, Saturation, Exposure, Gamma, Sharpness, Blur;
        public Texture? BlurMask;
        public Color VignetteColor = Color.Black;
        public float VignetteAmount;
        public float VignetteSoftness = GradingValues.DefaultVignetteSoftness;

        public GradingValues Values
        {
            get => new(
                Color, Hue, Contrast, Brightness, Saturation, Exposure, Gamma, Sharpness, Blur,
                VignetteColor, VignetteAmount, VignetteSoftness);
            set => (Color, Hue, Contrast, Brightness, Saturation, Exposure, Gamma, Sharpness, Blur,
                VignetteColor, VignetteAmount, VignetteSoftness) = value;
        }
    }
}
