namespace Parapet.Runtime;

/// <summary>
/// Follows how loud a stream of blocks keeps playing: not its peaks but the level that it stays at, so that a blast heard
/// alone does not count as much as a battle that goes on.
/// </summary>
/// <remarks>
/// Each block's power is first smoothed over some 20 ms, as loud as it sounds just then. That is followed in decibels,
/// upwards over some 2 s and downwards over some half a second. A lone blast, and the quiet after it, count for what they
/// last, so that a few shots with gaps between them stay quiet while a battle that has roared for a second or two is loud;
/// and the level moves more slowly than a sound lasts, so that what rides on it does not pump.
/// </remarks>
internal sealed class LevelFollower(int blockLength)
{
    // Quieter than this counts as this, so that a stretch of silence does not take the level far out of reach of a fight.
    private const float Floor = -60;

    private readonly float smoothing = ShareOfWay(0.02f, blockLength);
    private readonly float rise = ShareOfWay(2, blockLength);
    private readonly float fall = ShareOfWay(0.5f, blockLength);
    private float power;

    /// <summary>The level reached by the end of the last block followed, in decibels of RMS under full scale.</summary>
    public float Level { get; private set; } = Floor;

    public void Follow(ReadOnlySpan<Vector2> block)
    {
        var sum = 0f;
        foreach (var frame in block)
            sum += frame.LengthSquared();
        power += (sum / (block.Length * AudioMixer.Channels) - power) * smoothing;

        var heard = power > 0 ? Math.Max(Floor, 10 * MathF.Log10(power)) : Floor;
        Level += (heard - Level) * (heard > Level ? rise : fall);
    }

    /// <summary>How much of the way to a new level one block covers, for a follower that settles within some time.</summary>
    private static float ShareOfWay(float seconds, int blockLength) =>
        1 - MathF.Exp(-blockLength / (seconds * AudioMixer.SampleRate));
}
