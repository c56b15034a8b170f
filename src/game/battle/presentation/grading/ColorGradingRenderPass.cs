/// <summary>Draws the camera's picture through the grading material, with the values that it was built from.</summary>
public sealed class ColorGradingRenderPass(Material material, GradingValues values, Texture? blurMask, string tag) : RenderPass
{
    private readonly RenderTarget tempCopy = new("_TempTex");
    private RenderTarget source;
    private bool maskSet;

    /// <summary>
    /// Lets the feature keep this pass while nothing has changed. The values are a record struct,
    /// so they are compared field by field.
    /// </summary>
    public bool Matches(ColorGradingRenderFeature.ColorGradingSettings settings) =>
        material == settings.Material && values == settings.Values && blurMask == settings.BlurMask && Stage == settings.Event;

    public void Setup(RenderTarget source) => this.source = source;

    public override void Execute(ScreenPasses passes)
    {
        // The global mask is set once per pass, on its first run; a pass rebuilt for new settings
        // sets its own.
        if (!maskSet)
            passes.GlobalTextures[GradingValues.MaskTexture] = blurMask ?? Texture.White;
        maskSet = true;

        values.WriteTo(material);
        // Grading goes through a temporary target because the picture cannot be read and written
        // in one copy; the second copy brings it back ungraded further.
        passes.Copy(source, tempCopy, material);
        passes.Copy(tempCopy, source);
    }

    public override void FrameCleanup(ScreenPasses passes) => passes.Release(tempCopy);

    public override string ToString() => tag;
}
