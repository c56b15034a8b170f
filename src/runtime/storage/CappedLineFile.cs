using System.IO;
using System.Text;
using System.Threading;

namespace Parapet.Runtime;

/// <summary>A file of lines that any thread may add to. When full, it becomes the one older file that is kept.</summary>
public sealed class CappedLineFile(string path, long capacity = 1 << 20) : ISharedByCopies
{
    private readonly Lock gate = new();
    private bool folderExists;

    /// <summary>False when the disk refuses. A record that cannot be kept is never worth stopping the game for.</summary>
    public bool Append(string line)
    {
        lock (gate)
        {
            try
            {
                if (!folderExists)
                    Disk.CreateFolderOf(path);
                folderExists = true;
                if (Write(Encoding.UTF8.GetBytes(line + "\n")) >= capacity)
                    File.Move(path, Path.ChangeExtension(path, ".old" + Path.GetExtension(path)), overwrite: true);
                return true;
            }
            catch (Exception exception) when (Disk.IsRefusal(exception))
            {
                return folderExists = false;
            }
        }
    }

    private long Write(byte[] bytes)
    {
        using var file = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite);
        var length = RandomAccess.GetLength(file);
        RandomAccess.Write(file, bytes, length);
        return length + bytes.Length;
    }
}
