namespace Parapet.Runtime;

/// <summary>Something that adds to each camera's view while the draw list is built.</summary>
public interface IDrawSource
{
    void Draw(CameraView view);
}
