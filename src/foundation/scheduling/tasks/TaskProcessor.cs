namespace EzGame.Scheduler;

/// <summary>The component on which a schedule's tasks run.</summary>
public sealed class TaskProcessor : Component
{
    private Routine? routine;

    public TaskSchedule Schedule { get; private set; } = null!;
    public bool IsProcessing { get; private set; }

    public void SetSchedule(TaskSchedule schedule) => Schedule = schedule;

    public void Process() => routine = Run(PlayProcess());

    public void StopProcess()
    {
        routine?.Stop();
        IsProcessing = false;
    }

    public IEnumerable<Pause> PlayProcess()
    {
        // Gives whoever made the schedule the rest of the frame to fill it.
        yield return Pause.NextFrame;
        IsProcessing = true;
        Schedule.AtStart();
        Schedule.OnStartSchedule?.Invoke();

        // The list is read afresh at every step, since tasks may be added or removed meanwhile.
        for (var i = 0; i < Schedule.ScheduledTasks.Count; i++)
            yield return Pause.For(Schedule.ScheduledTasks[i].PlayTask());

        IsProcessing = false;
        Schedule.OnEndSchedule?.Invoke();
        Schedule.AtEnd();
    }
}
