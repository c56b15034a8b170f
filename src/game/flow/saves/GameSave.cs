using System.IO;
using QuillmarTools.Core.Save;

/// <summary>A save file of the game: it knows its own location and lets play go on when the disk refuses a write.</summary>
public abstract class GameSave<T> : SaveData<T> where T : GameSave<T>, new()
{
    public FileConfiguration saveConfig = new();

    private bool isAheadOfFile;

    /// <summary>Whether the values in memory come from a load, and so may be written over the file.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Saves, and logs a failure instead of throwing; the next save writes everything again.</summary>
    public void SaveOrLog()
    {
        try
        {
            Save();
        }
        catch (Exception failure) when (Disk.IsRefusal(failure))
        {
            isAheadOfFile = true;
            Log.Error($"[SAVE/LOAD] Could not write {saveConfig.GetFilePath()}: {failure.Message}");
        }
    }

    /// <summary>Loads, unless the last save failed: the file would then undo progress that only memory holds.</summary>
    public bool Reload() => isAheadOfFile || Load();

    /// <summary>Deletes the file and puts the defaults in memory, so that no later save can write the old values back.</summary>
    public void Discard()
    {
        DiscardFile();
        ResetData();
    }

    /// <summary>
    /// Deletes the file but leaves memory as it is, for a screen that still shows those values and saves none of them
    /// before the next <see cref="Reload"/>, which then starts from the defaults.
    /// </summary>
    public void DiscardFile()
    {
        isAheadOfFile = false;
        saveFileConfig = saveConfig;
        DeleteFile();
    }

    /// <summary>
    /// Renames the file with <paramref name="suffix"/>, so that nothing is lost and nothing reads it again, and puts the
    /// defaults in memory.
    /// </summary>
    public void MoveAside(string suffix, string why)
    {
        isAheadOfFile = false;
        var path = saveConfig.GetFilePath();
        if (File.Exists(path) && Disk.MoveAside(path, suffix) is { } kept)
            Log.Warning($"[SAVE/LOAD] {path} {why}, and is kept as {kept}");
        ResetData();
    }

    public void SaveInEditor() => Save();

    public void LoadInEditor() => Load();

    public void DeleteFileInEditor() => DiscardFile();

    /// <summary>Brings values that a file can hold and the game cannot use into range.</summary>
    protected abstract void Repair(SaveRepair repair);

    protected override void OnBeforeSave()
    {
        base.OnBeforeSave();
        saveFileConfig = saveConfig;
    }

    protected override void OnAfterSave()
    {
        base.OnAfterSave();
        isAheadOfFile = false;
    }

    protected override void OnBeforeLoad()
    {
        base.OnBeforeLoad();
        saveFileConfig = saveConfig;
    }

    protected override void OnAfterLoad()
    {
        base.OnAfterLoad();
        isAheadOfFile = false;
        IsLoaded = true;
        Repair(new SaveRepair(saveConfig.fileName));
    }
}
