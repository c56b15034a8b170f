namespace Parapet.Runtime;

/// <summary>Names a full-screen picture: the cameras' own, or a temporary one.</summary>
public readonly record struct RenderTarget(string Name)
{
    public static RenderTarget CameraColor { get; } = new("_CameraColor");
}
