namespace Parapet.Runtime;

/// <summary>Work under way that a routine can wait for. A copied object does not inherit it.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
