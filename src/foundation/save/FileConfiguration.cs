using System.Globalization;
using System.IO;

namespace QuillmarTools.Core.Save;

/// <summary>Where a save file lives. It is written into the file, but a file never gets to say where anything goes.</summary>
[NeverRead]
public sealed class FileConfiguration
{
    public DirectoryMode directoryMode = DirectoryMode.RelativeToPersistentDataPath;
    public string directory = "";
    public string fileName = "mySave";
    public string fileExtension = "save";

    public FileConfiguration() { }

    public FileConfiguration(DirectoryMode directoryMode, string directory, string fileName, string fileExtension) =>
        (this.directoryMode, this.directory, this.fileName, this.fileExtension) =
            (directoryMode, directory, fileName, fileExtension);

    public FileConfiguration(string fullpath) : this(
        DirectoryMode.FullPath, Path.GetDirectoryName(fullpath) ?? "", Path.GetFileNameWithoutExtension(fullpath),
        Path.GetExtension(fullpath).TrimStart('.'))
    {
    }

    /// <summary>How <see cref="directory"/> is read.</summary>
    public enum DirectoryMode { RelativeToPersistentDataPath, FullPath }

    public string fileDirectory =>
        directoryMode == DirectoryMode.RelativeToPersistentDataPath ? Path.Join(Disk.DataFolder, directory) : directory;

    public string GetFilePath() => Path.Join(fileDirectory, $"{fileName}.{fileExtension}");

    /// <summary>Iterations 0 and 1 are the plain name; 2 of "slot" is "slot_0002".</summary>
    public static string GetFileIterationName(string fileName, int iteration) =>
        iteration < 2 ? fileName : fileName + iteration.ToString("_0000", CultureInfo.InvariantCulture);

    /// <param name="iterationIndex">-1 takes the first iteration whose file does not exist yet.</param>
    public static FileConfiguration CreateIterationFrom(FileConfiguration fileConfig, int iterationIndex = -1)
    {
        return iterationIndex == -1
            ? Enumerable.InfiniteSequence(0, 1).Select(Iteration).First(candidate => !File.Exists(candidate.GetFilePath()))
            : Iteration(iterationIndex);

        FileConfiguration Iteration(int index) => new(
            DirectoryMode.FullPath,
            fileConfig.fileDirectory,
            GetFileIterationName(fileConfig.fileName, index),
            fileConfig.fileExtension);
    }
}
