using System.IO;
using System.Text.Json;

namespace Parapet.Services;

/// <summary>Reads the remote values from <c>remote-config.json</c> in the data folder, and again when the file changes.</summary>
internal sealed class LocalRemoteConfiguration : IRemoteConfiguration
{
    private const float WatchInterval = 1;

    private readonly string path = Path.Combine(Disk.DataFolder, "remote-config.json");
    private Dictionary<string, string> values = [];
    private string? lastText;

    public event Action? Updated;

    public bool IsReady { get; private set; }

    private static ServiceStep Fetching => ServiceConditions.Current.RemoteConfigurationFetch;

    public void Start() => ServiceClock.After(Fetching.Delay, Fetch);

    public string GetValue(string key, string fallback) => values.GetValueOrDefault(key, fallback);

    private void Fetch()
    {
        ServiceClock.After(WatchInterval, Fetch);
        if (Fetching.Fails || Read() is not { } text || text == lastText)
            return;
        lastText = text;
        values = Parse(text);
        IsReady = true;
        Updated?.Invoke();
    }

    private string? Read()
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : "{}";
        }
        catch (Exception exception) when (Disk.IsRefusal(exception))
        {
            // An editor may be holding the file; the next look will get it.
            return null;
        }
    }

    private Dictionary<string, string> Parse(string text)
    {
        try
        {
            var entries = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text)
                ?? throw new JsonException("It holds no object.");
            return entries.ToDictionary(entry => entry.Key, entry => TextOf(entry.Key, entry.Value));
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // The message quotes the bad text, line breaks and all; the log keeps a warning to a line.
            Log.Warning($"{path} is malformed and is ignored. {Json.DescribeFault(exception, text)}");
            return [];
        }
    }

    private static string TextOf(string key, JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => value.GetRawText(),
        _ => throw new JsonException($"The value of \"{key}\" is not a text, a number or a boolean."),
    };
}
