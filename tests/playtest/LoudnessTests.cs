/*
 * Checks the loudness meter against tones whose reading can be worked out by hand. Tone makes
 * interleaved stereo samples, and Response gives the gain of a published filter stage at one
 * frequency, as a reference that does not use the meter. The first tests cover the weighting and
 * the gates of whole streams. The later ones pass streams through Weighted once and then compare
 * short stretches with Rise and Against.
 */
namespace Parapet.Playtest.Tests;

public sealed class LoudnessTests
{
    private const int Rate = 48_000;

    // The high shelf and the high pass that the loudness standard gives for 48 kHz, as it prints them.
    private static readonly double[][] Published =
    [
        [1.53512485958697, -2.69169618940638, 1.19839281085285, -1.69065929318241, 0.73248077421585],
        [1.0, -2.0, 1.0, -1.99004745483398, 0.99007225036621],
    ];

    /// <summary>
    /// A full-scale sine has a mean square of 0.5, which is -3.01 dB. Two channels add up to 1,
    /// hence 0.
    /// </summary>
    [Theory]
    [InlineData(1000, true, false, -3.01)]
    [InlineData(1000, true, true, 0)]
    [InlineData(1000, false, true, -3.01)]
    [InlineData(997, true, true, 0)]
    public void A_full_scale_tone_reads_as_the_standard_says(double hertz, bool left, bool right, double lufs)
    {
        var tone = Tone(hertz, seconds: 5, decibels: 0, left, right);
        Assert.Equal(lufs, Loudness.Integrated(tone, Rate), 1);
        Assert.Equal(lufs, Loudness.Ungated(tone, Rate), 1);
    }

    [Theory]
    [InlineData(25)]
    [InlineData(60)]
    [InlineData(150)]
    [InlineData(2500)]
    [InlineData(8000)]
    [InlineData(16000)]
    public void Deep_and_high_tones_are_weighted_as_the_standards_own_filters_weight_them(double hertz)
    {
        // Stages in a row multiply their gains, starting from 1.
        var response = Published.Aggregate(1.0, (gain, stage) => gain * Response(stage, hertz));
        // The standard's offset, the 0.5 of one full-scale channel and the filters' gain in
        // decibels. A gain of 1 would give -0.691 - 3.01 = -3.70.
        var expected = -0.691 + 10 * Math.Log10(0.5) + 20 * Math.Log10(response);
        Assert.Equal(expected, Loudness.Integrated(Tone(hertz, seconds: 3, decibels: 0, true, false), Rate), 1);
    }

    [Fact]
    public void What_is_under_the_gates_does_not_count_and_what_is_over_them_does()
    {
        // One channel at -68 dB reads about -71, below the absolute gate of -70, so no block is
        // left to average.
        Assert.Equal(double.NegativeInfinity, Loudness.Integrated(Tone(1000, 10, -68, true, false), Rate));

        // 15 LU under the loud part is under the relative gate; 5 LU under is not, and pulls the figure down.
        float[] withQuiet = [.. Tone(1000, 10, -20, true, true), .. Tone(1000, 10, -35, true, true)];
        float[] withSofter = [.. Tone(1000, 10, -20, true, true), .. Tone(1000, 10, -25, true, true)];
        Assert.InRange(Loudness.Integrated(withQuiet, Rate), -20.1, -20);
        // Without gates, half the time at a power of 0.01 and half at 0.0003 averages 0.0052, or
        // about -22.9.
        Assert.InRange(Loudness.Ungated(withQuiet, Rate), -23.1, -22.8);
        // The softer half stays in: 0.01 and 0.0032 average 0.0066, or about -21.8.
        Assert.InRange(Loudness.Integrated(withSofter, Rate), -22, -21);
    }

    [Fact]
    public void A_rise_is_the_loudness_after_a_moment_less_that_before_it_and_needs_both_stretches_whole()
    {
        float[] stepUp = [.. Tone(1000, 1, -26, true, true), .. Tone(1000, 1, -20, true, true)];
        var weighted = Loudness.Weighted(stepUp, Rate);

        // The moment is counted in frames, not samples, so Rate is the step at one second: -20
        // less -26 is 6.
        Assert.Equal(6, Loudness.Rise(weighted, Rate, 0.4, Rate), 1);
        Assert.Equal(0, Loudness.Rise(weighted, Rate / 2, 0.4, Rate), 1);
        // Reversing the interleaved samples also swaps left and right, which does no harm as both
        // carry the same tone.
        Assert.Equal(-6, Loudness.Rise(Loudness.Weighted([.. stepUp.Reverse()], Rate), Rate, 0.4, Rate), 1);
        // A quarter of a second leaves too little before the moment for a stretch of 0.4, and the
        // next line leaves too little after it.
        Assert.True(double.IsNaN(Loudness.Rise(weighted, Rate / 4, 0.4, Rate)));
        Assert.True(double.IsNaN(Loudness.Rise(weighted, 2 * Rate - Rate / 4, 0.4, Rate)));
    }

    [Fact]
    public void One_stream_against_another_is_their_loudness_apart_over_the_stretch_and_needs_it_whole()
    {
        float[] steady = [.. Tone(1000, 2, -26, true, true)];
        float[] stepUp = [.. Tone(1000, 1, -32, true, true), .. Tone(1000, 1, -20, true, true)];
        var (under, over) = (Loudness.Weighted(steady, Rate), Loudness.Weighted(stepUp, Rate));

        // The stretch runs on from the given frame. From 0.5 to 0.9 seconds the stepped stream is
        // at -32 against -26; from one second on it is at -20.
        Assert.Equal(-6, Loudness.Against(over, under, Rate / 2, 0.4, Rate), 1);
        Assert.Equal(6, Loudness.Against(over, under, Rate, 0.4, Rate), 1);
        Assert.Equal(-6, Loudness.Against(under, over, Rate, 0.4, Rate), 1);
        Assert.True(double.IsNaN(Loudness.Against(over, under, 2 * Rate - Rate / 4, 0.4, Rate)));
    }

    /// <summary>
    /// Each frame holds a left and a right sample, and a channel that is off stays at zero.
    /// Decibels are relative to full scale, so -20 gives an amplitude of 0.1.
    /// </summary>
    private static float[] Tone(double hertz, double seconds, double decibels, bool left, bool right)
    {
        var amplitude = Math.Pow(10, decibels / 20);
        var frames = (int)(seconds * Rate);
        var samples = new float[2 * frames];
        for (var i = 0; i < frames; i++)
        {
            var value = (float)(amplitude * Math.Sin(2 * Math.PI * hertz * i / Rate));
            (samples[2 * i], samples[2 * i + 1]) = (left ? value : 0, right ? value : 0);
        }
        return samples;
    }

    /// <summary>
    /// Expects the order b0, b1, b2, a1, a2 with a leading a0 of 1 left out, as in Published.
    /// </summary>
    private static double Response(double[] stage, double hertz)
    {
        // The negative angle makes this the delay of one sample, z to the power of -1, so the
        // polynomials below use rising powers.
        var z = System.Numerics.Complex.FromPolarCoordinates(1, -2 * Math.PI * hertz / Rate);
        var (b0, b1, b2, a1, a2) = (stage[0], stage[1], stage[2], stage[3], stage[4]);
        return ((b0 + b1 * z + b2 * z * z) / (1 + a1 * z + a2 * z * z)).Magnitude;
    }
}
