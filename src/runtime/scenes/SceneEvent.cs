namespace Parapet.Runtime;

/// <summary>An event that content wires with method groups, which follow their targets into a copy.</summary>
public sealed class SceneEvent
{
    private Action? listeners;

    public bool HasListeners => listeners is not null;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    public void Clear() => listeners = null;

    public void Invoke() => listeners?.Invoke();
}
