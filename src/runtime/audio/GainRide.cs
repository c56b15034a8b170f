namespace Parapet.Runtime;

/// <summary>
/// How a group's gain rides over the rest of the mix, so that what the group plays stands out of a loud mix without
/// shouting over a quiet one. The rest is every voice of a group that does not ride, summed ahead of the limiter.
/// </summary>
/// <remarks>
/// The rest's level is the one that it keeps to over the last second or two rather than its peaks: a few shots with quiet
/// between them leave it low, a battle that goes on raises it, and a sound that starts into such a battle is lifted
/// already. It moves too slowly to pump, and every change of the gain glides, so that nothing clicks.
/// </remarks>
public sealed class GainRide
{
    private readonly float range;

    /// <param name="quietGain">The group's gain while the rest plays at <paramref name="quietLevel"/> or softer.</param>
    /// <param name="loudGain">Its gain while the rest plays at <paramref name="loudLevel"/> or louder.</param>
    /// <param name="quietLevel">The rest's RMS level in decibels under full scale.</param>
    /// <param name="loudLevel">Likewise, and louder: between the two levels the gain moves evenly in decibels.</param>
    public GainRide(float quietGain, float loudGain, float quietLevel, float loudLevel)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(quietGain);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(loudGain);
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(loudLevel, quietLevel);
        (QuietGain, LoudGain, QuietLevel, LoudLevel) = (quietGain, loudGain, quietLevel, loudLevel);
        range = loudGain / quietGain;
    }

    public float QuietGain { get; }
    public float LoudGain { get; }
    public float QuietLevel { get; }
    public float LoudLevel { get; }

    /// <summary>The gain while the rest of the mix plays at this level, in decibels under full scale.</summary>
    public float GainAt(float level) => QuietGain * MathF.Pow(range, Scalar.InverseLerp(QuietLevel, LoudLevel, level));
}
