using System.CommandLine;
using System.Globalization;
using System.IO;

namespace Parapet.Playtest;

/// <summary>The <c>sound</c> verb: the heaviest fights played through the real mixer with no device, and what the mix does.</summary>
internal static class SoundRun
{
    // The tails of the last blasts and the first notes of the end screen still belong to the fight.
    private const float Tail = 3;

    private const double MostBlastsDoubled = 0.05;
    private const double MostLimited = 0.05;
    private const double DeepestLimiting = 6;
    private const double Quietest = -20;
    private const double Loudest = -14;

    private static readonly string[] Played = ["heaviest", "heaviest-late"];

    public static Command Verb()
    {
        var output = new Option<DirectoryInfo?>("--out") { Description = "Also writes every clip and each fight's mix there as WAV." };
        return Report.Verb(new Command("sound", "Plays the heaviest fights through the real mixer and measures the mix.") { output },
            (given, report) =>
            {
                var folder = given.GetValue(output)?.FullName;
                if (folder is not null)
                    WriteClips(Path.Combine(folder, "clips"));

                var tally = new Tally(report);
                var heard = new List<Heard>();
                foreach (var fight in Played)
                    tally.Play(Fights.All[fight](), game => heard.Add(Listen(game, fight, folder)));

                Summarise(report, heard);
                tally.AddFigures();
            });
    }

    private static Heard Listen(TestGame game, string fight, string? folder)
    {
        var mixer = new MixedAlong(game);
        game.Launch().StartFight();

        var log = new MixLog();
        (Audio.Mixer.Listener, mixer.Keeps) = (log, true);
        try
        {
            new Player(game, Skill.Skilled, new Random(1)).Fight();
            game.Wait(Tail);
        }
        finally
        {
            (Audio.Mixer.Listener, mixer.Keeps) = (null, false);
        }

        if (folder is not null)
            WaveFile.Write(Path.Combine(folder, $"{fight}.wav"), mixer.Kept, AudioMixer.Channels);
        var weighted = Loudness.Weighted(mixer.Kept, AudioMixer.SampleRate);
        return new Heard(
            fight, log, mixer.Kept.Length / (double)(AudioMixer.SampleRate * AudioMixer.Channels),
            Loudness.Integrated(mixer.Kept, AudioMixer.SampleRate), Loudness.Ungated(mixer.Kept, AudioMixer.SampleRate),
            [.. Cues.All.Select(cue => Cues.Rises(log, cue.Clip!, weighted, mixer.KeptFrom))]);
    }

    private static void Summarise(Report report, List<Heard> fights)
    {
        report.Row(["figure", .. fights.Select(fight => fight.Fight), "target"]);
        Add("seconds heard", "Seconds", fight => fight.Seconds, "{0:0.0}");
        Add("starts", "Starts", fight => fight.Log.Starts.Count, "{0:N0}");
        Add("doubled starts, not blasts", "DoubledOthers", fight => fight.Log.Doubled(clip => !IsBlast(clip)), "{0:N0}",
            "0", value => value == 0);
        Add("starts of blasts", "Blasts", fight => fight.Log.Starts.Count(start => IsBlast(start.Clip)), "{0:N0}");
        Add("doubled blasts", "DoubledBlasts", fight => fight.Log.Doubled(IsBlast), "{0:N0}");
        Add("share of blasts doubled", "DoubledBlastsPercent", DoubledBlastsPercent, "{0:0.0} %",
            $"≤ {100 * MostBlastsDoubled} %", value => value <= 100 * MostBlastsDoubled);
        Add($"blocks limited by over {MixLog.LimitedDecibels} dB", "LimitedPercent", fight => 100 * fight.Log.LimitedShare(),
            "{0:0.0} %", $"≤ {100 * MostLimited} %", value => value <= 100 * MostLimited);
        Add("deepest limiting", "WorstLimitDb", fight => fight.Log.WorstLimiting(), "{0:0.0} dB", $"≤ {DeepestLimiting} dB",
            value => value <= DeepestLimiting);
        Add("integrated loudness", "Lufs", fight => fight.Lufs, "{0:0.0} LUFS", $"{Quietest} to {Loudest} LUFS",
            value => value is >= Quietest and <= Loudest);
        Add("ungated, K-weighted", "UngatedLufs", fight => fight.UngatedLufs, "{0:0.0} LUFS");
        Add("voices taken by a limit", "Taken", fight => fight.Log.Taken.Count, "{0:N0}");
        Add("voices cut in their body", "Cuts", fight => fight.Log.CutsInBody(), "{0:N0}", "0", value => value == 0);

        AddCues(report, fights);

        report.Row();
        report.Row(["starts of each clip, and cuts", .. fights.SelectMany(fight => new[] { fight.Fight, "cut" })]);
        foreach (var clip in Sounds.AllClips())
        {
            report.Row([clip.Name, .. fights.SelectMany(fight => new[]
            {
                $"{fight.Log.Starts.Count(start => start.Clip == clip):N0}", $"{fight.Log.CutsInBody(clip):N0}",
            })]);
        }

        void Add(string figure, string name, Func<Heard, double> measure, string format, string target = "",
            Func<double, bool>? meets = null)
        {
            var cells = new List<object> { figure };
            foreach (var fight in fights)
            {
                var value = measure(fight);
                if (double.IsFinite(value))
                    report.Figure($"{FigureName(fight.Fight)}{name}", value);

                var shown = string.Format(CultureInfo.InvariantCulture, format, value);
                var missed = meets is not null && !meets(value);
                cells.Add(missed ? $"{shown} MISSED" : shown);
                if (missed)
                    report.Fail($"In {fight.Fight}, {figure} is {shown}, against a target of {target}.");
            }
            report.Row([.. cells, target]);
        }
    }

    /// <summary>A row for each cue: its starts and its median rise in each fight.</summary>
    /// <remarks>A cue that does not start in a fight cannot be judged there, and is shown without a rise.</remarks>
    private static void AddCues(Report report, List<Heard> fights)
    {
        var target = $"≥ {Cues.LeastRise} LU";
        report.Row();
        report.Row(["cue: starts, and median rise over 400 ms", .. fights.SelectMany(fight => new[] { fight.Fight, "rise" }), "target"]);
        foreach (var (i, cue) in Cues.All.Index())
        {
            var cells = new List<object> { cue.Name };
            foreach (var fight in fights)
            {
                var median = Cues.Median(fight.Rises[i]);
                cells.Add(fight.Rises[i].Length);
                if (double.IsNaN(median))
                {
                    cells.Add("none");
                    continue;
                }

                report.Figure($"{FigureName(fight.Fight)}{cue.Name}Rise", median);
                var shown = string.Format(CultureInfo.InvariantCulture, "{0:+0.0;-0.0} LU", median);
                var missed = median < Cues.LeastRise;
                cells.Add(missed ? $"{shown} MISSED" : shown);
                if (missed)
                    report.Fail($"In {fight.Fight}, {cue.Name} rises by {shown} at its median, against a target of {target}.");
            }

            report.Row([.. cells, target]);
        }
    }

    private static double DoubledBlastsPercent(Heard fight)
    {
        var blasts = fight.Log.Starts.Count(start => IsBlast(start.Clip));
        return blasts == 0 ? 0 : 100.0 * fight.Log.Doubled(IsBlast) / blasts;
    }

    private static bool IsBlast(AudioClip clip) => clip.Name.StartsWith("Explosion", StringComparison.Ordinal);

    private static string FigureName(string fight) =>
        string.Concat(fight.Split('-').Select((word, i) => i == 0 ? word : char.ToUpperInvariant(word[0]) + word[1..]));

    private static void WriteClips(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var clip in Sounds.AllClips())
            WaveFile.Write(Path.Combine(folder, $"{clip.Name}.wav"), clip.Samples, channels: 1);
    }

    /// <summary>What one fight sounded like.</summary>
    /// <param name="Rises">The rise at each start of each of <see cref="Cues.All"/>, in that order.</param>
    private sealed record Heard(string Fight, MixLog Log, double Seconds, double Lufs, double UngatedLufs, double[][] Rises);
}
