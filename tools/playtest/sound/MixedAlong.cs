using System.Runtime.InteropServices;

namespace Parapet.Playtest;

/// <summary>Mixes the real mixer after every step of a game by the real time that the step took, as a device would.</summary>
/// <remarks>The frames due are worked out from the clock afresh each time, so that rounding never adds up to a drift.</remarks>
internal sealed class MixedAlong
{
    private readonly double startTime = Clock.PreciseRealTime;
    private readonly long startFrame = Audio.Mixer.FramesMixed;
    private readonly List<float> kept = [];
    private float[] buffer = [];

    public MixedAlong(TestEngine game) => game.Stepped += KeepUp;

    /// <summary>Whether what is mixed from now on is kept.</summary>
    public bool Keeps { get; set; }

    /// <summary>The mixer's frame at which what is kept begins.</summary>
    public long KeptFrom { get; private set; } = -1;

    /// <summary>What was mixed while it was kept, left and right in turn.</summary>
    public ReadOnlySpan<float> Kept => CollectionsMarshal.AsSpan(kept);

    private void KeepUp()
    {
        var due = startFrame + (long)Math.Round((Clock.PreciseRealTime - startTime) * AudioMixer.SampleRate);
        var samples = (int)(due - Audio.Mixer.FramesMixed) * AudioMixer.Channels;
        if (samples <= 0)
            return;
        if (buffer.Length < samples)
            buffer = new float[samples];

        Audio.Mixer.Mix(buffer.AsSpan(0, samples));
        if (!Keeps)
            return;
        if (KeptFrom < 0)
            KeptFrom = due - samples / AudioMixer.Channels;
        kept.AddRange(buffer.AsSpan(0, samples));
    }
}
