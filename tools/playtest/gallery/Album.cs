/*
 * Saves what its window shows as named PNG files, and reports the triangles and draw calls of the
 * current draw list beside each name.
 */
using System.IO;
using Parapet.Desktop;

namespace Parapet.Playtest;

/// <summary>A real window, and the folder that its pictures go to.</summary>
internal sealed class Album(string folder, Report report) : IDisposable
{
    private readonly GameWindow window = new(height: 960);

    public int Count { get; private set; }

    public void Take(string name)
    {
        // Does nothing when the folder already exists.
        Directory.CreateDirectory(folder);
        window.SavePicture(Path.Combine(folder, $"{name}.png"));
        report.Row(name, $"{DrawList.Current.Triangles:N0}", DrawList.Current.DrawCalls);
        Count++;
    }

    public void Dispose() => window.Dispose();
}
