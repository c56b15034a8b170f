using System.IO;
using System.Text.Json.Nodes;

namespace Parapet.Testing;

public partial class TestEngine
{
    /// <summary>The events in one file of <c>analytics/</c>, each as its name and its <c>key=value</c> parameters.</summary>
    public List<string> Recorded(string service)
    {
        var path = PathOf(Path.Combine("analytics", service + ".jsonl"));
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => Describe(JsonNode.Parse(line)!))] : [];

        static string Describe(JsonNode entry) =>
            entry["event"] + string.Concat(entry["parameters"]!.AsObject().Select(pair => $" {pair.Key}={pair.Value}"));
    }
}
