/*
 * Holds one multicast delegate that Add and Remove extend or shrink and Invoke calls in order,
 * doing nothing while it is null.
 */
namespace Parapet.Runtime;

/// <summary>A <see cref="SceneEvent"/> that carries a value.</summary>
public class SceneEvent<T>
{
    private Action<T>? listeners;

    public bool HasListeners => listeners is not null;

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners -= listener;

    public void Clear() => listeners = null;

    public void Invoke(T value) => listeners?.Invoke(value);
}
