/*
 * Streams a 44-byte header and then the samples, whose interleaving by channel is left to the
 * caller.
 */
using System.IO;

namespace Parapet.Playtest;

/// <summary>Writes samples as a 16-bit PCM WAV file, which every sound tool opens.</summary>
internal static class WaveFile
{
    public static void Write(string path, ReadOnlySpan<float> samples, int channels)
    {
        const int bytesPerSample = 2;
        using var writer = new BinaryWriter(File.Create(path));
        var dataBytes = samples.Length * bytesPerSample;
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own tag and itself, 8 of the 44 header bytes: 100 samples
        // give 236.
        writer.Write(36 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(AudioMixer.SampleRate);
        writer.Write(AudioMixer.SampleRate * channels * bytesPerSample);
        writer.Write((short)(channels * bytesPerSample));
        writer.Write((short)(8 * bytesPerSample));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // Clamping first keeps loud samples from overflowing the cast; 0.5 becomes 16384 and -1
        // becomes -32767.
        foreach (var sample in samples)
            writer.Write((short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
