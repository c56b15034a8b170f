using System.IO;

namespace Parapet.Desktop;

/// <summary>Holds the data folder for one running copy, so that two never save over each other.</summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream held;

    /// <exception cref="StartupException">The folder cannot be written, or another copy holds it.</exception>
    public DataFolderLock(string folder)
    {
        var lockPath = Path.Combine(folder, ".lock");
        try
        {
            Directory.CreateDirectory(folder);
            Hold(Path.Combine(folder, $".probe-{Environment.ProcessId}")).Dispose();
        }
        catch (Exception refusal) when (Disk.IsRefusal(refusal) || refusal is ArgumentException)
        {
            throw new StartupException($"the data folder {folder} cannot be written. Choose another with --data-dir.");
        }

        try
        {
            held = Hold(lockPath);
        }
        catch (Exception refusal) when (Disk.IsRefusal(refusal))
        {
            throw new StartupException($"another running copy is using the data folder {folder}.");
        }
    }

    public void Dispose() => held.Dispose();

    // The system lets go of the file when the process dies, so one left by a crash stops nobody.
    private static FileStream Hold(string path) =>
        new(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None, bufferSize: 0, FileOptions.DeleteOnClose);
}
