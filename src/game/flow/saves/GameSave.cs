using System.IO;
using QuillmarTools.Core.Save;

/// <summary>A save file of the game: it knows its own location and lets play go on when the disk refuses a write.</summary>
public abstract class GameSave<T> : SaveData<T> where T : GameSave<T>, new()
{
    public FileConfiguration saveConfig = new();

    private bool isAheadOfFile;
    // A deletion that a step could not make: the file holds what memory has left behind.
    private bool isDeletionOwed;

    /// <summary>Whether the values in memory come from a load, and so may be written over the file.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>
    /// Saves, and logs a failure instead of throwing; the next save writes everything again. Inside a step
    /// (<see cref="GameState.SaveTogether"/>) the failure is the step's.
    /// </summary>
    public void SaveOrLog()
    {
        try
        {
            Save();
            Disk.IfStepFails(NotWritten);
        }
        catch (Exception failure) when (Disk.IsRefusal(failure))
        {
            NotWritten(failure);
        }
    }

    /// <summary>
    /// Loads, unless the last save failed: the file would then undo progress that only memory holds. A file that should
    /// have been deleted is deleted now, and the defaults stand in.
    /// </summary>
    public bool Reload()
    {
        if (isDeletionOwed)
        {
            Discard();
            return false;
        }

        return isAheadOfFile || Load();
    }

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
        isAheadOfFile = isDeletionOwed = false;
        saveFileConfig = saveConfig;
        DeleteFile();
        Disk.IfStepFails(_ => isDeletionOwed = true);
    }

    /// <summary>
    /// Renames the file with <paramref name="suffix"/>, so that nothing is lost and nothing reads it again, and puts the
    /// defaults in memory.
    /// </summary>
    public void MoveAside(string suffix, string why)
    {
        isAheadOfFile = isDeletionOwed = false;
        var path = saveConfig.GetFilePath();
        if (File.Exists(path) && Disk.MoveAside(path, suffix) is { } kept)
            Log.Warning($"[SAVE/LOAD] {path} {why}, and is kept as {kept}");
        ResetData();
    }

    public void SaveInEditor() => Save();

    public void LoadInEditor() => Load();

    public void DeleteFileInEditor() => DiscardFile();

    private void NotWritten(Exception failure)
    {
        // Also after a deletion in the same step: what memory holds now is what the step would have left.
        (isAheadOfFile, isDeletionOwed) = (true, false);
        Log.Error($"[SAVE/LOAD] Could not write {saveConfig.GetFilePath()}: {failure.Message}");
    }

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
        isAheadOfFile = isDeletionOwed = false;
    }

    protected override void OnBeforeLoad()
    {
        base.OnBeforeLoad();
        saveFileConfig = saveConfig;
    }

    protected override void OnAfterLoad()
    {
        base.OnAfterLoad();
        isAheadOfFile = isDeletionOwed = false;
        IsLoaded = true;
        Repair(new SaveRepair(saveConfig.fileName));
    }
}
