/*
 * Filters one sample at a time, carrying two states from call to call; Tune has to come before
 * Next, except for Pass.All, as an untuned filter gives silence.
 */
namespace Parapet.Content.Synthesis;

/// <summary>A resonant two-pole filter that stays stable while its cut-off moves.</summary>
internal struct Filter(Filter.Pass pass, float resonance)
{
    private readonly float damping = 1 / resonance;
    private float tuning;
    private float scale;
    private float bandState;
    private float lowState;

    /// <summary>The part of the sound that gets through.</summary>
    public enum Pass { All, Low, Band, High }

    public void Tune(float cutoff)
    {
        // The cap keeps the tangent finite, as it runs off to infinity at half the sample rate.
        tuning = MathF.Tan(MathF.PI * Math.Min(cutoff / AudioMixer.SampleRate, 0.45f));
        scale = 1 / (1 + tuning * (tuning + damping));
    }

    public float Next(float input)
    {
        if (pass == Pass.All)
            return input;

        var high = (input - (damping + tuning) * bandState - lowState) * scale;
        var band = tuning * high + bandState;
        var low = tuning * band + lowState;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        // Multiplying by the damping keeps the band's centre at unit gain, whatever the resonance.
        return pass switch { Pass.Low => low, Pass.Band => band * damping, _ => high };
    }
}
