/*
 * Handles a sound's loudness: its volume, the same volume normalised to the data's maximum, muting
 * and fades. Volume and NormalizedVolume keep no value of their own; they read from the source and
 * write to it through the mute multiplier. FadeVolume runs one tween at a time over
 * NormalizedVolume, and EndFade then calls the AtFadeEnd listeners. Without data, setting
 * NormalizedVolume does nothing, so muting and fades leave the source as it is.
 */
using System.Globalization;

namespace QuillmarTools.SoundManager;

// The source's volume is the data's maximum, times the normalised volume, times 0 when muted.
public sealed partial class Sound
{
    /// <summary>
    /// Any negative start makes FadeVolume begin at the present volume.
    /// </summary>
    private const float CurrentVolume = -1;

    public SoundCallback? AtFadeEnd;

    private bool mute;
    private Tween? volumeTween;

    public float muteVolumeMultiplier => mute ? 0 : 1;

    /// <summary>Setting it also puts the normalised volume back to 1.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            // This write is what applies the new flag to the source. A muted source holds 0, so
            // the level from before cannot be read back on unmuting.
            NormalizedVolume = 1;
        }
    }

    /// <summary>The source's own volume. Setting it above the data's maximum raises that for every sound of the data.</summary>
    public float Volume
    {
        get => source.Volume;
        set
        {
            var volume = Scalar.Clamp01(value);
            // False when there is no data. With a maximum of 0.5, setting 0.8 raises the maximum
            // to 0.8.
            if (volume > data?.MaxVolume)
            {
                Log.Info("You try to manually set the volume higher than data max volume => pushing max volume to ("
                    + volume.ToString("0.0", CultureInfo.InvariantCulture)
                    + ", you should set NormalizedVolume property instead");
                data.PushMaxVolume(volume);
            }
            source.Volume = volume * muteVolumeMultiplier;
        }
    }

    public float NormalizedVolume
    {
        // With a maximum of 0.5, a source at 0.25 reads as 0.5. Without data the maximum counts as
        // 1.
        get => Scalar.InverseLerp(0, data?.MaxVolume ?? 1, source.Volume);
        set
        {
            if (data is not null)
                source.Volume = Scalar.Lerp(0, data.MaxVolume, value) * muteVolumeMultiplier;
        }
    }

    public void SetVolume(float volume) => Volume = volume;

    public void SetMaxVolume(float volume) => data?.PushMaxVolume(Scalar.Clamp01(volume));

    public void UpdateMuteStatus()
    {
        if (SoundManager.Instance is { } manager)
            Mute = manager.IsMuted;
    }

    /// <summary>Fades the normalised volume, from where it is now when <paramref name="fromVolume"/> is negative.</summary>
    public void FadeVolume(float endVolume, float animDuration, float fromVolume = CurrentVolume)
    {
        if (volumeTween is { IsPlaying: true })
        {
            volumeTween.Stop();
            // Drops the listeners of the interrupted fade, so that a fade-out cut short by a
            // fade-in does not stop the sound when the fade-in ends.
            AtFadeEnd = null;
        }

        var startVolume = fromVolume < 0 ? NormalizedVolume : fromVolume;
        NormalizedVolume = startVolume;
        volumeTween = Tween.Value(startVolume, endVolume, animDuration, volume => NormalizedVolume = volume)
            .OwnedBy(this)
            .Then(EndFade);
    }

    public void FadeIn(float duration) => FadeVolume(1, duration, 0);

    public void FadeInFromCurrentVolume(float duration) => FadeVolume(1, duration);

    public void FadeOut(float duration = 1, bool stopSoundAtEnd = true) => FadeToSilence(duration, 1, stopSoundAtEnd);

    public void FadeOutFromCurrentVolume(float duration = 1, bool stopSoundAtEnd = true) =>
        FadeToSilence(duration, CurrentVolume, stopSoundAtEnd);

    private void FadeToSilence(float duration, float fromVolume, bool stopSoundAtEnd)
    {
        FadeVolume(0, duration, fromVolume);
        // Added after FadeVolume, which may have just cleared AtFadeEnd.
        if (stopSoundAtEnd)
            AtFadeEnd += Stop;
    }

    private void EndFade()
    {
        var listeners = AtFadeEnd;
        // Cleared before the call, so that a listener can start another fade and its new listeners
        // are kept.
        AtFadeEnd = null;
        listeners?.Invoke();
    }
}
