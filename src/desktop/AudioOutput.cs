using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Parapet.Desktop;

/// <summary>Streams the runtime's mix to the audio device.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private static AudioMixer? source;

    private readonly AudioStream stream;

    private AudioOutput(AudioMixer mixer)
    {
        source = mixer;
        stream = Raylib.LoadAudioStream(AudioMixer.SampleRate, sampleSize: 32, AudioMixer.Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Answers null when there is no device, and the game then runs silently.</summary>
    public static AudioOutput? Open(AudioMixer mixer)
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new AudioOutput(mixer) : null;
    }

    public void Pause() => Raylib.PauseAudioStream(stream);

    public void Resume() => Raylib.ResumeAudioStream(stream);

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames) =>
        source?.Mix(new Span<float>(samples, (int)frames * AudioMixer.Channels));
}
