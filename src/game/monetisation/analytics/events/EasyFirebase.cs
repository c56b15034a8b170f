/*
 * Gets the event-analytics service ready and holds work back until then. ClaimInstance starts a
 * dependency check, and OnDependenciesChecked stores the collector, raises the ready flag and runs
 * what was queued meanwhile. WhenFirebaseInitialized and SetAnalyticsCollectionEnabled read that
 * flag under the same lock, and either queue their work or do it at once. Separately, the frame
 * methods add up the playtime of the session.
 */
using System.Threading;
using Parapet.Services;
using QuillmarTools.Core.BuildHelpers;
using QuillmarTools.Core.DesignPatterns;

namespace QuillmarTools.EasyFirebases;

/// <summary>Builds stamped events for the event-analytics service, and holds them back until it is ready.</summary>
[ScriptingSymbol("EASYFIREBASE")]
public sealed partial class EasyFirebase : Singleton<EasyFirebase>
{
    // Readiness arrives on a worker thread. The lock guards the four fields below it.
    private readonly Lock gate = new();
    private bool isFirebaseInitialized;
    private List<Action> whenFirebaseInitialized = [];
    private bool setAnalyticsCollectionEnabledValue;
    private bool setAnalyticsCollectionEnabledWhenReady;

    private IEventCollector firebaseApp = null!;
    private DateTime previousDateTimeNow;
    private TimeSpan timeSpan;
    private int sequenceId;
    /// <summary>
    /// In seconds: a frame of 0.02 adds 0.02, one of 30 adds 1, and one of -5 adds 0.
    /// </summary>
    private float sessionPlaytime;

    /// <summary>
    /// The action runs on the caller's thread if the service is ready, otherwise later on the
    /// thread that reports readiness.
    /// </summary>
    public void WhenFirebaseInitialized(Action action)
    {
        lock (gate)
        {
            if (!isFirebaseInitialized)
            {
                whenFirebaseInitialized.Add(action);
                return;
            }
        }
        action();
    }

    /// <summary>Before the service is ready, the last call wins.</summary>
    public void SetAnalyticsCollectionEnabled(bool enabled)
    {
        lock (gate)
        {
            if (!isFirebaseInitialized)
            {
                setAnalyticsCollectionEnabledValue = enabled;
                // The queued action reads the field when it runs, so one entry is enough: true and
                // then false queues once and sends false.
                if (!setAnalyticsCollectionEnabledWhenReady)
                    whenFirebaseInitialized.Add(() => firebaseApp.SetCollectionEnabled(setAnalyticsCollectionEnabledValue));
                setAnalyticsCollectionEnabledWhenReady = true;
                return;
            }
        }
        firebaseApp.SetCollectionEnabled(enabled);
    }

    protected override void ClaimInstance()
    {
        base.ClaimInstance();
        // A duplicate that did not become the instance starts no check.
        if (Instance != this)
            return;
        var service = OutsideServices.EventAnalytics;
        service.CheckDependencies(status => OnDependenciesChecked(service, status));
    }

    protected override void OnFirstFrame() => previousDateTimeNow = Clock.UtcNow;

    protected override void OnFrame()
    {
        var now = Clock.UtcNow;
        timeSpan = now - previousDateTimeNow;
        previousDateTimeNow = now;
        // A long frame is a pause, and a negative one a clock set back: neither is play.
        sessionPlaytime += Math.Clamp((float)timeSpan.TotalSeconds, 0, 1);
    }

    private void OnDependenciesChecked(IEventAnalytics service, DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            Log.Error("Could not resolve the dependencies of the event-analytics SDK: " + status);
            return;
        }

        // Set before the flag, because a caller that sees the flag uses the collector straight
        // away.
        firebaseApp = service.DefaultCollector;
        List<Action> waiting;
        // Flag and list change under one lock, so an action is either in the list taken here or
        // run by its own caller.
        lock (gate)
        {
            isFirebaseInitialized = true;
            (waiting, whenFirebaseInitialized) = (whenFirebaseInitialized, []);
        }
        foreach (var action in waiting)
            action();
    }
}
