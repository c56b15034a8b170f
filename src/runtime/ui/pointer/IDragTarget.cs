namespace Parapet.Runtime;

/// <summary>A component that follows a finger which came down on it, or on a child, and then moved.</summary>
public interface IDragTarget
{
    /// <summary>Called every frame of the drag, even when the finger rests.</summary>
    void OnDrag(Vector2 position, Vector2 delta);

    void OnDragEnd()
    {
    }
}
