namespace EzGame.Scheduler;

/// <summary>One routine of a <see cref="TaskSchedule"/>.</summary>
public sealed class Task(IEnumerable<Pause> routine)
{
    private readonly IEnumerable<Pause> taskRoutine = routine;

    public bool isDone { get; private set; }

    public IEnumerable<Pause> PlayTask() => taskRoutine;

    /// <summary>Leaves the task out from the schedule's next change on.</summary>
    public void SetDone() => isDone = true;
}
