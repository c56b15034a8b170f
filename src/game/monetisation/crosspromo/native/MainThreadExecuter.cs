using System.Threading;

namespace QuillmarCrossPromotion.NativeSDK;

/// <summary>Runs, on the main thread and in the order of arrival, the work that other threads queue.</summary>
public sealed class MainThreadExecuter : Component
{
    private static MainThreadExecuter? instance;

    private readonly Lock gate = new();
    private List<Action> queued = [];
    private List<Action> running = [];

    public static MainThreadExecuter Instance =>
        instance ?? throw new InvalidOperationException("MainThreadExecuter must be initialized in the main thread.");

    public static void Initialize()
    {
        if (instance.IsAlive())
            return;
        var host = SceneObject.Create("__QuillmarMainThreadExecuter");
        host.KeepAcrossLoads();
        instance = host.Add<MainThreadExecuter>();
    }

    /// <summary>Callable from any thread. What is queued while the queue runs waits for the next frame.</summary>
    public void RunInUpdate(Action action)
    {
        lock (gate)
            queued.Add(action);
    }

    protected override void OnFrame()
    {
        lock (gate)
            (running, queued) = (queued, running);

        foreach (var action in running)
            Parapet.Runtime.Log.Guard(action);
        running.Clear();
    }
}
