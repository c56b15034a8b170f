/*
 * Checks the game's sounds as data: loudness, centring, clean starts, ends and seams, and body
 * lengths. The tests read the samples of the clips directly, apart from the last, which mixes all
 * the sounds together on a test engine.
 */
using QuillmarTools.SoundManager;

namespace Parapet.Content.Tests;

public sealed class SoundsTests
{
    /// <summary>
    /// Found by reflection, so a sound added as a public property is tested without being listed
    /// here. A property of another type would fail the cast.
    /// </summary>
    private static IEnumerable<SoundData> All => typeof(Sounds).GetProperties().Select(sound => (SoundData)sound.GetValue(null)!);

    [Fact]
    public void Every_sound_is_audible_centred_and_below_full_scale()
    {
        Sounds.Prepare();
        Assert.All(All, sound =>
        {
            var samples = sound.Clip!.Samples.ToArray();
            // The mean square of the loudest tenth of a second, so that silence around a short
            // sound does not make it seem quiet.
            var loudestTenth = samples.Chunk(AudioMixer.SampleRate / 10).Max(part => part.Average(sample => sample * sample));
            var heardAt = sound.MaxVolume * (sound.OutputMixerGroup?.Volume ?? 1);
            // The factor is 10 and not 20 because this is power: a mean square of 0.01 heard at
            // full volume gives -20 dB.
            var decibels = 10 * MathF.Log10(loudestTenth * heardAt * heardAt);

            Assert.True(decibels is >= -34 and <= -6, $"{sound.Name} is heard at {decibels:0.0} dB");
            Assert.InRange(samples.Max(Math.Abs), 0.5f, 0.95f);
            Assert.InRange(samples.Average(), -0.005f, 0.005f);
        });
    }

    [Fact]
    public void One_shots_start_from_silence_and_have_died_away_before_they_end() =>
        Assert.All(All.Where(sound => !sound.Loop), sound =>
        {
            var samples = sound.Clip!.Samples.ToArray();
            Assert.InRange(samples[..4].Max(Math.Abs), 0, 0.1f);
            Assert.InRange(samples[^(AudioMixer.SampleRate / 50)..].Max(Math.Abs), 0, 0.02f);
        });

    [Fact]
    public void Loops_have_no_step_and_no_gap_at_their_seam() =>
        Assert.All(All.Where(sound => sound.Loop), sound =>
        {
            var samples = sound.Clip!.Samples.ToArray();
            // The jump from last sample to first is judged by the clip's own usual step, as a
            // noisy loop hides a larger one.
            var ordinaryStep = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Average();
            // A length that four does not divide leaves a short fifth part, which index 3 does not
            // touch.
            var quarters = samples.Chunk(samples.Length / 4).Select(part => part.Average(Math.Abs)).ToArray();

            Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 4 * ordinaryStep);
            Assert.InRange(quarters[3] / quarters[0], 0.7f, 1.4f);
        });

    [Fact]
    public void A_body_told_ahead_is_the_one_that_the_clip_has()
    {
        var told = Sounds.AllClips().Where(clip => clip.KnownBodyLength.HasValue).ToArray();

        Assert.NotEmpty(told);
        Assert.All(told, clip =>
        {
            var body = (double)clip.BodySamples / AudioMixer.SampleRate;
            Assert.True(Math.Abs(body - clip.KnownBodyLength!.Value) <= 0.001, $"{clip.Name}'s body lasts {body:0.0000} s");
        });
    }

    [Fact]
    public void Everything_at_once_does_not_clip()
    {
        using var engine = new TestEngine();
        foreach (var sound in All)
            sound.CreateSound().Play();

        var output = new float[2 * AudioMixer.SampleRate * AudioMixer.Channels];
        Audio.Mixer.Mix(output);

        // The lower bound keeps a silent mix from passing.
        Assert.InRange(output.Max(Math.Abs), 0.5f, 0.96f);
    }
}
