using System.IO;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Parapet.Services;

/// <summary>The file of one analytics service in the data folder, with one line of JSON for each event.</summary>
internal sealed class EventJournal(string service)
{
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly CappedLineFile file = new(Path.Combine(Disk.DataFolder, "analytics", service + ".jsonl"));

    /// <summary>A closed journal records nothing.</summary>
    public bool IsOpen { get; set; }

    public void Record(string name, params IEnumerable<EventParameter> parameters)
    {
        if (!IsOpen)
            return;
        var values = new JsonObject();
        foreach (var parameter in parameters)
            values[parameter.Name] = ToJson(parameter.Value);
        file.Append(new JsonObject { ["time"] = Clock.UtcNow, ["event"] = name, ["parameters"] = values }.ToJsonString(Readable));
    }

    private static JsonNode? ToJson(object value) => value switch
    {
        long integer => integer,
        float real => float.IsFinite(real) ? real : null,
        _ => (string)value,
    };
}
