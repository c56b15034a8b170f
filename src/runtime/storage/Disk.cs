using System.IO;
using System.Text;

namespace Parapet.Runtime;

/// <summary>The data folder, and writing files so that a crash leaves either the old content or the new.</summary>
public static class Disk
{
    public const string DraftSuffix = ".tmp";
    public const string UnreadableSuffix = ".unreadable";

    public static string DataFolder => Engine.Options.DataFolder;

    /// <summary>Whether an exception is the file system refusing, as opposed to a mistake in the code.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Writes UTF-8 with no byte-order mark.</summary>
    public static void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes beside the file, waits until that is on the disk, and then swaps it in.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        CreateFolderOf(path);
        var draft = path + DraftSuffix;
        using (var file = File.OpenHandle(draft, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(file, content, 0);
            RandomAccess.FlushToDisk(file);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>
    /// Keeps a copy of a file that could not be understood, because defaults are about to be saved over it, and answers
    /// where; null when the file could not be kept.
    /// </summary>
    public static string? SetAside(string path)
    {
        var kept = path + UnreadableSuffix;
        // A file that may not even be opened cannot be copied, but it can still be renamed, and so be saved over.
        if (RefusalOf(() => File.Copy(path, kept, overwrite: true)) is not null
            && RefusalOf(() => File.Move(path, kept, overwrite: true)) is { } refusal)
        {
            Log.Warning($"Could not keep a copy of {path}: {refusal.Message}");
            return null;
        }

        return kept;
    }

    /// <summary>Renames a file that the game must no longer read, and answers its new path; null when it stays.</summary>
    public static string? MoveAside(string path, string suffix)
    {
        var kept = path + suffix;
        if (RefusalOf(() => File.Move(path, kept, overwrite: true)) is { } refusal)
        {
            Log.Warning($"Could not move {path} aside: {refusal.Message}");
            return null;
        }

        return kept;
    }

    public static void CreateFolderOf(string path) => Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

    private static Exception? RefusalOf(Action operation)
    {
        try
        {
            operation();
            return null;
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            return exception;
        }
    }
}
