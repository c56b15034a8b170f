/*
 * Passes named events with their text values to a journal that is opened only by Start, which goes
 * by the key check made in Initialize, so Initialize has to be called first.
 */
namespace Parapet.Services;

/// <summary>Keeps attribution events in <c>analytics/attribution.jsonl</c>.</summary>
internal sealed class LocalAttribution : IAttribution
{
    private readonly EventJournal journal = new("attribution");
    private bool hasKey;

    public void Initialize(string key, string? appId, Component receiver) => hasKey = key != "";

    public void Start()
    {
        journal.IsOpen = hasKey;
        if (!hasKey)
            Log.Warning("Attribution has no key and records nothing.");
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        journal.Record(name, values.Select(pair => new EventParameter(pair.Key, pair.Value)));
}
