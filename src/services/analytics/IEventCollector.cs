namespace Parapet.Services;

/// <summary>Takes the events of the event-analytics service, from any thread.</summary>
public interface IEventCollector
{
    /// <summary>Collection is off until it is switched on, and the switch is remembered between runs.</summary>
    void SetCollectionEnabled(bool enabled);

    void Send(string name, params IEnumerable<EventParameter> parameters);
}
