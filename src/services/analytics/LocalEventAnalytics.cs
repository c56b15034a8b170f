/*
 * Records events in a journal whose open state follows a stored preference, and answers the
 * dependency check from a worker thread after a configured delay.
 */
namespace Parapet.Services;

/// <summary>Keeps event-analytics events in <c>analytics/events.jsonl</c> while collection is on.</summary>
internal sealed class LocalEventAnalytics : IEventAnalytics, IEventCollector
{
    private const string CollectionKey = "EventCollectionEnabled";

    /// <summary>
    /// Only a stored 1 opens the journal, so a choice saved in an earlier run holds from
    /// construction on, before SetCollectionEnabled is called.
    /// </summary>
    private readonly EventJournal journal = new("events") { IsOpen = Preferences.GetInt(CollectionKey) == 1 };

    public IEventCollector DefaultCollector => this;

    public void CheckDependencies(Action<DependencyStatus> continuation)
    {
        var check = ServiceConditions.Current.EventAnalyticsStart;
        ServiceClock.AfterOnWorker(
            check.Delay, () => continuation(check.Fails ? DependencyStatus.Unavailable : DependencyStatus.Available));
    }

    public void SetCollectionEnabled(bool enabled)
    {
        journal.IsOpen = enabled;
        Preferences.SetInt(CollectionKey, enabled ? 1 : 0);
    }

    public void Send(string name, params IEnumerable<EventParameter> parameters) => journal.Record(name, parameters);
}
