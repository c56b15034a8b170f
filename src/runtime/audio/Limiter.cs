namespace Parapet.Runtime;

/// <summary>Keeps a mix from clipping by turning it down just ahead of each peak, at the price of one block of delay.</summary>
internal sealed class Limiter(int blockLength)
{
    private const float Ceiling = 0.95f;
    private const float RecoveryPerBlock = 0.015f;

    private readonly Vector2[] delayed = new Vector2[blockLength];
    private float delayedLimit = 1;
    private float gain = 1;

    /// <summary>What the last block was turned down to by its end: 1 is not at all.</summary>
    public float Gain => gain;

    /// <summary>Takes the block in, and leaves the limited form of the one before in its place.</summary>
    public void Process(Span<Vector2> block)
    {
        var peak = new Vector2(Ceiling);
        foreach (var frame in block)
            peak = Vector2.Max(peak, Vector2.Abs(frame));
        var limit = Ceiling / Math.Max(peak.X, peak.Y);

        var endGain = Math.Min(float.Lerp(gain, 1, RecoveryPerBlock), Math.Min(limit, delayedLimit));
        for (var i = 0; i < block.Length; i++)
            (block[i], delayed[i]) = (delayed[i] * float.Lerp(gain, endGain, (float)i / block.Length), block[i]);

        gain = endGain;
        delayedLimit = limit;
    }
}
