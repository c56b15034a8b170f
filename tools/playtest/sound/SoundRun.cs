using System.CommandLine;
using System.Globalization;
using System.IO;
using System.Runtime.InteropServices;

namespace Parapet.Playtest;

/// <summary>
/// The <c>sound</c> verb: fights from the first to the heaviest played through the real mixer with no device, and what the mix
/// does.
/// </summary>
internal static class SoundRun
{
    // The tails of the last blasts and the first notes of the end screen still belong to the fight.
    private const float Tail = 3;

    private const double MostBlastsDoubled = 0.05;
    private const double MostLimited = 0.05;
    private const double DeepestLimiting = 6;
    private const double Quietest = -20;
    private const double Loudest = -14;

    // The cues are set off over the part of the fight in which the crowd keeps coming, once the first waves are in.
    private const double PlacedFrom = 5;
    private const double PlacedUntilEnd = 2;

    // The mix's figures, and every cue's rise, are judged in the heaviest fights; how loud each cue stands against the rest of
    // the mix is judged from the first level on, where a few shots have quiet between them.
    private static readonly string[] Heaviest = ["heaviest", "heaviest-late"];
    private static readonly string[] Played = ["first", "middle", .. Heaviest];

    // A cue against the rest of the mix over its first 400 ms: about level with it and a few dB above, never shouting.
    private const double LeastAgainst = -2;
    private const double MostAgainstAtMedian = 6;
    private const double MostAgainst = 9;

    // Where a placed cue is set off: to the left of the field, ahead and to the right, where the crowd comes.
    private static readonly Vector3[] Spots = [new(-30, 0, 70), new(0, 0, 70), new(30, 0, 70)];

    public static Command Verb()
    {
        var output = new Option<DirectoryInfo?>("--out")
        {
            Description = "Also writes every clip and each fight's mix there as WAV.",
        };
        return Report.Verb(
            new Command("sound", "Plays fights from the first to the heaviest through the real mixer and measures the mix.")
            {
                output,
            },
            (given, report) =>
            {
                var folder = given.GetValue(output)?.FullName;
                if (folder is not null)
                    WriteClips(Path.Combine(folder, "clips"));

                var tally = new Tally(report);
                var heard = new List<Heard>();
                foreach (var fight in Played)
                {
                    Heard? played = null;
                    tally.Play(Fights.All[fight](), game => played = Listen(game, fight, folder));
                    if (played is null)
                        continue;
                    if (!Heaviest.Contains(fight))
                    {
                        heard.Add(played);
                        continue;
                    }

                    // Then the same fight again, with every cue set off over it, which the figures of the mix do not hear.

                    var placed = Cues.All.Select(_ => new List<double>()).ToArray();
                    var against = Cues.All.Select(_ => new List<double>()).ToArray();
                    for (var turn = 0; turn < Cues.Turns; turn++)
                    {
                        tally.Play(Fights.All[fight](), game =>
                        {
                            foreach (var (i, (rises, stands)) in ListenOver(game, played, turn, folder).Index())
                                (placed[i], against[i]) = ([.. placed[i], .. rises], [.. against[i], .. stands]);
                        });
                    }
                    heard.Add(played with
                    {
                        Placed = [.. placed.Select(rises => rises.ToArray())],
                        PlacedAgainst = [.. against.Select(stands => stands.ToArray())],
                    });
                }

                Summarise(report, [.. heard.Where(fight => Heaviest.Contains(fight.Fight))]);
                AddAgainst(report, heard);
                tally.AddFigures();
            });
    }

    private static Heard Listen(TestGame game, string fight, string? folder)
    {
        var mixer = new MixedAlong(game);
        game.Launch().StartFight();

        var log = new MixLog { KeepsParts = true };
        (Audio.Mixer.Listener, mixer.Keeps) = (log, true);
        double fought;
        try
        {
            new Player(game, Skill.Skilled, new Random(1)).Fight();
            fought = SecondsOf(Audio.Mixer.FramesMixed - mixer.KeptFrom);
            game.Wait(Tail);
        }
        finally
        {
            (Audio.Mixer.Listener, mixer.Keeps) = (null, false);
        }

        if (folder is not null)
            WaveFile.Write(Path.Combine(folder, $"{fight}.wav"), mixer.Kept, AudioMixer.Channels);
        var weighted = Loudness.Weighted(mixer.Kept, AudioMixer.SampleRate);
        var (rest, cues) = Parts(log);
        return new Heard(
            fight, log, mixer.Kept.Length / (double)(AudioMixer.SampleRate * AudioMixer.Channels), fought,
            [.. log.Starts.Where(start => Cues.IsCue(start.Clip)).Select(start => SecondsOf(start.Frame - mixer.KeptFrom))],
            Loudness.Integrated(mixer.Kept, AudioMixer.SampleRate), Loudness.Ungated(mixer.Kept, AudioMixer.SampleRate),
            [.. Cues.All.Select(cue => Cues.Rises(log, cue.Clip!, weighted, mixer.KeptFrom))],
            [.. Cues.All.Select(cue => Cues.AgainstRest(log, Cues.StartsOf(log, cue.Clip!), rest, cues))],
            [], []);
    }

    /// <summary>
    /// The K-weighted power of the rest of the mix and of the cues over it, as <see cref="Loudness.Weighted"/> sums it.
    /// </summary>
    private static (double[] Others, double[] Cues) Parts(MixLog log) => (
        Loudness.Weighted(CollectionsMarshal.AsSpan(log.Rest), AudioMixer.SampleRate),
        Loudness.Weighted(CollectionsMarshal.AsSpan(log.Ridden), AudioMixer.SampleRate));

    /// <summary>
    /// Plays the fight again as it was played, and sets off each cue over it as <see cref="Cues.Placed"/> has them. Nothing
    /// that the game does hangs on what is heard, so the fight runs as before under them.
    /// </summary>
    /// <returns>
    /// The rise at each start of each of <see cref="Cues.All"/> that was set off clear of any other cue, and how loud it stood
    /// against the rest of the mix.
    /// </returns>
    private static (double[] Rises, double[] Against)[] ListenOver(TestGame game, Heard played, int turn, string? folder)
    {
        var lengths = Cues.All.Select(cue => (double)cue.Clip!.Length).ToArray();
        var placed = Cues.Placed(PlacedFrom, played.Fought - PlacedUntilEnd, lengths, played.CuesStarted, turn);
        var setOff = new List<(int Cue, long Frame)>();
        var next = 0;
        var mixer = new MixedAlong(game);
        game.Launch().StartFight();

        var log = new MixLog { KeepsParts = true };
        (Audio.Mixer.Listener, mixer.Keeps) = (log, true);
        game.Stepped += SetOffWhenDue;
        try
        {
            new Player(game, Skill.Skilled, new Random(1)).Fight();
        }
        finally
        {
            game.Stepped -= SetOffWhenDue;
            (Audio.Mixer.Listener, mixer.Keeps) = (null, false);
        }

        if (folder is not null)
        {
            WaveFile.Write(Path.Combine(folder, $"{played.Fight}-cues-{turn + 1}.wav"), mixer.Kept, AudioMixer.Channels);
            File.WriteAllLines(Path.Combine(folder, $"{played.Fight}-cues-{turn + 1}.txt"), setOff.Select(start =>
            {
                var at = SecondsOf(start.Frame - mixer.KeptFrom);
                return string.Create(
                    CultureInfo.InvariantCulture, $"{at:0.000}\t{at + lengths[start.Cue]:0.000}\t{Cues.All[start.Cue].Name}");
            }));
        }

        var weighted = Loudness.Weighted(mixer.Kept, AudioMixer.SampleRate);
        var (rest, cues) = Parts(log);
        return
        [
            .. Cues.All.Index().Select(cue =>
            {
                var clear = Cues.ClearOfOtherCues(
                    log, setOff.Where(start => start.Cue == cue.Index).Select(start => start.Frame));
                return (Cues.Rises(clear, weighted, mixer.KeptFrom), Cues.AgainstRest(log, clear, rest, cues));
            }),
        ];

        void SetOffWhenDue()
        {
            if (next == placed.Count || mixer.KeptFrom < 0
                || SecondsOf(Audio.Mixer.FramesMixed - mixer.KeptFrom) < placed[next].At)
                return;

            // On a source of its own, as a placed cue plays, at its data's level and pitch. A cue's pitch spread would draw
            // on the run's chance and change the fight. The mixer tells of the start at once.
            var sound = Cues.All[placed[next].Cue].CreateSound();
            sound.Transform.Position = Spots[(next / Cues.All.Length + turn) % Spots.Length];
            var starts = log.Starts.Count;
            sound.PlayOneShot();
            if (log.Starts.Count > starts)
                setOff.Add((placed[next].Cue, log.Starts[^1].Frame));
            next++;
        }
    }

    private static double SecondsOf(long frames) => (double)frames / AudioMixer.SampleRate;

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

    /// <summary>
    /// A row for each cue: its starts and its median rise in each fight, first as the fight starts it, then as set off over
    /// the fight.
    /// </summary>
    /// <remarks>
    /// A cue that a fight does not start cannot be judged as it is played, and is shown there without a rise; set off over
    /// the fight, every cue must start and rise.
    /// </remarks>
    private static void AddCues(Report report, List<Heard> fights)
    {
        Add("cue: starts, and median rise over 400 ms", "Rise", fight => fight.Rises, mustStart: false);
        Add("cue set off over the fight by this verb", "PlacedRise", fight => fight.Placed, mustStart: true);

        void Add(string title, string figure, Func<Heard, double[][]> rises, bool mustStart)
        {
            var target = $"≥ {Cues.LeastRise} LU";
            report.Row();
            report.Row([title, .. fights.SelectMany(fight => new[] { fight.Fight, "rise" }), "target"]);
            foreach (var (i, cue) in Cues.All.Index())
            {
                var cells = new List<object> { cue.Name };
                foreach (var fight in fights)
                {
                    var median = Cues.Median(rises(fight)[i]);
                    cells.Add(rises(fight)[i].Length);
                    if (double.IsNaN(median))
                    {
                        cells.Add(mustStart ? "none MISSED" : "none");
                        if (mustStart)
                            report.Fail($"In {fight.Fight}, {cue.Name} was never set off clear of other cues.");
                        continue;
                    }

                    report.Figure($"{FigureName(fight.Fight)}{cue.Name}{figure}", median);
                    var shown = string.Format(CultureInfo.InvariantCulture, "{0:+0.0;-0.0} LU", median);
                    var missed = median < Cues.LeastRise;
                    cells.Add(missed ? $"{shown} MISSED" : shown);
                    if (missed)
                    {
                        report.Fail(
                            $"In {fight.Fight}, {cue.Name} rises by {shown} at its median, against a target of {target}.");
                    }
                }

                report.Row([.. cells, target]);
            }
        }
    }

    /// <summary>
    /// A row for each cue: in each fight, its starts, and how loud it stood against the rest of the mix at the median of them
    /// and at the most; first as each fight starts it, then as set off over the heaviest fights.
    /// </summary>
    /// <remarks>
    /// Set off over a fight, a cue falls at any moment, the lulls between waves too, which no cue of the game starts into:
    /// there only its median is judged, so that a cue that the fights seldom or never start is kept in balance as well.
    /// </remarks>
    private static void AddAgainst(Report report, List<Heard> fights)
    {
        Add("cue against the rest over 400 ms", "Against", fights, fight => fight.Against, judgesMost: true);
        Add("the same, set off over the fight by this verb", "PlacedAgainst",
            [.. fights.Where(fight => Heaviest.Contains(fight.Fight))], fight => fight.PlacedAgainst, judgesMost: false);

        void Add(string title, string figure, List<Heard> these, Func<Heard, double[][]> against, bool judgesMost)
        {
            var target =
                string.Format(CultureInfo.InvariantCulture, "{0:+0;-0} to {1:+0} dB", LeastAgainst, MostAgainstAtMedian)
                + (judgesMost
                    ? string.Format(CultureInfo.InvariantCulture, ", most ≤ {0:+0} dB", MostAgainst)
                    : " at the median");
            report.Row();
            report.Row([title, .. these.SelectMany(fight => new[] { fight.Fight, "median", "most" }), "target"]);
            foreach (var (i, cue) in Cues.All.Index())
            {
                var cells = new List<object> { cue.Name };
                foreach (var fight in these)
                {
                    var starts = against(fight)[i];
                    cells.Add(starts.Length);
                    if (starts.Length == 0)
                    {
                        cells.AddRange(["none", ""]);
                        continue;
                    }

                    var (median, most) = (Cues.Median(starts), starts.Max());
                    report.Figure($"{FigureName(fight.Fight)}{cue.Name}{figure}", median);
                    report.Figure($"{FigureName(fight.Fight)}{cue.Name}{figure}Most", most);
                    var (shownMedian, shownMost) = (Decibels(median), Decibels(most));
                    var medianMissed = median is < LeastAgainst or > MostAgainstAtMedian;
                    var mostMissed = judgesMost && most > MostAgainst;
                    cells.Add(medianMissed ? $"{shownMedian} MISSED" : shownMedian);
                    cells.Add(mostMissed ? $"{shownMost} MISSED" : shownMost);
                    if (medianMissed || mostMissed)
                    {
                        report.Fail($"In {fight.Fight}, {cue.Name} stands {shownMedian} against the rest of the mix at its " +
                            $"median and {shownMost} at the most, against a target of {target}.");
                    }
                }

                report.Row([.. cells, target]);
            }
        }

        static string Decibels(double value) => string.Format(CultureInfo.InvariantCulture, "{0:+0.0;-0.0} dB", value);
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
    /// <param name="Fought">The seconds heard up to the fight's end.</param>
    /// <param name="CuesStarted">The seconds at which the fight started any of <see cref="Cues.All"/>.</param>
    /// <param name="Rises">The rise at each start of each of <see cref="Cues.All"/>, in that order.</param>
    /// <param name="Against">How loud each start of each of <see cref="Cues.All"/> stood against the rest of the mix.</param>
    /// <param name="Placed">
    /// The same as <paramref name="Rises"/>, at each start that <see cref="ListenOver"/> set off over the fight played again.
    /// </param>
    /// <param name="PlacedAgainst">The same as <paramref name="Against"/>, at those starts.</param>
    private sealed record Heard(
        string Fight, MixLog Log, double Seconds, double Fought, double[] CuesStarted, double Lufs, double UngatedLufs,
        double[][] Rises, double[][] Against, double[][] Placed, double[][] PlacedAgainst);
}
