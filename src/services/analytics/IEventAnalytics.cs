namespace Parapet.Services;

/// <summary>Analytics by named events with typed parameters, usable after a check of its dependencies.</summary>
public interface IEventAnalytics
{
    IEventCollector DefaultCollector { get; }

    /// <summary>Runs the continuation on a worker thread.</summary>
    void CheckDependencies(Action<DependencyStatus> continuation);
}
