/*
 * Chains two counting tasks in a schedule that plays by itself.
 */
using EzGame.Scheduler;

/// <summary>Schedules two counts, of which the second waits for the first.</summary>
public sealed class SchedulerDemo : Component
{
    protected override void OnFirstFrame() =>
        TaskScheduler.CreateSchedule(autoPlay: true).AddTask(new Task(Count(5, "five"))).AddTask(new Task(Count(3, "three")));

    /// <summary>
    /// Being an iterator, it logs nothing until it is stepped. Count(3, "three") pauses half a
    /// second after each number, 1.5 seconds in all.
    /// </summary>
    private static IEnumerable<Pause> Count(int last, string inWords)
    {
        Log.Info($"START count to {inWords}..");
        for (var number = 1; number <= last; number++)
        {
            Log.Info($"{number}");
            yield return Pause.Seconds(0.5f);
        }
        Log.Info($"END count to {inWords}..");
    }
}
