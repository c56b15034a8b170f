namespace Parapet.Services;

/// <summary>The outcome of the event-analytics service's check at start.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
