using System.Runtime.InteropServices;
using System.Threading;

namespace Parapet.Runtime;

/// <summary>Sums what the sources play into one stereo stream that neither clicks nor clips.</summary>
/// <remarks>Nothing flows back from here to the sources, so the game runs the same whether or not a device listens.</remarks>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int BlockLength = 128;
    private const int MaxVoices = 32;

    private readonly Lock gate = new();

    // Twice the limit, since a voice that has been replaced needs its place a little longer to fade out.
    private readonly Voice[] voices = [.. Enumerable.Range(0, 2 * MaxVoices).Select(_ => new Voice())];
    private readonly Limiter limiter = new(BlockLength);
    private readonly LevelFollower unridden = new(BlockLength);
    private readonly Vector2[] block = new Vector2[BlockLength];
    private readonly Vector2[] ridden = new Vector2[BlockLength];
    private int blockSamplesLeft;
    private long nextTicket;
    private long framesMixed;

    /// <summary>Told of every start, every voice that a limit takes, and every block's limiting.</summary>
    public IMixerListener? Listener
    {
        get { lock (gate) return field; }
        set { lock (gate) field = value; }
    }

    /// <summary>Stereo frames handed out so far.</summary>
    public long FramesMixed
    {
        get { lock (gate) return framesMixed; }
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn. The device's thread may call this.</summary>
    public void Mix(Span<float> output)
    {
        lock (gate)
        {
            var blockSamples = MemoryMarshal.Cast<Vector2, float>(block.AsSpan());
            while (!output.IsEmpty)
            {
                if (blockSamplesLeft == 0)
                    MixBlock();

                var count = Math.Min(output.Length, blockSamplesLeft);
                blockSamples[^blockSamplesLeft..][..count].CopyTo(output);
                blockSamplesLeft -= count;
                framesMixed += count / Channels;
                output = output[count..];
            }
        }
    }

    internal void Start(AudioSource owner, AudioClip clip, Playback playback, float time, float? oneShotScale = null)
    {
        lock (gate)
        {
            MakeRoom(clip, static (voice, clip) => voice.Clip == clip, clip.MaxVoices);
            MakeRoom(owner.Group, static (voice, group) => voice.Group == group, owner.Group?.MaxVoices ?? MaxVoices);
            MakeRoom(this, static (_, _) => true, MaxVoices);
            FreeVoice().Start(owner, clip, playback, time, oneShotScale, nextTicket++, RideOf(owner.Group));

            // The voice is first mixed into the next block, which is heard after what is left of the block being handed out
            // and after the block that the limiter holds back, so as to turn each peak down before it is heard.
            Listener?.Started(clip, framesMixed + blockSamplesLeft / Channels + BlockLength);
        }
    }

    /// <summary>One-shots follow their source's volume, but keep the pitch that they began with.</summary>
    internal void Adjust(AudioSource owner, Playback playback)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Owner == owner)
                    voice.Playback = voice.IsOneShot ? voice.Playback with { Gain = playback.Gain } : playback;
            }
        }
    }

    internal void Release(AudioSource owner, bool oneShotsToo)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Owner == owner && (oneShotsToo || !voice.IsOneShot))
                    voice.Release();
            }
        }
    }

    private void MixBlock()
    {
        Array.Clear(block);
        foreach (var voice in voices)
        {
            if (voice.Group?.Ride is null)
                voice.AddTo(block);
        }

        // What rides is heard over the rest, so the rest is followed before it joins.
        unridden.Follow(block);
        Array.Clear(ridden);
        foreach (var voice in voices)
        {
            if (voice.Clip is not null && voice.Group?.Ride is { } ride)
                voice.AddTo(ridden, ride.GainAt(unridden.Level));
        }

        // The limiter hands out the block mixed before this one and keeps this one back for the next round, so this one is
        // heard a block later than the frames handed out next.
        Listener?.Mixed(framesMixed + BlockLength, block, ridden);
        for (var i = 0; i < BlockLength; i++)
            block[i] += ridden[i];

        limiter.Process(block);
        blockSamplesLeft = BlockLength * Channels;
        Listener?.Limited(framesMixed, limiter.Gain);
    }

    private float RideOf(MixerGroup? group) => group?.Ride?.GainAt(unridden.Level) ?? 1;

    private void MakeRoom<T>(T kind, Func<Voice, T, bool> isOfKind, int limit)
    {
        var count = 0;
        Voice? victim = null;
        var victimLeft = (Loop: true, Level: float.MaxValue, Ticket: long.MaxValue);
        foreach (var voice in voices)
        {
            if (voice.Owner is null || !isOfKind(voice, kind))
                continue;

            count++;
            // The voice that is missed least goes: a tail that has faded before a blast that is still roaring. A loop would
            // never come back, so it goes last. Of voices with as much left, the oldest has been heard longest.
            var left = (voice.Playback.Loop, voice.LevelLeft, voice.Ticket);
            if (victim is null || left.CompareTo(victimLeft) < 0)
                (victim, victimLeft) = (voice, left);
        }

        if (count >= limit && victim is not null)
        {
            Listener?.Taken(victim.Clip!, victim.Position);
            victim.Release();
        }
    }

    private Voice FreeVoice()
    {
        Voice? oldestFading = null;
        foreach (var voice in voices)
        {
            if (voice.Clip is null)
                return voice;
            if (voice.Owner is null && (oldestFading is null || voice.Ticket < oldestFading.Ticket))
                oldestFading = voice;
        }
        return oldestFading!;
    }
}
