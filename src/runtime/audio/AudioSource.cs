namespace Parapet.Runtime;

/// <summary>Plays clips. Its position follows real time on the run's clock, with or without a device to hear it.</summary>
public sealed class AudioSource : Component
{
    // Sounds keep some presence in the far ear, as they do in a room.
    private const float WidestPan = 0.7f;

    [NotCopied] private State state;
    [NotCopied] private double markedTime;
    [NotCopied] private double markedAt;
    [NotCopied] private double oneShotsEndAt;

    private enum State { Stopped, Playing, Paused }

    /// <summary>Changing the clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public MixerGroup? Group { get; set; }
    public bool PlayOnEnable { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Scalar.Clamp01(value);
            TellMixer();
        }
    } = 1;

    /// <summary>The speed of playback: 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set
        {
            Mark();
            field = Math.Clamp(value, 0.01f, 8);
            TellMixer();
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            Mark();
            field = value;
            TellMixer();
        }
    }

    /// <summary>0 sounds the same everywhere; 1 is heard from the main camera, by distance and side.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Up to this distance the source is at its full volume.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>From this distance on it gets no quieter.</summary>
    public float MaxDistance { get; set; } = 500;

    /// <summary>Whether the clip or any one-shot is sounding.</summary>
    public bool IsPlaying => IsClipPlaying || Clock.PreciseRealTime < oneShotsEndAt;

    /// <summary>Seconds into the clip; 0 again once it has played out.</summary>
    public float Time
    {
        get => (float)Position;
        set
        {
            Mark();
            markedTime = Math.Clamp(value, 0, Clip?.Length ?? 0);
            if (IsClipPlaying)
                StartVoice();
        }
    }

    private double Reached => markedTime + (Clock.PreciseRealTime - markedAt) * Pitch;
    private bool IsClipPlaying => state == State.Playing && (Loop || Reached < Clip!.Length);
    private double Position => state != State.Playing ? markedTime : IsClipPlaying ? Reached % Clip!.Length : 0;
    private bool CanSound => Enabled && SceneObject.IsActive && !IsDestroyed;
    private Playback Playback => new(Volume * Placement(), Pitch, Loop);

    /// <summary>Plays the clip from <see cref="Time"/>, or from its start when it is playing already.</summary>
    public void Play()
    {
        if (Clip is null || !CanSound)
            return;
        markedTime = state == State.Playing ? 0 : markedTime;
        markedAt = Clock.PreciseRealTime;
        state = State.Playing;
        StartVoice();
    }

    /// <summary>Plays a clip once, on top of whatever else the source plays.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (!CanSound)
            return;
        oneShotsEndAt = Math.Max(oneShotsEndAt, Clock.PreciseRealTime + clip.Length / Pitch);
        Audio.Mixer.Start(this, clip, Playback with { Loop = false }, time: 0, volumeScale);
    }

    /// <summary>Holds the clip where it is. One-shots end.</summary>
    public void Pause()
    {
        Mark();
        Silence();
        if (state == State.Playing)
            state = State.Paused;
    }

    public void Resume()
    {
        if (state == State.Paused)
            Play();
    }

    public void Stop()
    {
        Silence();
        state = State.Stopped;
        markedTime = 0;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable && !IsClipPlaying)
            Play();
    }

    protected override void OnAfterFrame()
    {
        if (SpatialBlend > 0)
            TellMixer();
    }

    protected override void OnDisable() => Stop();

    /// <summary>Notes the position reached so far, ahead of a change to how it moves on.</summary>
    private void Mark()
    {
        var playedOut = state == State.Playing && !IsClipPlaying;
        (markedTime, markedAt) = (Position, Clock.PreciseRealTime);
        if (playedOut)
            state = State.Stopped;
    }

    private void StartVoice()
    {
        Audio.Mixer.Release(this, oneShotsToo: false);
        Audio.Mixer.Start(this, Clip!, Playback, Time);
    }

    private void Silence()
    {
        // The device lags the clock a little, so a voice can outlast the moment at which the source counts it as over.
        if (state != State.Stopped || oneShotsEndAt > 0)
            Audio.Mixer.Release(this, oneShotsToo: true);
        oneShotsEndAt = 0;
    }

    private void TellMixer()
    {
        if (IsPlaying)
            Audio.Mixer.Adjust(this, Playback);
    }

    private Vector2 Placement()
    {
        if (SpatialBlend <= 0 || Camera.Main is not { Transform: var ear })
            return Vector2.One;

        var offset = Transform.Position - ear.Position;
        var distance = Math.Min(offset.Length(), MaxDistance);
        var nearness = distance > MinDistance ? MinDistance / distance : 1;
        var pan = Vector3.Dot(offset.Normalized, ear.Right) * WidestPan;
        var sides = Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One);
        return Vector2.Lerp(Vector2.One, sides * nearness, Scalar.Clamp01(SpatialBlend));
    }
}
