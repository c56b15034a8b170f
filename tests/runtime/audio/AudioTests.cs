namespace Parapet.Runtime.Tests;

public sealed class AudioTests : IDisposable
{
    // A constant level has no steps of its own, so any step in the output is the mixer's.
    private static readonly AudioClip Level = new("Level", 1, samples => Array.Fill(samples, 0.5f));

    // A quarter while the rest is 40 dB under full scale or softer, twice from 20 dB under on.
    private static readonly GainRide Ride = new(quietGain: 0.25f, loudGain: 2, quietLevel: -40, loudLevel: -20);

    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Position_follows_real_time_and_pitch_with_no_device()
    {
        var source = Source(new AudioClip("Unheard", 1, _ => throw new InvalidOperationException("Nothing is listening.")));
        Clock.TimeScale = 0.1f;
        source.Play();
        engine.Wait(0.2f);
        source.Pitch = 2;
        engine.Wait(0.1f);
        source.Pause();
        engine.Wait(5);
        Assert.Equal(0.4, source.Time, 3);

        source.Resume();
        engine.Wait(0.25f);
        Assert.True(source.IsPlaying);
        engine.Wait(0.1f);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        Assert.False(source.IsPlaying);
        source.Play();
        engine.Wait(1.1f);
        Assert.Equal(0.2, source.Time, 3);

        // Choosing which voice gives way to a crowd of them needs nothing of the clip's samples either.
        for (var i = 0; i < 3 * source.Clip!.MaxVoices; i++)
            source.PlayOneShot(source.Clip);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Starting_a_loop_changing_its_volume_and_switching_it_off_do_not_click()
    {
        var source = Source(Level);
        source.Loop = true;
        source.Play();
        var full = Listen(1.5f);
        source.Volume = 0.2f;
        var lowered = Listen(0.2f);
        source.SceneObject.SetActive(false);
        var stopped = Listen(0.2f);

        Assert.Equal([0.5, 0.1, 0], new[] { full, lowered, stopped }.Select(heard => Math.Round(heard[^1].X, 3)));
        Vector2[] all = [default, .. full, .. lowered, .. stopped];
        Assert.InRange(all.Zip(all.Skip(1), Vector2.Distance).Max(), 0, 0.003f);
    }

    [Theory]
    [InlineData(0, 1, 1.03f)]
    [InlineData(0.5002f, 0, 0.5f)]
    public void A_loop_of_shots_fires_its_first_at_full_strength_unless_it_is_joined_midway(float from, float least, float most)
    {
        // A shot every sixteenth of a second, each rising from silence and dying away within a few milliseconds.
        const int everyShot = AudioMixer.SampleRate / 16;
        var shots = Source(new AudioClip("Shots", 1, samples =>
        {
            for (var i = 0; i < samples.Length; i++)
            {
                var sinceShot = i % everyShot;
                var tone = MathF.Sin(2 * MathF.PI * 1000 * sinceShot / AudioMixer.SampleRate);
                samples[i] = 0.5f * tone * MathF.Exp(-sinceShot / 220f);
            }
        }));
        (shots.Loop, shots.Time) = (true, from);
        shots.Play();

        var heard = Listen(0.2f).Select(frame => frame.X).ToArray();
        var onset = Array.FindIndex(heard, sample => Math.Abs(sample) > 0.001f);
        var first = heard[onset..(onset + AudioMixer.SampleRate / 1000)].Max(Math.Abs);
        var second = heard[(onset + everyShot)..(onset + 2 * everyShot)].Max(Math.Abs);
        Assert.InRange(first / second, least * 0.97f, most);
    }

    [Fact]
    public void A_flood_of_loud_sounds_never_clips_and_never_takes_a_loops_voice()
    {
        var loop = Source(Level);
        loop.Loop = true;
        loop.Play();
        var shots = Source(null);
        for (var i = 0; i < 300; i++)
        {
            shots.PlayOneShot(new AudioClip("Loud", 0.5f, samples => Array.Fill(samples, 1)));
            Assert.InRange(Listen(0.001f).Max(frame => frame.X), 0, 0.96f);
        }

        Assert.Equal(0.5, Listen(3)[^1].X, 2);
    }

    [Fact]
    public void A_clip_is_heard_no_more_often_than_it_allows_at_its_groups_volume()
    {
        var source = Source(null);
        source.Group = new MixerGroup { Volume = 0.1f };
        for (var i = 0; i < 200; i++)
            source.PlayOneShot(Level);

        Assert.Equal(Level.MaxVoices * 0.05, Listen(0.5f)[^1].X, 3);
    }

    [Fact]
    public void A_full_group_gives_up_the_voice_with_least_left_to_be_heard_not_the_oldest()
    {
        var (blast, pop) = (Fading("Blast", 1), Fading("Pop", 0.1f));
        var source = Source(null);
        source.Group = new MixerGroup { MaxVoices = 2 };
        source.PlayOneShot(blast);
        Listen(0.05f);
        source.PlayOneShot(pop);
        Listen(0.08f);
        source.PlayOneShot(pop);

        // The first pop has all but faded, while the blast has most of its roar to come.
        Assert.InRange(Listen(0.2f)[^1].X, 0.3f, 0.35f);
    }

    [Fact]
    public void Of_voices_with_as_much_left_to_be_heard_the_oldest_gives_way()
    {
        var hum = new AudioClip("Hum", 1, samples => Array.Fill(samples, 0.25f)) { MaxVoices = 2 };
        var source = Source(null);
        // The first voice to give way leaves its place free, so the fourth comes to stand before the third.
        for (var i = 0; i < 5; i++)
        {
            source.PlayOneShot(hum);
            Listen(0.1f);
        }

        // The last two go on to the end, past the end of the third.
        Assert.Equal(0.5, Listen(0.75f)[^1].X, 3);
    }

    [Fact]
    public void A_salvo_of_four_blasts_does_not_silence_the_salvo_before_it()
    {
        var blast = new AudioClip("Blast", 1, samples => Array.Fill(samples, 0.05f));
        var source = Source(null);
        for (var salvo = 0; salvo < 2; salvo++)
        {
            for (var i = 0; i < 4; i++)
                source.PlayOneShot(blast);
            Listen(0.2f);
        }

        Assert.Equal(0.4, Listen(0.1f)[^1].X, 3);
    }

    [Fact]
    public void A_placed_source_is_quieter_with_distance_and_louder_on_its_own_side()
    {
        SceneObject.Create("Camera").With(new Camera()).Tag = Camera.MainTag;
        var source = Source(Level);
        source.Transform.Position = new Vector3(10, 0, 0);
        (source.SpatialBlend, source.MinDistance) = (1, 5);
        source.Play();

        var heard = Listen(0.1f)[^1];
        Assert.Equal(0.25, heard.Y, 3);
        Assert.InRange(heard.X, 0.01f, 0.1f);
    }

    [Theory]
    [InlineData(0, 0.025)]
    [InlineData(0.0316, 0.0707)]
    [InlineData(0.3, 0.2)]
    public void A_riding_group_is_heard_louder_the_louder_the_rest_keeps_playing_from_its_first_frame_on(float rest, float heard)
    {
        Settle();
        var bed = Source(new AudioClip("Bed", 20, samples => Array.Fill(samples, rest)));
        bed.Play();
        Listen(15);
        var cue = Source(new AudioClip("Cue", 1, samples => Array.Fill(samples, 0.1f)));
        cue.Group = new MixerGroup { Ride = Ride };
        cue.PlayOneShot(cue.Clip!);

        var lifted = Listen(0.2f).Select(frame => frame.X - rest).SkipWhile(level => level < 0.001f).ToArray();
        Assert.Equal(heard, lifted[^1], 3);
        Assert.Equal(heard, lifted.Min(), 3);
    }

    [Fact]
    public void A_riding_group_rises_without_a_click_when_the_rest_begins_to_play_and_not_at_a_lone_blast()
    {
        Settle();
        var cue = Source(new AudioClip("Cue", 1, samples => Array.Fill(samples, 0.1f)));
        (cue.Group, cue.Loop) = (new MixerGroup { Ride = Ride }, true);
        cue.Play();
        var alone = Listen(0.5f);
        Source(new AudioClip("Blast", 0.05f, samples => Array.Fill(samples, 0.5f))).Play();
        var afterABlast = Listen(1);
        // A hum that rises from silence of itself, and whose every period ends on a whole frame.
        var hum = Source(new AudioClip("Hum", 8, samples =>
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] = 0.3f * MathF.Sin(2 * MathF.PI * 25 * i / AudioMixer.SampleRate);
        }));
        hum.Play();
        var over = Listen(6);

        Assert.Equal(0.025, alone[^1].X, 3);
        // A blast alone is soon over, and leaves what rides as it was.
        Assert.InRange(afterABlast[(AudioMixer.SampleRate / 10)..].Max(frame => frame.X), 0.02f, 0.03f);
        Assert.Equal(0.2, over[^(AudioMixer.SampleRate / 25)..].Average(frame => frame.X), 3);
        Vector2[] all = [.. afterABlast[(AudioMixer.SampleRate / 10)..], .. over];
        Assert.InRange(all.Zip(all.Skip(1), Vector2.Distance).Max(), 0, 0.003f);
    }

    /// <summary>Falls from 0.5 to nothing in a straight line.</summary>
    private static AudioClip Fading(string name, float seconds) => new(name, seconds, samples =>
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = 0.5f * (1 - (float)i / samples.Length);
    });

    private static AudioSource Source(AudioClip? clip) => SceneObject.Create("Source").Add(new AudioSource { Clip = clip });

    /// <summary>Lets whatever an earlier test left in the mixer fade, and the level of the rest with it.</summary>
    private static void Settle() => Listen(10);

    private static Vector2[] Listen(float seconds)
    {
        var samples = new float[(int)(seconds * AudioMixer.SampleRate) * AudioMixer.Channels];
        Audio.Mixer.Mix(samples);
        return [.. samples.Chunk(AudioMixer.Channels).Select(frame => new Vector2(frame))];
    }
}
