/*
 * Keeps its file location in saveConfig and hands it to saveFileConfig just before a save, load or
 * delete, since the base class builds the path from that.
 */
namespace QuillmarTools.Core.Save;

/// <summary>The example of a save record that keeps its own file configuration.</summary>
public sealed class AssetSaveData : SaveData<AssetSaveData>
{
    public FileConfiguration saveConfig = new();
    public DateTime lastSaveDate;
    public float score;

    public void SaveInEditor() => Save();

    public void LoadInEditor() => Load();

    public void DeleteFileInEditor()
    {
        // DeleteFile calls no hook first, so the assignment is made here.
        saveFileConfig = saveConfig;
        DeleteFile();
    }

    protected override void ResetData() => score = 0;

    protected override void OnBeforeSave() => saveFileConfig = saveConfig;

    protected override void OnBeforeLoad() => saveFileConfig = saveConfig;
}
