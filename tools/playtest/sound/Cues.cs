using QuillmarTools.SoundManager;

namespace Parapet.Playtest;

/// <summary>The sounds that tell the player something in a fight, and how far each of them stands out of the fight around it.</summary>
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

    /// <summary>The rise at each start of the cue that the mix holds whole, with the stretch before it.</summary>
    /// <param name="weighted">The mix's power as <see cref="Loudness.Weighted"/> sums it.</param>
    /// <param name="firstFrame">The mixer's frame at which the mix begins.</param>
    public static double[] Rises(MixLog log, AudioClip cue, double[] weighted, long firstFrame) =>
    [
        .. log.Starts.Where(start => start.Clip == cue)
            .Select(start => Loudness.Rise(weighted, start.Frame - firstFrame, Seconds, AudioMixer.SampleRate))
            .Where(double.IsFinite),
    ];

    /// <summary>The middle of the values, or the mean of the two middle ones; not a number when there are none.</summary>
    public static double Median(double[] values)
    {
        if (values.Length == 0)
            return double.NaN;
        var order = values.Order().ToArray();
        return (order[(order.Length - 1) / 2] + order[order.Length / 2]) / 2;
    }
}
