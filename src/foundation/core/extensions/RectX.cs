namespace QuillmarTools.Core.Extensions;

/// <summary>Random points of a rectangle.</summary>
public static class RectX
{
    public static Vector2 GetRandomPosition(this Rect rect) =>
        new(rect.X + Rng.Range(0f, rect.Width), rect.Y + Rng.Range(0f, rect.Height));
}
