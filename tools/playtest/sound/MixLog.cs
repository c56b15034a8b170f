using System.Runtime.InteropServices;

namespace Parapet.Playtest;

/// <summary>
/// What the mixer did while it was listened to: every start, every voice that a limit took, every block's limiting.
/// </summary>
internal sealed class MixLog : IMixerListener
{
    /// <summary>Two starts of one clip this close are heard as one louder start, not as two.</summary>
    public const double DoubleSeconds = 0.003;

    /// <summary>The limiter takes off more than this in a block that counts as limited.</summary>
    public const double LimitedDecibels = 1;

    public List<(AudioClip Clip, long Frame)> Starts { get; } = [];
    public List<(AudioClip Clip, double Position)> Taken { get; } = [];
    public List<float> Gains { get; } = [];

    /// <summary>Whether to keep what every block held before the limiter, the rest apart from what rides.</summary>
    public bool KeepsParts { get; init; }

    /// <summary>The output frame at which the kept parts begin; −1 before any.</summary>
    public long PartsFrom { get; private set; } = -1;

    /// <summary>What the groups that do not ride played before the limiter, left and right in turn.</summary>
    public List<float> Rest { get; } = [];

    /// <summary>What the groups that ride played before the limiter, left and right in turn, as heard over the rest.</summary>
    public List<float> Ridden { get; } = [];

    public void Started(AudioClip clip, long frame) => Starts.Add((clip, frame));

    void IMixerListener.Taken(AudioClip clip, double position) => Taken.Add((clip, position));

    public void Limited(long frame, float gain) => Gains.Add(gain);

    public void Mixed(long frame, ReadOnlySpan<Vector2> rest, ReadOnlySpan<Vector2> ridden)
    {
        if (!KeepsParts)
            return;
        if (PartsFrom < 0)
            PartsFrom = frame;
        Rest.AddRange(MemoryMarshal.Cast<Vector2, float>(rest));
        Ridden.AddRange(MemoryMarshal.Cast<Vector2, float>(ridden));
    }

    /// <summary>The starts that follow an earlier start of the same clip by less than <see cref="DoubleSeconds"/>.</summary>
    public int Doubled(Func<AudioClip, bool> counts)
    {
        var closest = DoubleSeconds * AudioMixer.SampleRate;
        return Starts.Where(start => counts(start.Clip)).GroupBy(start => start.Clip).Sum(starts =>
        {
            var frames = starts.Select(start => start.Frame).Order().ToArray();
            return frames.Zip(frames.Skip(1), (earlier, later) => later - earlier < closest ? 1 : 0).Sum();
        });
    }

    /// <summary>The voices that a limit took while their clips still had some of their body to come.</summary>
    public int CutsInBody(AudioClip? of = null) =>
        Taken.Count(cut => (of ?? cut.Clip) == cut.Clip && cut.Position < cut.Clip.BodySamples);

    /// <summary>Blocks in which the limiter took off more than <see cref="LimitedDecibels"/>, of all blocks.</summary>
    public double LimitedShare() =>
        Gains.Count == 0 ? 0 : (double)Gains.Count(gain => Decibels(gain) < -LimitedDecibels) / Gains.Count;

    /// <summary>The deepest that the limiter went, in decibels taken off.</summary>
    public double WorstLimiting() => Gains.Count == 0 ? 0 : Math.Max(0, -Decibels(Gains.Min()));

    private static double Decibels(double gain) => 20 * Math.Log10(gain);
}
