/// <summary>Fades a renderer's shared material, and so every renderer that uses it.</summary>
public sealed class RendererFader : Fader<Renderer>
{
    protected override Color GetColorFromRenderer() => _renderer.Material.Color;

    protected override void SetColorToRenderer(Color color) => _renderer.Material.Color = color;
}
