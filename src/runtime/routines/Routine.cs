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
        if (!routine.IsDone)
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
            waiting.RemoveAll(static routine => routine.IsDone);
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
