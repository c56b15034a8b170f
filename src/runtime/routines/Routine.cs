namespace Parapet.Runtime;

/// <summary>A sequence of steps spread over frames. It ends when its owner's object is deactivated or destroyed.</summary>
/// <remarks>
/// A routine cut short runs its finally blocks, innermost first, before whatever ended it goes on, so that nothing
/// which follows sees it half cleaned up. Among routines ended together the latest started goes first, as one started
/// by another and waited for is the inner one, and all of them go before any disable hook, however they were ended.
/// Only a routine ended from inside its own step waits for that step to return, and so do the routines ended with it
/// that wait on it, so that it still cleans up before them.
/// </remarks>
public sealed class Routine : IWaitable
{
    // Summing frame times leaves a wait of a whole number of frames a hair short.
    private const double Slack = 1e-5;

    private readonly Component owner;
    private readonly int generation;
    private readonly int startNumber;
    private IEnumerator<Pause> steps;
    private Stack<IEnumerator<Pause>>? callers;
    private Pause pause;
    private double dueTime;
    private int pausedInFrame;
    private bool stopped;
    private bool inStep;
    private bool released;
    private bool stepsDisposed;

    private Routine(Component owner, IEnumerable<Pause> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        generation = owner.RoutineGeneration;
        startNumber = ++startCount;
        owner.RoutineCount++;
    }

    public bool IsDone => stopped || generation != owner.RoutineGeneration || owner.IsDestroyed;
    public Pause Finished => Pause.For(this);

    private static readonly Comparison<Routine> LatestStartedFirst = static (a, b) => b.startNumber.CompareTo(a.startNumber);

    private static int startCount;

    /// <summary>A routine ended with one whose step is under way waits on that one, and is released after it.</summary>
    private static bool heldBack;

    /// <summary>The routines in the order of their first pause, which is the order they go on in each frame.</summary>
    private static List<Routine> Waiting => field ??= [];

    private static Stack<List<Routine>> SpareLists => field ??= new();

    /// <summary>The routines whose finally blocks are running, the one whose release began last at the end.</summary>
    private static List<Routine> Underway => field ??= [];

    /// <summary>Finally blocks of ended routines are running, and those of others ended with them may be waiting.</summary>
    internal static bool IsReleasing => Underway.Count > 0;

    /// <summary>Ends the routine and runs its finally blocks before answering, unless this is its own step or it waits on
    /// a routine that ended in its own step.</summary>
    public void Stop()
    {
        stopped = true;
        if (!IsHeldByStep())
            Release();
    }

    internal static Routine Start(Component owner, IEnumerable<Pause> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.SceneObject is not { IsActive: true } || owner.IsDestroyed)
        {
            Log.Error($"{owner} cannot run a routine while it is destroyed or its object inactive.");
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
            DropEnded(waiting);
    }

    /// <summary>Runs the finally blocks of every routine that has ended and does not wait for a step to return.</summary>
    /// <remarks>
    /// The latest started go first, as a routine started by another and waited for is the inner one, however late
    /// it first paused. A finally block may start routines or end others, so the ended ones are gathered first and the
    /// list keeps its order until the frame's end. One that wakes an object, switches one off or disables a component
    /// comes back here before any hook runs, and the rest run then, with what is left of the routines underway.
    /// </remarks>
    internal static void ReleaseEnded()
    {
        var ended = SpareLists.TryPop(out var spare) ? spare : [];
        foreach (var routine in Waiting)
        {
            if (routine.HasCleanUpLeft && routine.IsDone && !routine.IsHeldByStep())
                ended.Add(routine);
        }
        foreach (var routine in Underway)
        {
            if (routine.HasCleanUpLeft && !ended.Contains(routine))
                ended.Add(routine);
        }
        ended.Sort(LatestStartedFirst);

        foreach (var routine in ended)
            routine.Release();
        ended.Clear();
        SpareLists.Push(ended);
    }

    private static void DropEnded(List<Routine> waiting)
    {
        ReleaseEnded();
        waiting.RemoveAll(static routine => routine.released);
    }

    /// <summary>Its finally blocks have yet to run, or some of them: those of the steps that wait on the innermost.</summary>
    private bool HasCleanUpLeft => !stepsDisposed || callers is { Count: > 0 };

    /// <summary>Whether its clean-up waits for a step to return: its own, or that of an ended routine which it waits on,
    /// directly or through others, and which cleans up first. The release of that one comes back for it.</summary>
    private bool IsHeldByStep()
    {
        var routine = this;
        // Routines that wait on each other in a ring have no step to wait for.
        for (var links = Waiting.Count; links >= 0; links--)
        {
            if (routine.inStep)
            {
                heldBack |= routine != this;
                return true;
            }
            if (routine.pause is not { Kind: PauseKind.Work, Subject: Routine awaited }
                || !awaited.IsDone || !awaited.HasCleanUpLeft)
                return false;
            routine = awaited;
        }
        return false;
    }

    /// <summary>Disposes the steps, innermost first, as a loop over them would when left early. Each of them once only.</summary>
    /// <remarks>
    /// Each is taken off before its finally blocks run. One that calls for a hook has the release of the routines
    /// ended with it, this one included, finish before the hook runs, and that goes on here from the next, so that the
    /// steps outside it clean up before the hooks as well, whatever ended the routine.
    /// </remarks>
    private void Release()
    {
        if (!released)
        {
            released = true;
            owner.RoutineCount--;
        }
        Underway.Add(this);
        if (!stepsDisposed)
        {
            stepsDisposed = true;
            Dispose(steps);
        }
        while (callers is { Count: > 0 })
            Dispose(callers.Pop());
        Underway.RemoveAt(Underway.Count - 1);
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
        inStep = true;
        try
        {
            if (atOnce || IsDue())
                Advance();
        }
        catch (Exception exception)
        {
            // One that a finally block threw as the step's own passed through it has replaced that one, which is lost.
            stopped = true;
            Log.Exception(exception);
        }
        finally
        {
            inStep = false;
        }
        if (IsDone)
            Release();
        if (heldBack)
        {
            heldBack = false;
            ReleaseEnded();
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
                    stopped = true;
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
