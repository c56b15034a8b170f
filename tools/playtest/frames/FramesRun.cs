/*
 * Times the frames of one fight in a real window and reports them in three stretches: before,
 * during and after it. Play subscribes Draw to the game's steps, so moving the game on also draws
 * and records a frame. Draw fills the list of milliseconds, and Summarise turns it into a row and
 * empties it for the next stretch. The final figures cover the first frame and the fight alone.
 */
using System.CommandLine;
using System.Diagnostics;
using Parapet.Desktop;

namespace Parapet.Playtest;

/// <summary>The <c>frames</c> verb: how long a frame takes to step and draw in a real window, from a cold start.</summary>
internal sealed class FramesRun(Report report, GameWindow window)
{
    private readonly List<double> milliseconds = [];
    /// <summary>
    /// The timestamp at which the last draw, or the last summary, ended.
    /// </summary>
    private long lastFrame;

    public static Command Verb()
    {
        var fight = new Option<string>("--fight") { Description = "Which fight to play.", DefaultValueFactory = _ => "first" };
        fight.AcceptOnlyFromAmong([.. Fights.All.Keys]);

        return Report.Verb(new Command("frames", "Times every frame of a fight in a real window.") { fight }, (given, report) =>
        {
            Precompiler.Start(ParapetGame.Definition);
            using var window = new GameWindow(height: 960);
            var tally = new Tally(report);
            tally.Play(Fights.All[given.GetValue(fight)!](), new FramesRun(report, window).Play);
            tally.AddFigures();
        });
    }

    private void Play(TestGame game)
    {
        game.Stepped += Draw;
        game.Step();
        var firstFrame = GameLoop.SinceLaunch.TotalMilliseconds;

        report.Row("ms a frame", "frames", "median", "99 in 100", "worst", "all", "edges");
        // Drops the opening frame: lastFrame was still zero then, so its duration was not measured
        // from a real start.
        milliseconds.Clear();
        game.Launch().GetReady();
        Summarise("before the fight");

        // Processor time covers the whole process, with all its threads, so the share per frame
        // can exceed the time that the frame took.
        var processorTime = Environment.CpuUsage.TotalTime;
        game.StartFight();
        new Player(game, Skill.Skilled, new Random(1)).Fight();
        // The division must come before Summarise, which empties the list that is counted here.
        var processorMilliseconds = (Environment.CpuUsage.TotalTime - processorTime).TotalMilliseconds / milliseconds.Count;
        var (median, worst) = Summarise("the fight");

        game.Wait(5);
        Summarise("after it");

        report.Figure("firstFrameMs", firstFrame);
        report.Figure("medianFrameMs", median);
        report.Figure("worstFrameMs", worst);
        report.Figure("processorMs", processorMilliseconds);
    }

    private void Draw()
    {
        window.Show(paced: false);
        // Measures from the end of one draw to the end of the next, so the game's step is included
        // along with the drawing.
        milliseconds.Add(Stopwatch.GetElapsedTime(lastFrame).TotalMilliseconds);
        lastFrame = Stopwatch.GetTimestamp();
    }

    private (double Median, double Worst) Summarise(string stretch)
    {
        // Needs at least one recorded frame. With 200 frames, the sorted indexes are 100 for the
        // median, 198 for 99 in 100 and 199 for the worst; with 100 or fewer, the last two are the
        // same frame.
        double[] times = [.. milliseconds.Order()];
        var (median, slow, worst) = (times[times.Length / 2], times[times.Length * 99 / 100], times[^1]);
        report.Row(stretch, times.Length, $"{median:0.0}", $"{slow:0.0}", $"{worst:0.0}", $"{times.Sum():N0}",
            window.SmoothsEdges ? "smooth" : "plain");
        milliseconds.Clear();
        // Restarting the clock keeps the time spent on sorting and reporting out of the next
        // stretch's first frame.
        lastFrame = Stopwatch.GetTimestamp();
        return (median, worst);
    }
}
