/*
 * Checks what a mixer listener records about voices started, voices taken by later ones, and the
 * sound of riding groups apart from the rest. The constructor ties the mixer to a fresh engine and
 * hangs the log on it, the tests play clips and step the engine, and the log is then read. The
 * listener is static state, so it has to be taken off again after each test.
 */
namespace Parapet.Playtest.Tests;

public sealed class MixLogTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly MixLog log = new();

    public MixLogTests()
    {
        _ = new MixedAlong(engine);
        Audio.Mixer.Listener = log;
    }

    public void Dispose()
    {
        Audio.Mixer.Listener = null;
        engine.Dispose();
    }

    [Fact]
    public void Two_starts_of_one_clip_in_one_frame_are_a_double_and_a_start_a_frame_later_is_not()
    {
        // Only the third start counts as a double: Pop has already started in that frame. Other
        // differs in clip, and the fourth start comes one step later.
        var (pop, other) = (Clip("Pop", 0.1f), Clip("Other", 0.1f));
        var source = SceneObject.Create("Source").Add(new AudioSource());
        source.PlayOneShot(pop);
        source.PlayOneShot(other);
        source.PlayOneShot(pop);
        engine.Step();
        source.PlayOneShot(pop);
        engine.Step();

        Assert.Equal(4, log.Starts.Count);
        Assert.Equal(1, log.Doubled(_ => true));
        Assert.Equal(0, log.Doubled(clip => clip == other));
    }

    [Fact]
    public void A_voice_taken_before_its_tail_is_a_cut_in_its_body_and_one_taken_in_its_tail_is_not()
    {
        // It fades from full to nothing over a second, so that 20 dB under its peak it has 0.1 s left.
        var fading = new AudioClip("Fading", 1, samples =>
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] = 1 - (float)i / samples.Length;
        })
        { MaxVoices = 1 };
        // With one voice allowed, each new start takes the voice before it. The first is taken at
        // 0.5 s, at half its peak or about 6 dB under it, so in its body. The second is taken at
        // 0.95 s, at a twentieth or 26 dB under, so in its tail. The third is never taken.
        var source = SceneObject.Create("Source").Add(new AudioSource());
        source.PlayOneShot(fading);
        engine.Wait(0.5f);
        source.PlayOneShot(fading);
        engine.Wait(0.95f);
        source.PlayOneShot(fading);
        engine.Step();

        Assert.Equal(2, log.Taken.Count);
        Assert.Equal(1, log.CutsInBody());
    }

    [Fact]
    public void What_rides_is_kept_apart_from_the_rest_from_the_frame_at_which_it_starts()
    {
        var parts = new MixLog { KeepsParts = true };
        Audio.Mixer.Listener = parts;
        var bed = SceneObject.Create("Bed").Add(new AudioSource { Clip = Clip("Bed", 1), Loop = true });
        // Both gains are 1, so riding leaves the cue at its own 0.1 and the two parts can be
        // compared by level.
        var cue = SceneObject.Create("Cue").Add(new AudioSource
        {
            Group = new MixerGroup { Ride = new GainRide(quietGain: 1, loudGain: 1, quietLevel: -40, loudLevel: -20) },
        });
        bed.Play();
        engine.Wait(0.2f);
        cue.PlayOneShot(Clip("Cue", 0.1f));
        engine.Wait(0.3f);

        // Start frames count from the mixer's beginning, while the kept parts begin at PartsFrom,
        // so the difference is an index into them.
        var start = (int)(parts.Starts.Single(start => start.Clip.Name == "Cue").Frame - parts.PartsFrom);
        var ridden = parts.Ridden.Chunk(AudioMixer.Channels).Select(frame => frame[0]).ToArray();
        var rest = parts.Rest.Chunk(AudioMixer.Channels).Select(frame => frame[0]).ToArray();
        Assert.Equal(start, Array.FindIndex(ridden, sample => sample > 0));
        Assert.Equal(0.1f, ridden[start + 100], 3);
        Assert.Equal(0.1f, rest[start + 100], 3);
        Assert.Equal(rest.Length, ridden.Length);
    }

    private static AudioClip Clip(string name, float seconds) => new(name, seconds, samples => Array.Fill(samples, 0.1f));
}
