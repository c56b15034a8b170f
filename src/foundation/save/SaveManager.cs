/*
 * Binds the JSON calls of SerializationManager to one record type, so that SaveData needs to pass
 * only a record and a path.
 */
using System.IO;
using static QuillmarTools.Core.Save.SerializationManager;

namespace QuillmarTools.Core.Save;

/// <summary>Saves, loads and deletes the files of one record type.</summary>
public static class SaveManager<T> where T : class
{
    public static void Save(T data, string filePath, ExistingFileResolveMode fileResolveMode = ExistingFileResolveMode.Replace) =>
        SaveToJson(data, filePath, fileResolveMode);

    public static T? Load(string filePath) => LoadFromJson<T>(filePath);

    /// <summary>
    /// Fills the record it is given; false means the file was missing or unreadable.
    /// </summary>
    public static bool LoadTo(T data, string filePath) => OverwriteFromJson(data, filePath);

    public static void DeleteSaveFile(string filePath)
    {
        // A refused delete is logged and goes no further, whereas other exceptions reach the
        // caller.
        try
        {
            Disk.Delete(filePath);
        }
        catch (Exception exception) when (Disk.IsRefusal(exception))
        {
            Log.Error("[Save] Error deleting the file at " + filePath);
        }
    }
}
