using System.CommandLine;

namespace Parapet.Playtest;

/// <summary>The <c>bench</c> verb: what a crowd costs against a plain loop, and what the heaviest level costs.</summary>
internal static class Bench
{
    private const int Crowd = 10_000;
    private const int LargeCrowd = 50_000;

    /// <summary>How long the short run fights the heaviest level before declaring it won.</summary>
    private const int ShortFightFrames = 300;

    public static Command Verb()
    {
        var brief = new Option<bool>("--short")
        {
            Description = "Runs every measure briefly, to show that each completes; its times mean nothing.",
        };
        return Report.Verb(new Command("bench", "Measures the crowd frame and the heaviest level.") { brief }, (given, report) =>
        {
            var isShort = given.GetValue(brief);
            report.Row("figure", "measured", "limit");
            // A short run's figures come from too few frames to be held to their limits.
            var judged = !isShort;
            MeasureCrowds(report, isShort ? 2 : TimedFrame.Turns, judged);
            MeasureHeaviestLevel(report, isShort ? ShortFightFrames : null, judged);
        });
    }

    private static void MeasureCrowds(Report report, int turns, bool judged)
    {
        using var engine = new TestEngine(ParapetGame.Definition with { Scenes = [] });
        var floor = new FloorFrame(new CrowdField(Crowd));
        var crowd = new CrowdFrame(new CrowdField(Crowd));
        var large = new CrowdFrame(new CrowdField(LargeCrowd));
        TimedFrame.RunInTurns(turns, floor, crowd, large);
        if (crowd.Hits != floor.Hits)
            report.Fail($"The crowd frame had {crowd.Hits} hits and its floor {floor.Hits}: they are not doing the same work.");

        report.Row("hits in a crowd frame", crowd.Hits / crowd.Frames);
        report.Row("floor", $"{floor.MedianMilliseconds:0.000} ms");
        report.Row($"crowd frame, {Crowd:N0} enemies", $"{crowd.MedianMilliseconds:0.000} ms");
        report.Row($"crowd frame, {LargeCrowd:N0} enemies", $"{large.MedianMilliseconds:0.000} ms");
        Add(report, "crowdRatio", crowd.MedianMilliseconds / floor.MedianMilliseconds, limit: 10, judged);
        Add(report, "growth", large.MedianMilliseconds / crowd.MedianMilliseconds, limit: 5.5, judged);
    }

    /// <param name="frames">How many frames to fight each time before the level is won, or all of it.</param>
    private static void MeasureHeaviestLevel(Report report, int? frames, bool judged)
    {
        // A player carries three weapons, so it takes two fights to see all six; each figure is the worse of the two.
        HeaviestLevel[] fights =
        [
            HeaviestLevel.FightWith(frames, WeaponType.Cannon, WeaponType.Gatling, WeaponType.Nuke),
            HeaviestLevel.FightWith(frames, WeaponType.FlameThrower, WeaponType.AirBombing, WeaponType.Laser),
        ];
        report.Row("frames of the heaviest level", string.Join(" / ", fights.Select(fight => fight.Frames)));
        report.Row("kills", string.Join(" / ", fights.Select(fight => fight.Kills)));
        Add(report, "bytesPerFrame", fights.Max(fight => fight.BytesPerFrame), limit: 2048, judged);
        Add(report, "peakTriangles", fights.Max(fight => fight.Triangles), limit: 200_000, judged);
        Add(report, "peakDrawCalls", fights.Max(fight => fight.DrawCalls), limit: 200, judged);
        Add(report, "reloadFrames", fights.Max(fight => fight.ReloadFrames), limit: 10, judged);
    }

    private static void Add(Report report, string name, double value, double limit, bool judged)
    {
        if (judged)
            report.Row(name, $"{value:#,0.##}", $"{limit:#,0.##}", value <= limit ? "" : "MISSED");
        else
            report.Row(name, $"{value:#,0.##}");
        report.Figure(name, value);
    }
}
