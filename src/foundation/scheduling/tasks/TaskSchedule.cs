/*
 * Keeps tasks in the order they were added and publishes those not yet done as ScheduledTasks.
 * Adding or removing a task raises OnScheduleChange, and CompileTasks, which the constructor
 * subscribes to it, then builds the published list. AtEnd clears the three callbacks, that
 * subscription included, so later changes are no longer published.
 */
namespace EzGame.Scheduler;

/// <summary>Tasks to be played one after another.</summary>
public sealed class TaskSchedule
{
    public ScheduleAction? OnStartSchedule;
    public ScheduleAction? OnEndSchedule;
    public ScheduleAction? OnScheduleChange;

    private readonly List<Task> tasks = [];

    public TaskSchedule() => OnScheduleChange += CompileTasks;

    public delegate void ScheduleAction();

    public IReadOnlyList<Task> ScheduledTasks { get; private set; } = [];
    public bool IsRunning { get; private set; } = true;

    public TaskSchedule AddTask(Task task)
    {
        tasks.Add(task);
        OnScheduleChange?.Invoke();
        return this;
    }

    public TaskSchedule RemoveTask(Task task)
    {
        tasks.Remove(task);
        OnScheduleChange?.Invoke();
        return this;
    }

    /// <summary>
    /// FindAll makes a new list, so one read earlier does not change under its reader.
    /// </summary>
    public void CompileTasks() => ScheduledTasks = tasks.FindAll(task => !task.isDone);

    public void AtStart() => IsRunning = true;

    public void AtEnd()
    {
        OnStartSchedule = OnEndSchedule = OnScheduleChange = null;
        IsRunning = false;
    }
}
