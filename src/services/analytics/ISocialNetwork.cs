namespace Parapet.Services;

/// <summary>Counts the launches of the game.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <summary>Calls back on the main thread whether or not it succeeded; <see cref="IsInitialized"/> tells which.</summary>
    void Initialize(Action finished);

    void ReportActivation();
}
