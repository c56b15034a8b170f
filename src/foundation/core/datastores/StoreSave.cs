using QuillmarTools.Core.Save;

namespace QuillmarTools.Core.DesignPatterns.Datastores;

/// <summary>The save file of a store: one text for each element.</summary>
public sealed class StoreSave : SaveData<StoreSave>
{
    public List<Data> datas = [];

    /// <summary>One element's identifier and its stored text.</summary>
    public sealed class Data
    {
        public string guid = "";
        public string? value;

        public string Guid => guid;
        public string? Value { get => value; set => this.value = value; }
    }

    public string GetData(string _guid) => Find(_guid)?.Value ?? "";

    public void SetData(string _guid, string _data)
    {
        if (Find(_guid) is { } entry)
            entry.Value = _data;
        else
            datas.Add(new Data { guid = _guid, value = _data });
    }

    // A file may say null where the list should be.
    protected override void OnAfterLoad() => datas ??= [];

    private Data? Find(string guid) => datas.Find(entry => entry?.Guid == guid);
}
