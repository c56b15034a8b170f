namespace Parapet.Content.Synthesis;

/// <summary>Produces a wave sample by sample. Its noise has its own seed, so a clip comes out the same on every run.</summary>
internal struct Oscillator(Wave wave, int seed)
{
    private uint noiseState = ((uint)seed * 2654435761) | 1;
    private float phase;
    private float pop;

    /// <param name="step">The frequency, in cycles per sample.</param>
    public float Next(float step)
    {
        phase += step;
        if (phase >= 1)
            phase -= 1;

        return wave switch
        {
            Wave.Sine => MathF.Sin(phase * MathF.Tau),
            Wave.Triangle => 4 * Math.Abs(phase - 0.5f) - 1,
            Wave.Saw => Saw(step),
            Wave.Noise => Noise(),
            _ => Crackle(step),
        };
    }

    // The jump is rounded off over two samples, or its highest overtones would fold back as a whine.
    private readonly float Saw(float step)
    {
        var sinceJump = Math.Max(1 - phase / step, 0);
        var untilJump = Math.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + sinceJump * sinceJump - untilJump * untilJump;
    }

    private float Crackle(float step)
    {
        pop = Math.Abs(Noise()) < step ? 0.3f + Math.Abs(Noise()) : pop * 0.99f + 1e-9f;
        return pop * Noise();
    }

    private float Noise()
    {
        noiseState ^= noiseState << 13;
        noiseState ^= noiseState >> 17;
        noiseState ^= noiseState << 5;
        return (int)noiseState / (float)int.MaxValue;
    }
}
