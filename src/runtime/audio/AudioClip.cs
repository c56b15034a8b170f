namespace Parapet.Runtime;

/// <summary>Mono samples at the mixer's rate, made when first heard, so a run with no device never pays for them.</summary>
public sealed class AudioClip : DataAsset
{
    // Stretches of some 12 ms: fine enough to tell a blast's body from its tail, coarse enough to cost nothing.
    private const int Stretch = 512;

    // A step of this much at a voice's start is lost under anything else that plays.
    private const float Silence = 0.01f;

    // Within 20 dB of its peak a sound is still plainly heard on its own; what lies deeper is masked in a battle anyway.
    private const float BodyShare = 0.1f;

    private readonly Lazy<(float[] Samples, float[] PeaksAhead, int BodyEnd)> rendered;

    /// <param name="name">What the clip is called in logs.</param>
    /// <param name="length">Its duration in seconds.</param>
    /// <param name="render">Fills the clip's samples. It runs once, on any thread.</param>
    public AudioClip(string name, float length, Action<float[]> render)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        rendered = new Lazy<(float[], float[], int)>(() =>
        {
            var buffer = new float[Math.Max(1, (int)MathF.Round(length * AudioMixer.SampleRate))];
            render(buffer);
            return (buffer, PeaksAhead(buffer), BodyEnd(buffer));
        });
    }

    public float Length { get; }

    /// <summary>
    /// How many times over the clip can be heard at once; one more replaces the one with least left to be heard.
    /// </summary>
    /// <remarks>
    /// Enough for a barrage, whose blasts come in salvos of four a fifth of a second apart, to ring on into the next.
    /// </remarks>
    public int MaxVoices { get; init; } = 8;

    public ReadOnlySpan<float> Samples => rendered.Value.Samples;

    /// <summary>
    /// How many samples the clip's body lasts: until all that is left stays more than 20 dB under its peak. A voice cut
    /// after that loses only a tail.
    /// </summary>
    public int BodySamples => rendered.Value.BodyEnd;

    /// <summary>
    /// The clip's body in seconds, as <see cref="BodySamples"/> counts it. Asking makes the clip, unless its recipe tells
    /// the body ahead as <see cref="KnownBodyLength"/>.
    /// </summary>
    public float BodyLength => KnownBodyLength ?? (float)BodySamples / AudioMixer.SampleRate;

    /// <summary>
    /// The body in seconds as the recipe tells it ahead, for a clip by whose body the game chooses what to play: a run
    /// with no device makes the same choice without paying for the clip.
    /// </summary>
    public float? KnownBodyLength { get; init; }

    /// <summary>Whether the clip begins so near silence that it can start at full gain without a click.</summary>
    internal bool StartsFromSilence => Math.Abs(Samples[0]) <= Silence;

    /// <summary>
    /// The loudest that the clip still gets from a sample on: how much of it a voice there has left to be heard.
    /// </summary>
    internal float PeakFrom(double position)
    {
        // A clip not made yet has not been heard either, and making it here would cost a run with no device what
        // the clip is made lazily to spare it: it has all of itself left, at most full scale.
        if (!rendered.IsValueCreated)
            return 1;
        var peaks = rendered.Value.PeaksAhead;
        var stretch = (int)(position / Stretch);
        return stretch < peaks.Length ? peaks[Math.Max(0, stretch)] : 0;
    }

    /// <summary>Makes the samples now, so that the first play does not wait for them.</summary>
    public void Prepare() => _ = rendered.Value;

    private static int BodyEnd(float[] samples)
    {
        var peak = samples.Max(Math.Abs);
        var end = samples.Length;
        while (end > 0 && Math.Abs(samples[end - 1]) < peak * BodyShare)
            end--;
        return end;
    }

    private static float[] PeaksAhead(float[] samples)
    {
        var peaks = new float[(samples.Length + Stretch - 1) / Stretch];
        var ahead = 0f;
        for (var stretch = peaks.Length - 1; stretch >= 0; stretch--)
        {
            foreach (var sample in samples.AsSpan(stretch * Stretch, Math.Min(Stretch, samples.Length - stretch * Stretch)))
                ahead = Math.Max(ahead, Math.Abs(sample));
            peaks[stretch] = ahead;
        }
        return peaks;
    }
}
