namespace Parapet.Runtime;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IMortal
{
    /// <summary>True from the moment destruction is asked for, although it completes at the end of the frame.</summary>
    bool IsDestroyed { get; }
}
