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

    private static AudioClip Clip(string name, float seconds) => new(name, seconds, samples => Array.Fill(samples, 0.1f));
}
