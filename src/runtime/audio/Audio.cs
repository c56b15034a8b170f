namespace Parapet.Runtime;

/// <summary>The run's sound output.</summary>
public static class Audio
{
    /// <summary>What every <see cref="AudioSource"/> plays into, and what an audio device pulls its samples from.</summary>
    public static AudioMixer Mixer => field ??= new AudioMixer();
}
