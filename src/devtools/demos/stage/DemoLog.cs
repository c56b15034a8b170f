using System.Collections.Concurrent;

namespace Parapet.DevTools;

/// <summary>Shows the last lines of the log, which is where most demos report.</summary>
public sealed class DemoLog : Component
{
    public Label text = null!;
    public int lineCount = 8;

    private readonly ConcurrentQueue<string> arrived = new();
    private readonly Queue<string> shown = new();

    protected override void OnEnable() => Log.Written += Hear;

    protected override void OnDisable() => Log.Written -= Hear;

    protected override void OnFrame()
    {
        if (arrived.IsEmpty)
            return;
        while (arrived.TryDequeue(out var line))
            shown.Enqueue(line);
        while (shown.Count > lineCount)
            shown.Dequeue();
        text.Text = string.Join('\n', shown);
    }

    // The SDK starts with every scene, and its chatter would land in the middle of any demo's own lines.
    private void Hear(LogEntry entry)
    {
        if (!entry.Message.StartsWith(QuillmarCrossPromotion.NativeSDK.Log.PREFIX, StringComparison.Ordinal))
            arrived.Enqueue(entry.Message);
    }
}
