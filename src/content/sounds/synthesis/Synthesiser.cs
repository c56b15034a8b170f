using System.Runtime.CompilerServices;

namespace Parapet.Content.Synthesis;

/// <summary>Turns layers into finished clips: summed, saturated, given some room and brought to one peak level.</summary>
internal static class Synthesiser
{
    private const float Peak = 0.9f;
    private const float LongestEcho = 0.9f;
    private const float LoopLeadIn = 0.25f;
    private const float LoopOverlap = 0.02f;
    private const float FadeOut = 0.01f;

    // Lengths without common factors, so that the echoes blur instead of ringing.
    private static readonly int[] EchoDelays = [1187, 1531, 1867, 2213, 2657];

    /// <param name="layers">What sounds.</param>
    /// <param name="drive">How hard the sum is pushed into saturation: 1 warms it, 4 makes it roar.</param>
    /// <param name="room">How much of the surroundings is heard, from 0 to 1.</param>
    /// <param name="body">The clip's body in seconds, told ahead: see <see cref="AudioClip.KnownBodyLength"/>.</param>
    /// <param name="name">The member that holds the clip.</param>
    public static AudioClip Clip(
        Layers[] layers, float drive = 0.1f, float room = 0, float? body = null, [CallerMemberName] string name = "")
    {
        var all = Layers.Of(layers).All;
        return new AudioClip(name, all.Max(layer => layer.End) + room * LongestEcho * 0.5f + FadeOut, samples =>
        {
            Sum(all, samples, drive);
            if (room > 0)
                AddEchoes(samples, room);

            var fade = Count(FadeOut);
            for (var i = 0; i < fade; i++)
                samples[^(i + 1)] *= (float)i / fade;
            Normalise(samples);
        })
        { KnownBodyLength = body };
    }

    /// <summary>A clip whose end runs into its start. Its layers have to sound for a little longer than it lasts.</summary>
    public static AudioClip Loop(float seconds, Layers[] layers, float drive = 0.1f, [CallerMemberName] string name = "") =>
        new(name, seconds, samples =>
        {
            var (leadIn, overlap) = (Count(LoopLeadIn), Count(LoopOverlap));
            var take = new float[leadIn + samples.Length + overlap];
            Sum(Layers.Of(layers).All, take, drive);

            take.AsSpan(leadIn, samples.Length).CopyTo(samples);
            for (var i = 0; i < overlap; i++)
                samples[i] = float.Lerp(take[leadIn + samples.Length + i], samples[i], (float)i / overlap);
            Normalise(samples);
        });

    private static void Sum(SoundLayer[] layers, float[] samples, float drive)
    {
        for (var i = 0; i < layers.Length; i++)
            layers[i].AddTo(samples, seed: i + 1);
        Normalise(samples);

        // What is too deep to hear would only use up headroom.
        var rumbleFilter = new Filter(Filter.Pass.High, 0.7f);
        rumbleFilter.Tune(30);
        foreach (ref var sample in samples.AsSpan())
            sample = rumbleFilter.Next(MathF.Tanh(sample * drive));
    }

    private static void AddEchoes(float[] samples, float room)
    {
        var dry = samples.ToArray();
        foreach (var delay in EchoDelays)
        {
            var line = new float[delay];
            var feedback = MathF.Pow(0.001f, delay / (room * LongestEcho * 1.5f * AudioMixer.SampleRate));
            var dulled = 0f;
            for (int i = 0, slot = 0; i < samples.Length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
            {
                dulled += (line[slot] - dulled) * 0.45f;
                line[slot] = dry[i] + dulled * feedback;
                samples[i] += dulled * room * 0.13f;
            }
        }
    }

    private static void Normalise(float[] samples)
    {
        var peak = float.Epsilon;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        foreach (ref var sample in samples.AsSpan())
            sample = sample / peak * Peak;
    }

    private static int Count(float seconds) => (int)(seconds * AudioMixer.SampleRate);
}
