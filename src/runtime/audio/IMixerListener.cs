namespace Parapet.Runtime;

/// <summary>Hears of what the mixer does, for a tool that measures the mix; the game itself sets none.</summary>
/// <remarks>It is told under the mixer's lock, on whichever thread mixes, so it must be quick and must not call back.</remarks>
public interface IMixerListener
{
    /// <summary>A voice of the clip has started, and is heard from this output frame on.</summary>
    void Started(AudioClip clip, long frame);

    /// <summary>A voice limit has taken a voice of the clip this many of its samples in, before its end.</summary>
    void Taken(AudioClip clip, double position);

    /// <summary>The block of output that starts at this frame leaves the limiter at this gain.</summary>
    void Limited(long frame, float gain);

    /// <summary>
    /// A block that is heard from this output frame on, as it was before the limiter: what the groups that do not ride
    /// played in it, and what the groups that ride played. A listener that does not ask for the two apart need not hear
    /// of them.
    /// </summary>
    void Mixed(long frame, ReadOnlySpan<Vector2> rest, ReadOnlySpan<Vector2> ridden)
    {
    }
}
