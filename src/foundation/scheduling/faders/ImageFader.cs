/// <summary>Fades an image of the interface.</summary>
public sealed class ImageFader : Fader<Image>
{
    protected override Color GetColorFromRenderer() => _renderer.Color;

    protected override void SetColorToRenderer(Color color) => _renderer.Color = color;
}
