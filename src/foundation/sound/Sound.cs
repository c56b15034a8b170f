using System.Globalization;

namespace QuillmarTools.SoundManager;

/// <summary>Plays a <see cref="SoundData"/> on its object's audio source, with fades, muting and a call at the end.</summary>
public sealed partial class Sound : Component
{
    public SoundData? data;
    public bool enableSoundEndDetection = true;
    public bool OverridePlay;
    public bool IsPooled;
    public SoundCallback? AtSoundEnd;
    public SoundCallback? AtSoundStart;

    private AudioSource? src;
    private PlayingState playingStatus;
    private Routine? currentEndCallbackRoutine;

    public delegate void SoundCallback();

    /// <summary>Raised before every play, once the data's values are in place, so that listeners can vary them.</summary>
    public event Action<Sound>? OnPreprocess;

    /// <summary>Whether a sound is heard, held or neither.</summary>
    public enum PlayingState { none, playing, paused }

    public AudioSource source => src.IsAlive() ? src : src = SceneObject.GetOrAdd<AudioSource>();

    public PlayingState PlayingStatus =>
        playingStatus == PlayingState.playing && !source.IsPlaying ? PlayingState.none : playingStatus;

    public SoundData? Data
    {
        get => data;
        set
        {
            if (value is null || value == data)
                return;
            data = value;
            TakeUpData();
        }
    }

    public AudioClip? Clip { get => source.Clip; set => source.Clip = value; }
    public MixerGroup? AudioMixerGroup { get => source.Group; set => source.Group = value; }
    public float Pitch { get => source.Pitch; set => source.Pitch = value; }
    public bool Loop { get => source.Loop; set => source.Loop = value; }
    public bool PlayOnAwake { get => source.PlayOnEnable; set => source.PlayOnEnable = value; }
    public float SpatialBlend { get => source.SpatialBlend; set => source.SpatialBlend = value; }
    public float MinDistance { get => source.MinDistance; set => source.MinDistance = Math.Min(value, MaxDistance); }
    public float MaxDistance { get => source.MaxDistance; set => source.MaxDistance = Math.Max(value, MinDistance); }
    public float PlaybackTime => source.Time;
    public float ClipDuration => Clip?.Length ?? 0;

    private bool DataLoops => data is { Loop: true };

    public void RefreshData()
    {
        if (data is null)
            return;
        Clip = data.Clip;
        AudioMixerGroup = data.OutputMixerGroup;
        NormalizedVolume = 1;
        Pitch = data.Pitch;
        Loop = data.Loop;
        PlayOnAwake = data.PlayOnAwake;
        SpatialBlend = data.Spatialize3D ? 1 : 0;
        MinDistance = data.MinDistance;
        MaxDistance = data.MaxDistance;
        OverridePlay = data.OverridePlay;
    }

    public void Play()
    {
        RefreshData();
        OnPreprocess?.Invoke(this);

        if (PlayingStatus == PlayingState.paused)
        {
            Resume();
        }
        else if (PlayingStatus == PlayingState.none || OverridePlay)
        {
            if (PlayingStatus == PlayingState.playing)
                source.Stop();
            AtSoundStart?.Invoke();
            source.Play();
        }

        if (!source.IsPlaying)
        {
            Log.Error("a problem occurs in the play function of " + Name);
            return;
        }
        playingStatus = PlayingState.playing;
        RefreshEndCallBack();
    }

    /// <summary>Plays to the clip's end and no further, even when the data loops.</summary>
    public void PlayOnce()
    {
        AtSoundStart?.Invoke();
        Play();
        Loop = false;
    }

    /// <summary>Plays the clip on top of whatever is playing, with no call at its start or end.</summary>
    public void PlayOneShot(float volumeScale = 1)
    {
        if (data?.Clip is not { } clip)
            return;
        OnPreprocess?.Invoke(this);
        Loop = false;
        source.PlayOneShot(clip, volumeScale);
        playingStatus = PlayingState.playing;
    }

    public void Pause()
    {
        if (PlayingStatus == PlayingState.none)
            return;
        source.Pause();
        playingStatus = PlayingState.paused;
        currentEndCallbackRoutine?.Stop();
    }

    public void Resume()
    {
        if (PlayingStatus == PlayingState.none)
            return;
        source.Resume();
        playingStatus = PlayingState.playing;
    }

    public void Stop()
    {
        source.Stop();
        playingStatus = PlayingState.none;
        currentEndCallbackRoutine?.Stop();
    }

    public void JumpTo(float playbackTime)
    {
        Log.Info("Jump to " + playbackTime.ToString(CultureInfo.InvariantCulture));
        source.Time = playbackTime;
        RefreshEndCallBack();
    }

    /// <summary>Returns a pooled sound's source to the pooler, and destroys any other sound's whole object.</summary>
    public void StopAndDestroy(bool forceDestroyOriginal = false)
    {
        Stop();
        if (IsPooled)
            AudioSourcePooler.Destroy(source);
        else
            SceneObject.Destroy();
    }

    /// <summary>Keeps one borrower's data, fade and listeners from acting on a pooled source's next sound.</summary>
    internal void ForgetUse()
    {
        volumeTween?.Stop();
        (data, PlayOnAwake) = (null, false);
        AtSoundStart = AtSoundEnd = AtFadeEnd = null;
    }

    protected override void OnCreate() => playingStatus = PlayingState.none;

    protected override void OnEnable()
    {
        if (data is not null)
            TakeUpData();
    }

    protected override void OnDisable()
    {
        // The source stops with its object, and a sound that was paused would have nothing left to resume.
        if (!SceneObject.IsActive)
            playingStatus = PlayingState.none;
    }

    private void TakeUpData()
    {
        UpdateMuteStatus();
        RefreshData();
        if (data is { PlayOnAwake: true } && SceneObject.IsActive)
            Play();
    }

    private void RefreshEndCallBack()
    {
        if (!enableSoundEndDetection || DataLoops)
            return;
        currentEndCallbackRoutine?.Stop();
        currentEndCallbackRoutine = Run(WatchForEnd(ClipDuration - PlaybackTime));
    }

    private IEnumerable<Pause> WatchForEnd(float seconds)
    {
        yield return Parapet.Runtime.Pause.Seconds(seconds < 0 ? ClipDuration : seconds);
        if (!DataLoops)
            Stop();
        AtSoundEnd?.Invoke();
        if (data is { DestroyAtEnd: true })
            StopAndDestroy();
    }
}
