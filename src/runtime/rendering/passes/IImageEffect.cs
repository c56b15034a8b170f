namespace Parapet.Runtime;

/// <summary>A component beside a camera that reworks its finished picture.</summary>
public interface IImageEffect
{
    void ProcessImage(ScreenPasses passes, RenderTarget source, RenderTarget destination);
}
