/*
 * Creates each schedule together with a processor on a scene object of its own, and keeps the pair
 * in TaskProcessors. The processor starts at once with autoPlay, or when PlaySchedule looks it up.
 * The end of the schedule removes the pair and destroys the processor.
 */
using SmarterKit;

namespace EzGame.Scheduler;

/// <summary>Makes schedules, each with a processor of its own that lasts until the schedule has ended.</summary>
public static class TaskScheduler
{
    public static Dictionary<TaskSchedule, TaskProcessor> TaskProcessors => field ??= [];

    public static TaskSchedule CreateSchedule(bool autoPlay = false)
    {
        var processor = SceneObject.Create("Processor_" + StringExtension.RandomAlphanumericString(6)).Add<TaskProcessor>();
        var schedule = new TaskSchedule();
        schedule.OnEndSchedule += () =>
        {
            TaskProcessors.Remove(schedule);
            processor.SafeDestroy();
        };
        processor.SetSchedule(schedule);
        TaskProcessors[schedule] = processor;

        if (autoPlay)
            processor.Process();
        return schedule;
    }

    public static void PlaySchedule(TaskSchedule schedule)
    {
        // Throws KeyNotFoundException for a schedule that has no entry, such as one that has
        // ended.
        var processor = TaskProcessors[schedule];
        if (processor.IsAlive())
            processor.Process();
    }
}
