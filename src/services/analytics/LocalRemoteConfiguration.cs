using System.IO;
using System.Text;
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
            return EntriesOf(text);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // The message quotes the bad text, line breaks and all; the log keeps a warning to a line.
            Log.Warning($"{path} is malformed and is ignored. {Json.DescribeFault(exception, text)}");
            return [];
        }
    }

    /// <summary>The keys of one flat object, each with its value as text.</summary>
    /// <exception cref="JsonException">
    /// The text is not such an object. The fault has a place: where the reader gave up, or where the value that is not a
    /// text, a number or a boolean begins.
    /// </exception>
    private static Dictionary<string, string> EntriesOf(string text)
    {
        var json = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(json);
        reader.Read();
        if (reader.TokenType != JsonTokenType.StartObject)
            throw FaultAt(json, reader.TokenStartIndex, "It holds no object.");

        // A key given twice keeps its last value.
        var entries = new Dictionary<string, string>();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            reader.Read();
            entries[key] = reader.TokenType switch
            {
                JsonTokenType.String => reader.GetString()!,
                JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False => Encoding.UTF8.GetString(reader.ValueSpan),
                _ => throw FaultAt(json, reader.TokenStartIndex, $"The value of \"{key}\" is not a text, a number or a boolean."),
            };
        }

        // Past the object's end there may be only white space: the reader refuses anything else.
        reader.Read();
        return entries;
    }

    /// <summary>A fault at this byte of the text, placed as the reader places its own: a line, and a byte in the line.</summary>
    private static JsonException FaultAt(byte[] json, long index, string message)
    {
        var before = json.AsSpan(0, (int)index);
        var lineStart = before.LastIndexOf((byte)'\n') + 1;
        return new JsonException(
            message, path: null, lineNumber: before.Count((byte)'\n'), bytePositionInLine: index - lineStart);
    }
}
