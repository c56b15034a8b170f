/// <summary>Grades the picture of the camera on its object, for cameras that have no grading feature.</summary>
public sealed class ColorGrading : GradingComponent, IImageEffect
{
    public Texture? BlurMask;
    public Material material = new() { Shader = GradingValues.ShaderName };

    public void ProcessImage(ScreenPasses passes, RenderTarget source, RenderTarget destination)
    {
        Values.WriteTo(material);
        passes.Copy(source, destination, material);
    }

    protected override void OnFirstFrame() =>
        DrawList.Current.Passes.GlobalTextures[GradingValues.MaskTexture] = BlurMask ?? Texture.White;
}
