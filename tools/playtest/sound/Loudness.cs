namespace Parapet.Playtest;

/// <summary>
/// How loud a stereo mix is to a listener, in LUFS: K-weighted and gated as ITU-R BS.1770 measures programme loudness.
/// </summary>
/// <remarks>
/// The K-weighting is a shelf that lifts the highs by 4 dB, as a head does, and a high pass that drops what is below some
/// 40 Hz. The standard gives both as filters for 48 kHz; they are worked out here for any rate from the analogue forms
/// that those filters come from. The integrated figure takes 400 ms blocks that overlap by 75 %, drops every block under
/// the absolute gate of −70 LUFS, then every block more than 10 LU under the loudness of those that are left.
/// </remarks>
internal static class Loudness
{
    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;
    private const double BlockSeconds = 0.4;
    private const int StepsInABlock = 4;

    /// <summary>Gated loudness; negative infinity when no block is loud enough to count.</summary>
    public static double Integrated(ReadOnlySpan<float> stereo, int sampleRate)
    {
        var steps = PowerOfSteps(stereo, sampleRate);
        var blocks = new List<double>();
        for (var i = 0; i + StepsInABlock <= steps.Length; i++)
            blocks.Add(steps.AsSpan(i, StepsInABlock).ToArray().Average());

        var loudEnough = blocks.Where(power => Lufs(power) > AbsoluteGate).ToList();
        if (loudEnough.Count == 0)
            return double.NegativeInfinity;
        var relativeGate = Lufs(loudEnough.Average()) + RelativeGate;
        return Lufs(loudEnough.Where(power => Lufs(power) > relativeGate).Average());
    }

    /// <summary>The K-weighted power of the whole mix, with no gate: what a quiet stretch pulls down.</summary>
    public static double Ungated(ReadOnlySpan<float> stereo, int sampleRate)
    {
        var (left, right) = (KWeighting(sampleRate), KWeighting(sampleRate));
        var sum = 0.0;
        for (var i = 0; i + 1 < stereo.Length; i += 2)
            sum += Squared(left.Next(stereo[i])) + Squared(right.Next(stereo[i + 1]));
        return Lufs(sum / Math.Max(1, stereo.Length / 2));
    }

    /// <summary>
    /// How much louder the <paramref name="seconds"/> from <paramref name="frame"/> on are than the same time before it, in LU;
    /// not a number when either stretch runs past the mix. <paramref name="weighted"/> comes from <see cref="Weighted"/>.
    /// </summary>
    public static double Rise(double[] weighted, long frame, double seconds, int sampleRate)
    {
        var length = (long)Math.Round(seconds * sampleRate);
        if (frame - length < 0 || frame + length >= weighted.Length)
            return double.NaN;
        var (before, after) = (weighted[frame] - weighted[frame - length], weighted[frame + length] - weighted[frame]);
        return 10 * Math.Log10(after / before);
    }

    /// <summary>
    /// How much louder one stream is than another over the <paramref name="seconds"/> from <paramref name="frame"/> on, in dB;
    /// not a number when the stretch runs past either. Both come from <see cref="Weighted"/> and begin at one frame.
    /// </summary>
    public static double Against(double[] weighted, double[] other, long frame, double seconds, int sampleRate)
    {
        var end = frame + (long)Math.Round(seconds * sampleRate);
        if (frame < 0 || end >= Math.Min(weighted.Length, other.Length))
            return double.NaN;
        return 10 * Math.Log10((weighted[end] - weighted[frame]) / (other[end] - other[frame]));
    }

    /// <summary>
    /// The K-weighted power of both channels summed up to each frame, from which a stretch's loudness is quick to find.
    /// </summary>
    public static double[] Weighted(ReadOnlySpan<float> stereo, int sampleRate)
    {
        var (left, right) = (KWeighting(sampleRate), KWeighting(sampleRate));
        var sums = new double[stereo.Length / 2 + 1];
        for (var frame = 0; frame + 1 < sums.Length; frame++)
            sums[frame + 1] = sums[frame] + Squared(left.Next(stereo[2 * frame])) + Squared(right.Next(stereo[2 * frame + 1]));
        return sums;
    }

    /// <summary>The K-weighted power, summed over both channels, of each step of a quarter block.</summary>
    private static double[] PowerOfSteps(ReadOnlySpan<float> stereo, int sampleRate)
    {
        var (left, right) = (KWeighting(sampleRate), KWeighting(sampleRate));
        var stepLength = (int)Math.Round(BlockSeconds / StepsInABlock * sampleRate);
        var steps = new double[stereo.Length / 2 / stepLength];
        for (var step = 0; step < steps.Length; step++)
        {
            var sum = 0.0;
            for (var frame = step * stepLength; frame < (step + 1) * stepLength; frame++)
                sum += Squared(left.Next(stereo[2 * frame])) + Squared(right.Next(stereo[2 * frame + 1]));
            steps[step] = sum / stepLength;
        }
        return steps;
    }

    private static double Lufs(double power) => -0.691 + 10 * Math.Log10(power);

    private static double Squared(double value) => value * value;

    private static Chain KWeighting(int sampleRate)
    {
        // The head's shelf: 4 dB up from about 1.7 kHz.
        var k = Math.Tan(Math.PI * 1681.974450955533 / sampleRate);
        const double q = 0.7071752369554196;
        var high = Math.Pow(10, 3.999843853973347 / 20);
        var band = Math.Pow(high, 0.4996667741545416);
        var a0 = 1 + k / q + k * k;
        var shelf = new Biquad(
            (high + band * k / q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);

        // The high pass at about 38 Hz.
        k = Math.Tan(Math.PI * 38.13547087602444 / sampleRate);
        const double r = 0.5003270373238773;
        a0 = 1 + k / r + k * k;
        var highPass = new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / r + k * k) / a0);
        return new Chain(shelf, highPass);
    }

    /// <summary>The shelf, then the high pass.</summary>
    private sealed class Chain(Biquad first, Biquad second)
    {
        public double Next(double input) => second.Next(first.Next(input));
    }

    /// <summary>One second-order filter section, in direct form I.</summary>
    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double x1, x2, y1, y2;

        public double Next(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
