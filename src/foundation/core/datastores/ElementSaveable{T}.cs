using System.Text.Json;
using QuillmarTools.Core.Save;

namespace QuillmarTools.Core.DesignPatterns.Datastores;

/// <summary>An element whose state is saved as the JSON text of a <typeparamref name="T"/>.</summary>
public abstract class ElementSaveable<T> : ElementSaveable where T : class, new()
{
    /// <summary>A base for elements' save records.</summary>
    public class ElementSave;

    public override void Initialize()
    {
        FromElementSave(ReadRecord());
        base.Initialize();
    }

    public override void Save() => storeSave.SetData(guid, Json.Write(ToElementSave()));

    /// <summary>Takes up the stored record, which is none when nothing readable was stored.</summary>
    protected abstract void FromElementSave(T? _elementSave);

    protected abstract T ToElementSave();

    private T? ReadRecord()
    {
        var text = storeSave.GetData(guid);
        try
        {
            return text.Length == 0 ? null : Json.Read<T>(text);
        }
        catch (JsonException failure)
        {
            Log.Warning($"[Save] The stored state of {Name} cannot be read: {failure.Message}");
            return null;
        }
    }
}
