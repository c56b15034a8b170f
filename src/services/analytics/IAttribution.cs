namespace Parapet.Services;

/// <summary>Records the events that tie installs and ad revenue to a campaign, once it has been started.</summary>
public interface IAttribution
{
    void Initialize(string key, string? appId, Component receiver);
    void Start();
    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}
