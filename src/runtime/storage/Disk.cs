using System.IO;
using System.Text;

namespace Parapet.Runtime;

/// <summary>
/// The data folder, and writing files so that a crash leaves either the old content or the new: one file at a time, or
/// several in one step.
/// </summary>
/// <remarks>
/// A step writes every file in full beside the old one, then a mark that names them, then swaps them in and removes the
/// mark. A launch that finds the mark finishes the swaps; one that finds it still drafting drops the drafts that it
/// names. Either way the files hold what they held before the step, or all that it wrote.
/// </remarks>
public static class Disk
{
    public const string DraftSuffix = ".tmp";
    public const string UnreadableSuffix = ".unreadable";

    /// <summary>The mark of a step under way, in the data folder.</summary>
    public const string StepMarkName = "saving.step";

    private const string Drafting = "drafting";
    private const string Swapping = "swapping";
    private const string WriteEntry = "write ";
    private const string DeleteEntry = "delete ";

    // While a step gathers: each file's last content, or null where it is to be deleted, in the order first named.
    private static List<(string Path, byte[]? Content)>? gathered;
    private static List<Action<Exception>>? ifStepFails;
    // A step whose mark is written and whose swaps were refused: it is finished before anything else is written.
    private static bool isStepUnfinished;

    public static string DataFolder => Engine.Options.DataFolder;

    /// <summary>
    /// Hears every change about to be made to a file, with what it is ("draft", "swap", "delete", "copy", "move") and
    /// the path; an exception thrown here stops the change as a crash or a refusal would.
    /// </summary>
    public static Action<string, string>? BeforeChange { get; set; }

    private static string StepMark => Path.Combine(DataFolder, StepMarkName);

    /// <summary>Whether an exception is the file system refusing, as opposed to a mistake in the code.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Writes UTF-8 with no byte-order mark.</summary>
    public static void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes beside the file, waits until that is on the disk, and then swaps it in; inside a step, with it.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        if (gathered is not null)
        {
            Gather(path, content.ToArray());
            return;
        }

        FinishUnfinishedStep();
        WriteAlone(path, content);
    }

    /// <summary>Deletes the file if it is there; inside a step, with it.</summary>
    public static void Delete(string path)
    {
        if (gathered is not null)
        {
            Gather(path, null);
            return;
        }

        FinishUnfinishedStep();
        DeleteAlone(path);
    }

    /// <summary>
    /// Runs <paramref name="writes"/>, holding back every write and delete that it makes, and then makes them all in one
    /// step: the last content or deletion of each file. A step inside another joins it. A refusal reaches the caller
    /// after those who wrote inside have heard of it (<see cref="IfStepFails"/>), and leaves every file as it was; or,
    /// once the mark is down, the step is finished before the next write or at the next launch.
    /// </summary>
    public static void WriteTogether(Action writes)
    {
        if (gathered is not null)
        {
            writes();
            return;
        }

        (gathered, ifStepFails) = ([], []);
        try
        {
            writes();
        }
        catch (Exception mistake)
        {
            // What was held back is not written, and its writers hear that memory is ahead of the files.
            var told = ifStepFails;
            (gathered, ifStepFails) = (null, null);
            told.ForEach(react => react(mistake));
            throw;
        }

        var (changes, reactions) = (gathered, ifStepFails);
        (gathered, ifStepFails) = (null, null);
        try
        {
            Make(changes);
        }
        catch (Exception refusal) when (IsRefusal(refusal))
        {
            reactions.ForEach(react => react(refusal));
            throw;
        }
    }

    /// <summary>
    /// Inside a step, runs <paramref name="react"/> should the step not be made; outside one does nothing, since a write
    /// outside a step has already been made or has thrown.
    /// </summary>
    public static void IfStepFails(Action<Exception> react) => ifStepFails?.Add(react);

    /// <summary>
    /// Keeps a copy of a file that could not be understood, because defaults are about to be saved over it, and answers
    /// where; null when the file could not be kept. Each copy keeps a name of its own, so that none is written over.
    /// </summary>
    public static string? SetAside(string path)
    {
        var kept = FreeName(path + UnreadableSuffix);
        // A file that may not even be opened cannot be copied, but it can still be renamed, and so be saved over.
        if (RefusalOf(() => Change("copy", kept, () => File.Copy(path, kept))) is not null
            && RefusalOf(() => Change("move", kept, () => File.Move(path, kept))) is { } refusal)
        {
            Log.Warning($"Could not keep a copy of {path}: {refusal.Message}");
            return null;
        }

        return kept;
    }

    /// <summary>
    /// Renames a file that the game must no longer read, to a name of its own, and answers its new path; null when it
    /// stays.
    /// </summary>
    public static string? MoveAside(string path, string suffix)
    {
        var kept = FreeName(path + suffix);
        if (RefusalOf(() => Change("move", kept, () => File.Move(path, kept))) is { } refusal)
        {
            Log.Warning($"Could not move {path} aside: {refusal.Message}");
            return null;
        }

        return kept;
    }

    public static void CreateFolderOf(string path) => Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

    /// <summary>Finishes or drops a step that a crash interrupted, before anything reads the data folder.</summary>
    internal static void FinishInterruptedStep()
    {
        try
        {
            if (File.Exists(StepMark))
                Finish(ReadMark(), reportTo: Log.Info);
            // A mark of its own that was being written: the drafts that it would have named were not written yet.
            DeleteAlone(StepMark + DraftSuffix);
        }
        catch (Exception refusal) when (IsRefusal(refusal))
        {
            Log.Error($"Could not finish the save that was interrupted: {refusal.Message}");
        }
    }

    /// <summary>The path itself when it is free, or else the first of path.2, path.3 and so on that is.</summary>
    private static string FreeName(string path)
    {
        var name = path;
        for (var number = 2; File.Exists(name) || Directory.Exists(name); number++)
            name = $"{path}.{number}";
        return name;
    }

    private static void Gather(string path, byte[]? content)
    {
        var full = Path.GetFullPath(path);
        var index = gathered!.FindIndex(change => change.Path == full);
        if (index < 0)
            gathered.Add((full, content));
        else
            gathered[index] = (full, content);
    }

    private static void Make(List<(string Path, byte[]? Content)> changes)
    {
        FinishUnfinishedStep();
        if (changes is [var only])
        {
            // One file needs no mark: its own swap is a step.
            if (only.Content is null)
                DeleteAlone(only.Path);
            else
                WriteAlone(only.Path, only.Content);
            return;
        }
        if (changes.Count == 0)
            return;

        var entries = changes.ConvertAll(change => (change.Content is null ? DeleteEntry : WriteEntry) + NameOf(change.Path));
        WriteMark(Drafting, entries);
        try
        {
            foreach (var (path, content) in changes.Where(change => change.Content is not null))
                WriteDraft(path, content!);
            WriteMark(Swapping, entries);
        }
        catch (Exception refusal) when (IsRefusal(refusal))
        {
            // Nothing has been swapped in yet, and a launch would drop what is left here in any case.
            _ = RefusalOf(() => Finish([Drafting, .. entries], reportTo: null));
            throw;
        }

        isStepUnfinished = true;
        Finish([Swapping, .. entries], reportTo: null);
    }

    private static void FinishUnfinishedStep()
    {
        if (isStepUnfinished)
            Finish(ReadMark(), reportTo: null);
    }

    /// <summary>Swaps in, or drops, the drafts that a mark names, and then removes the mark.</summary>
    private static void Finish(IReadOnlyList<string> mark, Action<string>? reportTo)
    {
        var entries = mark.Skip(1).ToList();
        if (mark.FirstOrDefault() == Swapping)
        {
            reportTo?.Invoke($"Finishing the save that was interrupted: {string.Join(", ", entries)}");
            foreach (var entry in entries)
            {
                if (PathOf(entry, DeleteEntry) is { } deleted)
                    DeleteAlone(deleted);
                else if (PathOf(entry, WriteEntry) is { } written && File.Exists(written + DraftSuffix))
                    Change("swap", written, () => File.Move(written + DraftSuffix, written, overwrite: true));
            }
        }
        else
        {
            reportTo?.Invoke("Dropping the save that was interrupted before it was complete");
            DropDrafts(entries);
        }

        DeleteAlone(StepMark);
        isStepUnfinished = false;
    }

    private static void DropDrafts(List<string> entries)
    {
        foreach (var entry in entries)
        {
            if (PathOf(entry, WriteEntry) is { } written)
                DeleteAlone(written + DraftSuffix);
        }
    }

    private static void WriteMark(string state, List<string> entries) =>
        WriteAlone(StepMark, Encoding.UTF8.GetBytes(string.Join('\n', [state, .. entries])));

    private static string[] ReadMark() => File.ReadAllText(StepMark).Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>A file of a step is named in its mark from the data folder, which it never leaves.</summary>
    private static string NameOf(string path)
    {
        var name = Path.GetRelativePath(DataFolder, path);
        return IsInDataFolder(name) ? name.Replace('\\', '/')
            : throw new InvalidOperationException($"{path} is outside the data folder, and cannot be saved in a step.");
    }

    /// <summary>The path that an entry of a mark names, or null when it is another kind or names no file of the folder.</summary>
    private static string? PathOf(string entry, string kind)
    {
        if (!entry.StartsWith(kind, StringComparison.Ordinal))
            return null;
        var name = entry[kind.Length..];
        if (IsInDataFolder(name))
            return Path.GetFullPath(Path.Combine(DataFolder, name));
        Log.Warning($"The save mark names {name}, which is not a file of the data folder, and it is left alone");
        return null;
    }

    private static bool IsInDataFolder(string name) =>
        name.Length > 0 && !Path.IsPathRooted(name) && !name.Split('/', '\\').Any(part => part is ".." or "." or "");

    private static void WriteAlone(string path, ReadOnlySpan<byte> content)
    {
        WriteDraft(path, content);
        Change("swap", path, () => File.Move(path + DraftSuffix, path, overwrite: true));
    }

    private static void WriteDraft(string path, ReadOnlySpan<byte> content)
    {
        CreateFolderOf(path);
        var draft = path + DraftSuffix;
        BeforeChange?.Invoke("draft", path);
        using var file = File.OpenHandle(draft, FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, content, 0);
        RandomAccess.FlushToDisk(file);
    }

    private static void DeleteAlone(string path)
    {
        if (File.Exists(path))
            Change("delete", path, () => File.Delete(path));
    }

    private static void Change(string what, string path, Action change)
    {
        BeforeChange?.Invoke(what, path);
        change();
    }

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
