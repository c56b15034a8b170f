namespace Parapet.Runtime;

/// <summary>A component that stops the pointer over its rectangle and hears of presses there.</summary>
public interface IPointerTarget
{
    void OnPointerDown(Vector2 position)
    {
    }

    /// <summary>The press is over: the finger was lifted, wherever that was, or it began to drag something else.</summary>
    void OnPointerUp(Vector2 position)
    {
    }

    /// <summary>The finger was lifted over the object it came down on.</summary>
    void OnPointerClick(Vector2 position)
    {
    }
}
