using System.CommandLine;
using System.Diagnostics;
using System.IO;
using System.Reflection;
using System.Threading;

namespace Parapet.Playtest;

/// <summary>The <c>kills</c> verb: kills the game over and over while it saves, and checks what the next launch loads.</summary>
internal sealed class KillRun(Report report, Random chance, string folder)
{
    private const int LongestLifeInMilliseconds = 60;

    private static readonly string[] Files = [TestGame.PlayerFile, TestGame.WorldFile, Preferences.FileName];

    private readonly int[] killsInMidWrite = new int[Files.Length];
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

    private void Run(int count)
    {
        int? lastRound = null;
        // One more launch than kills, to see what the last one left.
        for (var kills = 0; kills <= count; kills++)
        {
            using var saver = StartSaver();
            var loaded = Array.ConvertAll(NextLine(saver).Split(' '), int.Parse);
            if (lastRound is { } round)
                Check(loaded, round);
            lastRound = Kill(saver);
            if (kills < count)
                CountUnfinishedWrites();
        }

        report.Row("file", "killed with its draft open");
        foreach (var (file, kills) in Files.Zip(killsInMidWrite))
            report.Row(file, kills);
        report.Figure("kills", count);
        report.Figure("inMidWrite", killsInMidWrite.Sum());
        report.Figure("losses", losses);
    }

    /// <summary>
    /// Starts the saver as this process was started: by the playtest's own executable, or by the host that runs its
    /// assembly, as <c>dotnet Parapet.Playtest.dll</c> does.
    /// </summary>
    internal static ProcessStartInfo SaverStart(string processPath, string entryAssembly, string folder)
    {
        string[] verb = [Saver.VerbName, folder];
        var host = processPath.EndsWith(".exe", StringComparison.OrdinalIgnoreCase) ? processPath[..^4] : processPath;
        var isOwnExecutable = Path.GetFileName(host) == Path.GetFileNameWithoutExtension(entryAssembly);
        return new ProcessStartInfo(processPath, isOwnExecutable ? verb : [entryAssembly, .. verb])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
    }

    private Process StartSaver() =>
        Process.Start(SaverStart(Environment.ProcessPath!, Assembly.GetEntryAssembly()!.Location, folder))!;

    private static string NextLine(Process saver) =>
        saver.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game ended before it was killed.");

    /// <summary>Answers the last round of saves that was completed.</summary>
    private int Kill(Process saver)
    {
        var first = NextLine(saver);
        Thread.Sleep(chance.Next(LongestLifeInMilliseconds));
        saver.Kill();
        saver.WaitForExit();
        var later = saver.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return int.Parse(later.LastOrDefault(first));
    }

    private void CountUnfinishedWrites()
    {
        foreach (var (i, file) in Files.Index())
            killsInMidWrite[i] += File.Exists(Path.Combine(folder, file + Disk.DraftSuffix)) ? 1 : 0;
    }

    private void Check(int[] loaded, int lastRound)
    {
        var (before, after) = (Saver.MarksOf(lastRound), Saver.MarksOf(lastRound + 1));
        foreach (var (i, file) in Files.Index())
        {
            if (loaded[i] == before[i] || loaded[i] == after[i])
                continue;
            losses++;
            report.Fail($"{file} came back with {loaded[i]}, where {before[i]} or {after[i]} was saved.");
        }
    }
}
