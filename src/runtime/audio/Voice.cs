namespace Parapet.Runtime;

/// <summary>One play of a clip inside the mixer.</summary>
internal sealed class Voice
{
    // The share of the way to the wanted gain that one block covers: a change takes some 20 ms, too slow to click.
    private const float Glide = 0.35f;
    private const float Inaudible = 0.0005f;

    private double cursor;
    private Vector2 gain;
    private float ride = 1;

    /// <summary>What is played; none while the voice is free.</summary>
    public AudioClip? Clip { get; private set; }

    /// <summary>Who may still change the voice; none once it is released and fading out.</summary>
    public AudioSource? Owner { get; private set; }

    public MixerGroup? Group { get; private set; }
    public long Ticket { get; private set; }
    public bool IsOneShot { get; private set; }
    public Playback Playback { get; set; }

    /// <summary>How many of the clip's samples have been played.</summary>
    public double Position => cursor;

    /// <summary>The loudest that the voice will still be, at the gain it is wanted at.</summary>
    public float LevelLeft => Clip is null ? 0 : Clip.PeakFrom(Playback.Loop ? 0 : cursor) * Math.Max(WantedGain.X, WantedGain.Y);

    private float Scale { get; set; }
    private bool HasSounded { get; set; }
    private Vector2 WantedGain => Owner is null ? Vector2.Zero : Playback.Gain * (Scale * ride);

    /// <param name="ride">The gain that the group's ride gives it just now.</param>
    public void Start(
        AudioSource owner, AudioClip clip, Playback playback, float time, float? oneShotScale, long ticket, float ride)
    {
        (Owner, Clip, Group, Playback, Ticket, this.ride) = (owner, clip, owner.Group, playback, ticket, ride);
        IsOneShot = oneShotScale.HasValue;
        Scale = (oneShotScale ?? 1) * (Group?.Volume ?? 1);
        cursor = (double)time * AudioMixer.SampleRate;
        HasSounded = false;
    }

    public void Release()
    {
        Owner = null;
        if (!HasSounded)
            Clip = null;
    }

    /// <summary>Adds the voice's next stretch to a block of stereo frames.</summary>
    /// <param name="ride">The gain that the group's ride gives it now, glided to as any change of gain is.</param>
    public void AddTo(Span<Vector2> block, float ride = 1)
    {
        if (Clip is null)
            return;
        // A one-shot keeps the ride that it started with, so that the ride never swells or sinks it as it plays.
        if (!IsOneShot)
            this.ride = ride;

        // A clip's own start is shaped already, and keeps its punch, a loop's too when it rises from silence, as a gatling's
        // first shot does. Anywhere else the wave has to be faded in.
        if (!HasSounded)
            gain = cursor == 0 && (!Playback.Loop || Clip.StartsFromSilence) ? WantedGain : Vector2.Zero;
        HasSounded = true;

        var samples = Clip.Samples;
        var (_, pitch, loop) = Playback;
        var gainStep = (WantedGain - gain) * (Glide / block.Length);
        foreach (ref var frame in block)
        {
            if (cursor >= samples.Length)
            {
                if (!loop)
                {
                    (Owner, Clip) = (null, null);
                    return;
                }
                cursor %= samples.Length;
            }

            var index = (int)cursor;
            var next = index + 1 < samples.Length ? samples[index + 1] : loop ? samples[0] : 0;
            frame += gain * float.Lerp(samples[index], next, (float)(cursor - index));
            gain += gainStep;
            cursor += pitch;
        }

        if (WantedGain == Vector2.Zero && gain.X + gain.Y < Inaudible)
        {
            gain = Vector2.Zero;
            if (Owner is null)
                Clip = null;
        }
    }
}
