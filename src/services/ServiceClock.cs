using System.Threading;

namespace Parapet.Services;

/// <summary>Times the answers of the local services on the stepped clock, so that a run can be repeated exactly.</summary>
internal sealed class ServiceClock : Component
{
    private static ServiceClock Current => field ??= Create();

    /// <summary>Runs the action on the main thread, in a later frame.</summary>
    public static void After(float realSeconds, Action action) => Current.Run(Later(realSeconds, action));

    /// <summary>Runs the action on a thread of its own, which the frame waits for.</summary>
    public static void AfterOnWorker(float realSeconds, Action action) => After(realSeconds, () =>
    {
        var worker = new Thread(() => Log.Guard(action)) { Name = "Service callback" };
        worker.Start();
        worker.Join();
    });

    private static IEnumerable<Pause> Later(float realSeconds, Action action)
    {
        yield return Pause.RealSeconds(realSeconds);
        action();
    }

    private static ServiceClock Create()
    {
        var host = SceneObject.Create("Outside services");
        host.KeepAcrossLoads();
        return host.Add<ServiceClock>();
    }
}
