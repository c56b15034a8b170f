/*
 * Describes one strand of a clip and mixes it into a shared buffer. The fluent methods return
 * changed copies, so a layer can be reused freely. AddTo renders it: for every stretch it works
 * out pitch, cut-off and loudness, then runs oscillator, filter and level for each sample. It adds
 * to what the buffer holds, so layers pile up in it before Synthesiser normalises the sum.
 */
namespace Parapet.Content.Synthesis;

/// <summary>One strand of a sound: a wave, through a filter, under a loudness that rises, holds and dies away.</summary>
internal sealed record SoundLayer(Wave Wave, Sweep Pitch, float Decay, float Gain)
{
    // Sweeps and the envelope are worked out once for this many samples.
    private const int Stretch = 16;
    /// <summary>
    /// Half-way through the decay the level is exp(-2.5) * 0.75, about 6% of the gain; the second
    /// factor in LevelAt brings it to exactly zero at the end.
    /// </summary>
    private const float DecayRate = 5;

    private float Start { get; init; }
    private float Attack { get; init; } = 0.0015f;
    private float Hold { get; init; }
    private (Filter.Pass Pass, Sweep Cutoff, float Resonance) Filtering { get; init; } = (Filter.Pass.All, 1000, 1);
    private (float Rate, float Depth) Vibrato { get; init; }
    private (float Rate, float Depth) Tremolo { get; init; }

    public float End => Start + Attack + Hold + Decay;

    /// <summary>
    /// After and Scaled build on earlier values, so they can be applied again to a whole group; the
    /// methods below replace what was set.
    /// </summary>
    public SoundLayer After(float seconds) => this with { Start = Start + seconds };
    public SoundLayer Scaled(float factor) => this with { Gain = Gain * factor };
    public SoundLayer Swelling(float seconds) => this with { Attack = seconds };
    public SoundLayer Held(float seconds) => this with { Hold = seconds };
    public SoundLayer LowPass(Sweep cutoff, float resonance = 0.7f) =>
        this with { Filtering = (Filter.Pass.Low, cutoff, resonance) };
    public SoundLayer BandPass(Sweep centre, float resonance = 1) =>
        this with { Filtering = (Filter.Pass.Band, centre, resonance) };
    public SoundLayer HighPass(Sweep cutoff) => this with { Filtering = (Filter.Pass.High, cutoff, 0.7f) };

    /// <summary>Wavers the pitch, by that share of it.</summary>
    public SoundLayer Wobbling(float rate, float depth) => this with { Vibrato = (rate, depth) };

    /// <summary>Wavers the loudness, by that share of it.</summary>
    public SoundLayer Pulsing(float rate, float depth) => this with { Tremolo = (rate, depth) };

    public void AddTo(Span<float> samples, int seed)
    {
        var oscillator = new Oscillator(Wave, seed);
        var filter = new Filter(Filtering.Pass, Filtering.Resonance);
        var first = (int)(Start * AudioMixer.SampleRate);
        // A layer that starts beyond the buffer adds nothing, and one that runs past it is cut
        // off.
        var end = Math.Min((int)(End * AudioMixer.SampleRate), samples.Length);
        var level = 0f;

        for (var at = first; at < end; at += Stretch)
        {
            // Time is taken at the stretch's end, so the level ramps from where it stands to where
            // it should be by then, without steps that would click.
            var time = (float)(at - first + Stretch) / AudioMixer.SampleRate;
            var step = Pitch.At(time) * (1 + Vibrato.Depth * MathF.Sin(MathF.Tau * Vibrato.Rate * time)) / AudioMixer.SampleRate;
            var levelStep = (LevelAt(time) - level) / Stretch;
            filter.Tune(Filtering.Cutoff.At(time));

            foreach (ref var sample in samples[at..Math.Min(at + Stretch, end)])
            {
                sample += filter.Next(oscillator.Next(step)) * level;
                level += levelStep;
            }
        }
    }

    private float LevelAt(float time)
    {
        var rise = Math.Min(time / Attack, 1);
        var fall = Math.Clamp((time - Attack - Hold) / Decay, 0, 1);
        // A depth of 0.5 swings the loudness between 1 and 0.5, starting from 1.
        var pulse = 1 - Tremolo.Depth * (1 - MathF.Cos(MathF.Tau * Tremolo.Rate * time)) / 2;
        return Gain * rise * rise * (3 - 2 * rise) * MathF.Exp(-DecayRate * fall) * (1 - fall * fall) * pulse;
    }
}
