/*
 * Keeps one JSON object in memory, read from disk on first use, and rewrites the whole file when a
 * value changes. The setters go through Set to Write, and Delete calls Write directly. A failed
 * write keeps the new value in memory and raises hasUnwrittenChanges, so the next setter, deletion
 * or Flush tries again.
 */
using System.IO;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Parapet.Runtime;

/// <summary>Small values by key that last between runs. Every change is written at once, as safely as a save.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static bool hasUnwrittenChanges;

    private static JsonObject Values => field ??= Read();
    private static string FilePath => Path.Combine(Disk.DataFolder, FileName);

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) =>
        Get(key, fallback) is var value && float.IsFinite(value) ? value : fallback;

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => Write(changed: Values.Remove(key));

    /// <summary>Tries again if the last write failed.</summary>
    internal static void Flush() => Write(changed: false);

    /// <summary>
    /// A missing key and a stored value of another kind both give the fallback, so asking for an
    /// int where text is stored does not throw.
    /// </summary>
    private static T Get<T>(string key, T fallback) =>
        Values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private static void Set(string key, JsonNode value)
    {
        // Nodes are compared by their JSON text, before the old one is replaced. A missing key
        // gives null, which differs from any text and so counts as a change.
        var changed = Values[key]?.ToJsonString() != value.ToJsonString();
        Values[key] = value;
        Write(changed);
    }

    private static void Write(bool changed)
    {
        if (!changed && !hasUnwrittenChanges)
            return;
        try
        {
            Disk.WriteText(FilePath, Values.ToJsonString());
            // Cleared before NotWritten is handed over, since that callback raises the flag again
            // and clearing it afterwards could erase a reported failure.
            hasUnwrittenChanges = false;
            Disk.IfStepFails(NotWritten);
        }
        catch (Exception exception) when (Disk.IsRefusal(exception))
        {
            NotWritten(exception);
        }
    }

    private static void NotWritten(Exception failure)
    {
        hasUnwrittenChanges = true;
        Log.Error($"Could not write {FilePath}: {failure.Message}");
    }

    private static JsonObject Read()
    {
        if (!File.Exists(FilePath))
            return [];
        // Declared outside the try so that the catch can locate the fault in it.
        var text = "";
        try
        {
            text = File.ReadAllText(FilePath);
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            var values = JsonNode.Parse(text, documentOptions: options) as JsonObject
                ?? throw new JsonException("It holds no object.");
            // Parsing is lazy: a broken escape only shows once the text is read.
            _ = values.ToJsonString();
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || Disk.IsRefusal(exception))
        {
            Log.Warning($"{FilePath} is damaged and has been set aside: {Json.DescribeFault(exception, text)}");
            // Moved away before the empty object is returned, because the next change writes to
            // this same path.
            Disk.SetAside(FilePath);
            return [];
        }
    }
}
