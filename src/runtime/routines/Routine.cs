namespace Parapet.Runtime;

/// <summary>A sequence of steps spread over frames. It ends when its owner's object is deactivated or destroyed.</summary>
public sealed class Routine : IWaitable
{
    // Summing frame times leaves a wait of a whole number of frames a hair short.
    private const double Slack = 1e-5;

    private readonly Component owner;
    private readonly int generation;
    private IEnumerator<Pause> steps;
    private Stack<IEnumerator<Pause>>? callers;
    private Pause pause;
    private double dueTime;
    private int pausedInFrame;
    private bool stopped;

    private Routine(Component owner, IEnumerable<Pause> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        generation = owner.RoutineGeneration;
    }

    public bool IsDone => stopped || generation != owner.RoutineGeneration || owner.IsDestroyed;
    public Pause Finished => Pause.For(this);

    private static List<Routine> Waiting => field ??= [];

    public void Stop() => stopped = true;

    internal static Routine Start(Component owner, IEnumerable<Pause> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.SceneObject.IsActive)
        {
            Log.Error($"{owner} cannot run a routine while its object is inactive.");
            routine.Stop();
            return routine;
        }

        routine.Resume(atOnce: true);
        if (routine.IsDone)
            routine.Release();
        else
            Waiting.Add(routine);
        return routine;
    }

    internal static void ResumeAll(bool endOfFrame)
    {
        var waiting = Waiting;
        for (int i = 0, count = waiting.Count; i < count; i++)
        {
            var routine = waiting[i];
            if (!routine.IsDone && (routine.pause.Kind == PauseKind.EndOfFrame) == endOfFrame)
                routine.Resume(atOnce: endOfFrame);
        }
        if (endOfFrame)
            ReleaseEnded(waiting);
    }

    /// <summary>Drops the routines that have ended; those that ended early run their finally blocks now.</summary>
    /// <remarks>A finally block may start routines, so the list is walked by index to its current end.</remarks>
    private static void ReleaseEnded(List<Routine> waiting)
    {
        var kept = 0;
        for (var i = 0; i < waiting.Count; i++)
        {
            var routine = waiting[i];
            if (routine.IsDone)
                routine.Release();
            else
                waiting[kept++] = routine;
        }
        waiting.RemoveRange(kept, waiting.Count - kept);
    }

    /// <summary>Disposes the steps, innermost first, as a loop over them would when left early.</summary>
    private void Release()
    {
        Dispose(steps);
        while (callers is { Count: > 0 })
            Dispose(callers.Pop());
    }

    private static void Dispose(IEnumerator<Pause> steps)
    {
        try
        {
            steps.Dispose();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void Resume(bool atOnce)
    {
        try
        {
            if (atOnce || IsDue())
                Advance();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private bool IsDue() => Clock.Frame > pausedInFrame && pause.Kind switch
    {
        PauseKind.GameTime => Clock.PreciseTime + Slack >= dueTime,
        PauseKind.RealTime => Clock.PreciseRealTime + Slack >= dueTime,
        PauseKind.Condition => ((Func<bool>)pause.Subject!)(),
        PauseKind.Work => ((IWaitable)pause.Subject!).IsDone,
        _ => true,
    };

    private void Advance()
    {
        while (true)
        {
            if (!steps.MoveNext())
            {
                if (callers is not { Count: > 0 })
                {
                    Stop();
                    return;
                }
                steps = callers.Pop();
            }
            else if (steps.Current.Kind == PauseKind.Nested)
            {
                (callers ??= new Stack<IEnumerator<Pause>>()).Push(steps);
                steps = ((IEnumerable<Pause>)steps.Current.Subject!).GetEnumerator();
            }
            else
            {
                pause = steps.Current;
                pausedInFrame = Clock.Frame;
                dueTime = (pause.Kind == PauseKind.RealTime ? Clock.PreciseRealTime : Clock.PreciseTime) + pause.Duration;
                return;
            }
        }
    }
}
