using System.CommandLine;
using System.Diagnostics;
using System.IO;
using System.Reflection;
using System.Threading;

namespace Parapet.Playtest;

/// <summary>
/// The <c>kills</c> verb: kills the game over and over while it saves, at random and at each moment of a save in turn,
/// and checks that the next launch loads one save's files: all three from before it, or all three from after.
/// </summary>
internal sealed class KillRun(Report report, Random chance, string folder)
{
    private const int LongestLifeInMilliseconds = 60;
    private const int MostRoundsBeforeAStop = 3;

    private static readonly string[] Files = [TestGame.PlayerFile, TestGame.WorldFile, Preferences.FileName];

    /// <summary>The moments at which a stop teaches most come first, such as between the files' swaps.</summary>
    private static readonly int[] MomentsInTurn = [8, 9, 7, 10, 6, 3, 0, 1, 2, 4, 5];

    private readonly int[] killsInMidWrite = new int[Files.Length];
    private readonly int[] killsAtMoment = new int[Saver.Moments.Length];
    private int losses;

    public static Command Verb()
    {
        var seed = new Option<int>("--seed") { Description = "Seeds the moments.", DefaultValueFactory = _ => 1 };
        var count = new Option<int>("--count") { Description = "How many kills.", DefaultValueFactory = _ => 200 };
        return Report.Verb(new Command("kills", "Kills the game while it saves.") { seed, count }, (given, report) =>
        {
            var folder = Directory.CreateTempSubdirectory("parapet-");
            try
            {
                new KillRun(report, new Random(given.GetValue(seed)), folder.FullName).Run(given.GetValue(count));
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        });
    }

    /// <summary>
    /// Starts the saver as this process was started: by the playtest's own executable, or by the host that runs its
    /// assembly, as <c>dotnet Parapet.Playtest.dll</c> does.
    /// </summary>
    internal static ProcessStartInfo SaverStart(string processPath, string entryAssembly, string folder, string? stop = null)
    {
        string[] verb = stop is null ? [Saver.VerbName, folder] : [Saver.VerbName, folder, "--stop", stop];
        var host = processPath.EndsWith(".exe", StringComparison.OrdinalIgnoreCase) ? processPath[..^4] : processPath;
        var isOwnExecutable = Path.GetFileName(host) == Path.GetFileNameWithoutExtension(entryAssembly);
        return new ProcessStartInfo(processPath, isOwnExecutable ? verb : [entryAssembly, .. verb])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
    }

    private static string NextLine(Process saver) =>
        saver.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game ended before it was killed.");

    private void Run(int count)
    {
        int? lastRound = null;
        int? moment = null;
        // One more launch than kills, to see what the last one left. Every other kill stops at a moment of a save.
        for (var kills = 0; kills <= count; kills++)
        {
            var stopAt = kills % 2 == 1 ? MomentsInTurn[kills / 2 % MomentsInTurn.Length] : (int?)null;
            using var saver = StartSaver(stopAt is { } at ? $"{chance.Next(MostRoundsBeforeAStop)}:{at}" : null);
            var loaded = Array.ConvertAll(NextLine(saver).Split(' '), int.Parse);
            if (lastRound is { } round)
                Check(loaded, round, moment);
            lastRound = stopAt is null ? KillAtRandom(saver) : KillAtStop(saver);
            moment = stopAt;
            if (kills >= count)
                continue;
            if (moment is { } hit)
                killsAtMoment[hit]++;
            else
                CountUnfinishedWrites();
        }

        report.Row("killed", "times");
        foreach (var (file, kills) in Files.Zip(killsInMidWrite))
            report.Row($"at random, leaving a draft of {file}", kills);
        foreach (var ((change, left), kills) in Saver.Moments.Zip(killsAtMoment))
            report.Row($"before the {change}, leaving {left}", kills);
        report.Figure("kills", count);
        report.Figure("inMidWrite", killsInMidWrite.Sum());
        report.Figure("betweenTheFiles", killsAtMoment[8] + killsAtMoment[9]);
        report.Figure("atMoments", killsAtMoment.Sum());
        report.Figure("losses", losses);
    }

    private Process StartSaver(string? stop) =>
        Process.Start(SaverStart(Environment.ProcessPath!, Assembly.GetEntryAssembly()!.Location, folder, stop))!;

    /// <summary>Answers the last round of saves that was completed.</summary>
    private int KillAtRandom(Process saver)
    {
        var first = NextLine(saver);
        Thread.Sleep(chance.Next(LongestLifeInMilliseconds));
        return KillAndRead(saver).LastOrDefault(line => !line.StartsWith(Saver.StoppedLine, StringComparison.Ordinal)) is { } last
            ? int.Parse(last)
            : int.Parse(first);
    }

    /// <summary>Waits for the saver to stop at its moment, kills it there, and answers the last round completed.</summary>
    private static int KillAtStop(Process saver)
    {
        string line;
        while (!(line = NextLine(saver)).StartsWith(Saver.StoppedLine, StringComparison.Ordinal))
        {
        }

        KillAndRead(saver);
        return int.Parse(line[(Saver.StoppedLine.Length + 1)..]) - 1;
    }

    private static string[] KillAndRead(Process saver)
    {
        saver.Kill();
        saver.WaitForExit();
        return saver.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    private void CountUnfinishedWrites()
    {
        foreach (var (i, file) in Files.Index())
            killsInMidWrite[i] += File.Exists(Path.Combine(folder, file + Disk.DraftSuffix)) ? 1 : 0;
    }

    /// <summary>
    /// The three files must come back from one save: the last one completed, or the one after it. A kill at a moment
    /// of a save also says which: the one after only once its mark was down.
    /// </summary>
    private void Check(int[] loaded, int lastRound, int? moment)
    {
        var (before, after) = (Saver.MarksOf(lastRound), Saver.MarksOf(lastRound + 1));
        var found = loaded.SequenceEqual(before) ? "before" : loaded.SequenceEqual(after) ? "after" : null;
        var due = moment is { } at ? at >= Saver.Decided ? "after" : "before" : found;
        if (found is not null && found == due)
            return;
        losses++;
        var where = moment is { } stop ? $"a kill before the save's {Saver.Moments[stop].Change}" : "a kill at random";
        report.Fail($"After {where}, the files came back with {string.Join(' ', loaded)}: "
            + $"{string.Join(' ', before)} was saved, and {string.Join(' ', after)} was being saved"
            + (due is null ? ": a mix of the two." : $": the files from {due} the save were due."));
    }
}
