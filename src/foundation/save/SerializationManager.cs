/*
 * Writes a record as JSON or in the compressed binary form, and reads it back into a new object or
 * over an existing one. Both saves meet in Write, which lets the resolve mode settle the path
 * before it writes. The loads meet in TryRead, which turns unreadable content into false, a log
 * line and a file set aside. A failed write, by contrast, throws to the caller.
 */
using System.Globalization;
using System.IO;
using System.Text;
using System.Text.Json;

namespace QuillmarTools.Core.Save;

/// <summary>The file layer under the saves: it settles the path, and writes or reads one record there.</summary>
public static class SerializationManager
{
    private const int MostNumberedNames = 1000;
    private const int NumberLength = 4;

    /// <summary>What a save does about a file that is already there.</summary>
    public enum ExistingFileResolveMode { Replace, Increment, Ignore }

    public static bool SaveToJson(object dataToSave, string filePath, ExistingFileResolveMode fileResolveMode) =>
        Write(Encoding.UTF8.GetBytes(Json.Write(dataToSave)), filePath, fileResolveMode);

    public static bool SaveToBinary(object dataToSave, string filePath, ExistingFileResolveMode fileResolveMode) =>
        Write(BinaryRecord.Pack(Json.Write(dataToSave)), filePath, fileResolveMode);

    public static bool OverwriteFromJson(object dataToOverwrite, string filePath)
    {
        if (File.Exists(filePath))
            return TryRead(filePath, () => Json.Overwrite(File.ReadAllText(filePath), dataToOverwrite));
        Log.Warning($"[Save] Error, can not load from path {filePath}, file does not exist");
        return false;
    }

    public static T? LoadFromJson<T>(string filePath) where T : class => LoadNew<T>(filePath, File.ReadAllText, Log.Warning);

    public static T? LoadFromBinary<T>(string filePath) where T : class =>
        LoadNew<T>(filePath, path => BinaryRecord.Unpack(File.ReadAllBytes(path)), Log.Error);

    /// <summary>
    /// Null stands for both a missing and an unreadable file: the lambda assigns record only once
    /// reading and parsing have finished.
    /// </summary>
    private static T? LoadNew<T>(string filePath, Func<string, string> readJson, Action<string> reportMissing) where T : class
    {
        T? record = null;
        if (File.Exists(filePath))
            TryRead(filePath, () => record = Json.Read<T>(readJson(filePath)));
        else
            reportMissing($"[Save] Error, can not load from path {filePath}");
        return record;
    }

    private static bool TryRead(string filePath, Action read)
    {
        // Reading, unpacking and parsing all run inside read, so a failure in any of them is
        // handled alike. Exceptions outside the filter still reach the caller.
        try
        {
            read();
            return true;
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException || Disk.IsRefusal(exception))
        {
            var kept = Disk.SetAside(filePath);
            Log.Error($"[Save] Error, fail to load file at {filePath}" + (kept is null ? "" : $"; it is kept as {kept}"));
            return false;
        }
    }

    private static bool Write(byte[] content, string filePath, ExistingFileResolveMode fileResolveMode)
    {
        if (!ResolvePathConflict(filePath, out var writePath, fileResolveMode))
        {
            Log.Error("[Save] Error, can not solve conflict with file path name " + filePath);
            return false;
        }
        // No catch surrounds this, so false from Write means only that the mode turned the save
        // down.
        Disk.Write(writePath, content);
        return true;
    }

    private static bool ResolvePathConflict(string filePath, out string newFilePath, ExistingFileResolveMode fileResolveMode)
    {
        Disk.CreateFolderOf(filePath);
        return ResolveExistingFile(fileResolveMode, filePath, out newFilePath);
    }

    private static bool ResolveExistingFile(ExistingFileResolveMode mode, string fullPath, out string newFullPath)
    {
        newFullPath = fullPath;
        if (mode != ExistingFileResolveMode.Increment)
            return mode == ExistingFileResolveMode.Replace;

        // With slot.save and slot_0001.save on disk, the loop runs twice and settles on
        // slot_0002.save. If the first path is free, it is used unchanged.
        var tried = 0;
        for (; tried < MostNumberedNames && File.Exists(newFullPath); tried++)
            newFullPath = NextNumberedPath(newFullPath);
        if (tried == MostNumberedNames)
            Log.Info("count OUT, more than 1000 file with same user name");
        return true;
    }

    /// <summary>Only the file's own name is searched for a number, so that a save never moves to another folder.</summary>
    private static string NextNumberedPath(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        // LastIndexOf gives -1 when there is no underscore, so 0 here means that the name has no
        // number part.
        var digitsAt = name.LastIndexOf('_') + 1;
        // "slot_0007" becomes "slot_0008". "slot" and "slot_12" have no four characters to parse
        // after an underscore, so they become "slot_0001" and "slot_12_0001".
        var next = digitsAt > 0 && name.Length - digitsAt >= NumberLength
            && int.TryParse(name.AsSpan(digitsAt, NumberLength), CultureInfo.InvariantCulture, out var number)
                ? name[..digitsAt] + (number + 1).ToString("0000", CultureInfo.InvariantCulture)
                : name + "_0001";
        // GetExtension keeps its dot, so the extension is appended without one.
        return Path.Join(Path.GetDirectoryName(path), next + Path.GetExtension(path));
    }
}
