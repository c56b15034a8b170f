using System.IO;

namespace QuillmarTools.Core.Save;

/// <summary>A data asset that saves itself as one JSON file and loads itself back.</summary>
public abstract class SaveData<T> : DataAsset where T : SaveData<T>, new()
{
    public const string defaultSaveExtension = "save";
    public const string defaultSaveSubFolder = "";

    /// <summary>Not part of the file. A record with a configuration of its own sets this before each save and load.</summary>
    public FileConfiguration saveFileConfig { get; set; } = null!;

    public static T Create() => new();

    public static T Create(FileConfiguration saveFileConfig) => new() { saveFileConfig = saveFileConfig };

    public static T Create(string saveName) => Create(new FileConfiguration(
        FileConfiguration.DirectoryMode.RelativeToPersistentDataPath, defaultSaveSubFolder, saveName, defaultSaveExtension));

    /// <summary>Answers the same record; no copy is made.</summary>
    public static T Duplicate(T data) => data;

    /// <summary>A failure to write reaches the caller, and leaves the previous file whole.</summary>
    public void Save()
    {
        OnBeforeSave();
        SaveManager<T>.Save((T)this, saveFileConfig.GetFilePath());
        OnAfterSave();
    }

    /// <summary>Whether the last load found a file that it could not read, and so set it aside.</summary>
    public bool WasUnreadable { get; private set; }

    /// <summary>False when the file is missing or unreadable, in which case the record has been reset.</summary>
    public bool Load()
    {
        OnBeforeLoad();
        var path = saveFileConfig.GetFilePath();
        var found = File.Exists(path);
        var ok = SaveManager<T>.LoadTo((T)this, path);
        WasUnreadable = found && !ok;
        if (!ok)
            ResetData();
        OnAfterLoad();
        return ok;
    }

    /// <summary>The record in memory stays as it is.</summary>
    public void DeleteFile() => SaveManager<T>.DeleteSaveFile(saveFileConfig.GetFilePath());

    protected virtual void ResetData() { }

    protected virtual void OnBeforeSave() { }

    protected virtual void OnAfterSave() { }

    protected virtual void OnBeforeLoad() { }

    protected virtual void OnAfterLoad() { }
}
