using QuillmarTools.SoundManager;

namespace Parapet.Playtest;

/// <summary>
/// The sounds that tell the player something in a fight, and how far each of them stands out of the fight around it.
/// </summary>
/// <remarks>
/// A cue's rise is the loudness of the 400 ms from its start less that of the 400 ms before it: what a listener hears
/// change when it comes. A cue that the fight drowns has a rise of about 0, or less when the fight happens to ease off.
/// Some cues may not start in a fight at all. The skilled player turns to another weapon the moment one is empty, while it
/// still kicks from its last shot, and a weapon is lowered to reload, with its cue, only once the kick has settled: the
/// air strike, which holds a single call, is mostly put away first, and the laser's hundred shots are seldom all spent. A
/// section of the wall falls only when a wave gets through to it.
/// </remarks>
internal static class Cues
{
    public const double Seconds = 0.4;
    public const double LeastRise = 2;

    public static readonly SoundData[] All =
    [
        Sounds.CannonReload, Sounds.GatlingReload, Sounds.NukeReload, Sounds.FlameReload, Sounds.AirStrikeReload,
        Sounds.LaserReload, Sounds.GroundImpact, Sounds.WallCrumble, Sounds.BombWhistle, Sounds.BossHorn,
    ];

    /// <summary>
    /// How many times each cue is set off over one play of a fight: about as many as the cues' lengths leave room for.
    /// </summary>
    public const int PlacedStarts = 3;

    /// <summary>How many times a fight is played again to set off the cues over it, each time at other moments.</summary>
    public const int Turns = 3;

    /// <summary>
    /// When to set off each cue over a stretch of a fight, so that each is heard over the battle as a start of its own
    /// would be, whether or not the fight makes one.
    /// </summary>
    /// <remarks>
    /// The starts go round the cues in turn, <see cref="PlacedStarts"/> times, spread evenly over the stretch, and each
    /// <paramref name="turn"/> begins the round at another cue, so that over the turns each cue falls at other moments. None
    /// comes within <see cref="Seconds"/> of a cue that the fight starts, and each waits until the one before has ended and
    /// <see cref="Seconds"/> more have passed: no stretch that is measured holds another cue's start or another set-off
    /// cue. What does not fit before <paramref name="to"/> is left out.
    /// </remarks>
    /// <param name="lengths">Each cue's length in seconds.</param>
    /// <param name="started">The seconds at which the fight starts a cue.</param>
    /// <returns>Each start's cue, as its place in <paramref name="lengths"/>, and its second.</returns>
    public static List<(int Cue, double At)> Placed(
        double from, double to, IReadOnlyList<double> lengths, IReadOnlyList<double> started, int turn = 0)
    {
        var placed = new List<(int Cue, double At)>();
        var count = PlacedStarts * lengths.Count;
        var free = from;
        var inOrder = started.Order().ToArray();
        for (var i = 0; i < count; i++)
        {
            var at = Math.Max(from + i * (to - from) / count, free);
            foreach (var start in inOrder)
            {
                if (Math.Abs(start - at) < Seconds)
                    at = start + Seconds;
            }
            if (at + Seconds > to)
                break;

            var cue = (i + turn * lengths.Count / Turns) % lengths.Count;
            placed.Add((cue, at));
            free = at + Math.Max(lengths[cue], Seconds) + Seconds;
        }
        return placed;
    }

    /// <summary>The rise at each start of the cue that the mix holds whole, with the stretch before it.</summary>
    /// <param name="weighted">The mix's power as <see cref="Loudness.Weighted"/> sums it.</param>
    /// <param name="firstFrame">The mixer's frame at which the mix begins.</param>
    public static double[] Rises(MixLog log, AudioClip cue, double[] weighted, long firstFrame) =>
        Rises(StartsOf(log, cue), weighted, firstFrame);

    /// <summary>The output frame of each start of the clip.</summary>
    public static IEnumerable<long> StartsOf(MixLog log, AudioClip clip) =>
        log.Starts.Where(start => start.Clip == clip).Select(start => start.Frame);

    /// <summary>
    /// The <paramref name="starts"/> of a cue that stand clear of every other cue that the mix starts: none of them comes
    /// within <see cref="Seconds"/>.
    /// </summary>
    public static long[] ClearOfOtherCues(MixLog log, IEnumerable<long> starts)
    {
        var near = Seconds * AudioMixer.SampleRate;
        var cues = log.Starts.Where(start => IsCue(start.Clip)).Select(start => start.Frame).ToArray();
        return [.. starts.Where(frame => cues.Count(other => Math.Abs(other - frame) < near) == 1)];
    }

    /// <summary>The rise at each of the <paramref name="starts"/> that the mix holds whole.</summary>
    public static double[] Rises(IEnumerable<long> starts, double[] weighted, long firstFrame) =>
    [
        .. starts.Select(frame => Loudness.Rise(weighted, frame - firstFrame, Seconds, AudioMixer.SampleRate))
            .Where(double.IsFinite),
    ];

    /// <summary>
    /// How loud the cues were against the rest of the mix over the <see cref="Seconds"/> from each of the
    /// <paramref name="starts"/>, both as the mixer summed them ahead of its limiter: the rest is every group that does not
    /// ride, and the cues are the group that rides over it, whatever of it is playing just then.
    /// </summary>
    /// <param name="rest">
    /// The rest's power as <see cref="Loudness.Weighted"/> sums it from <see cref="MixLog.PartsFrom"/> on.
    /// </param>
    /// <param name="cues">Likewise, the cues'.</param>
    public static double[] AgainstRest(MixLog log, IEnumerable<long> starts, double[] rest, double[] cues) =>
    [
        .. starts.Select(frame => Loudness.Against(cues, rest, frame - log.PartsFrom, Seconds, AudioMixer.SampleRate))
            .Where(against => !double.IsNaN(against)),
    ];

    public static bool IsCue(AudioClip clip) => All.Any(cue => cue.Clip == clip);

    /// <summary>The middle of the values, or the mean of the two middle ones; not a number when there are none.</summary>
    public static double Median(double[] values)
    {
        if (values.Length == 0)
            return double.NaN;
        var order = values.Order().ToArray();
        return (order[(order.Length - 1) / 2] + order[order.Length / 2]) / 2;
    }
}
