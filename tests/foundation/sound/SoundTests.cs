/*
 * Checks how sounds start, stop, fade, mute and share pooled sources, by running them in a test
 * engine whose clock moves when a test waits. Tests build their sounds from one shared data
 * object, step time with the engine, and then read the sound's state or count its events. Tests
 * about what can be heard ask the mixer for samples through the two helpers at the end. xUnit
 * makes a new instance for each case, so a change to the data in one test does not reach another.
 */
using QuillmarTools.SoundManager;
using static QuillmarTools.SoundManager.Sound.PlayingState;

namespace Parapet.Foundation.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly TestEngine engine = new();
    /// <summary>
    /// The clip lasts one second at a constant 0.2, and the data caps volume at 0.5, so one sound
    /// at full volume is heard as 0.2 * 0.5 = 0.1. Waits of 0.9 and 1.1 seconds therefore fall just
    /// before and just after its end.
    /// </summary>
    private readonly SoundData data =
        SoundData.Create(new AudioClip("Level", 1, samples => Array.Fill(samples, 0.2f)), 0.5f, false);

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(true, 2, 0)]
    [InlineData(false, 1, 0.5)]
    public void Playing_again_restarts_only_a_sound_that_overrides(bool overridePlay, int expectedStarts, double expectedTime)
    {
        // With the override, the second Play at half a second starts over: two start events and
        // time 0. Without it the call changes nothing: one event, and playback stays at 0.5.
        data.overridePlay = overridePlay;
        var sound = data.CreateSound();
        var starts = 0;
        sound.AtSoundStart += () => starts++;

        sound.Play();
        engine.Wait(0.5f);
        sound.Play();

        Assert.Equal(expectedStarts, starts);
        Assert.Equal(expectedTime, sound.PlaybackTime, 3);
    }

    [Fact]
    public void A_pause_puts_off_the_end_after_which_a_disposable_sound_is_gone()
    {
        var sound = data.Disposable().CreateSound();
        var ends = 0;
        sound.AtSoundEnd += () => ends++;
        sound.Play();
        // Paused time must not count towards the end. Half a second before the pause and 0.45
        // after it make 0.95, still playing; another 0.1 passes the one-second length.
        engine.Wait(0.5f);
        sound.Pause();
        engine.Wait(2);
        Assert.Equal(paused, sound.PlayingStatus);

        sound.Play();
        engine.Wait(0.45f);
        Assert.Equal((playing, 0), (sound.PlayingStatus, ends));
        engine.Wait(0.1f);
        Assert.Equal((false, 1), (sound.SceneObject.IsAlive(), ends));
        // Asking for a disposable sound must leave the shared data as it was, or later sounds made
        // from it would vanish at their end too.
        Assert.False(data.DestroyAtEnd);
    }

    [Fact]
    public void Pooled_sounds_return_their_sources_and_the_oldest_free_one_goes_out_next()
    {
        var pooler = SceneObject.Create("Pooler").Add<AudioSourcePooler>();
        // Ending is what hands a source back here, so the 1.1 second wait in the loop frees each
        // source before the next sound asks for one.
        data.destroyAtEnd = true;
        var sources = new List<AudioSource>();
        for (var i = 0; i < 4; i++)
        {
            var sound = data.CreatePooledSound()!;
            sound.Play();
            sources.Add(sound.source);
            engine.Wait(1.1f);
        }

        // Reusing the source freed last would give one distinct source. Taking the one free
        // longest walks through all three pooled sources, and the fourth sound gets the first
        // again.
        Assert.Equal(3, sources.Distinct().Count());
        Assert.Same(sources[0], sources[3]);
        Assert.All(sources, source => Assert.Equal((false, pooler.Transform), (source.IsRunning, source.Transform.Parent)));
    }

    [Fact]
    public void A_recycled_source_brings_nothing_along_from_its_last_sound()
    {
        // A pool of one forces the second sound onto the source that the first gave back.
        SceneObject.Create("Pooler").Add(new AudioSourcePooler { prewarmedSourcePoolCount = 1 });
        data.playOnAwake = true;
        var (first, ends) = (data.CreatePooledSound()!, 0);
        first.AtSoundEnd += () => ends++;
        // The fade is still pending when the sound is destroyed. If it survived on the source, it
        // would lower or stop the second sound within the 0.9 seconds waited below.
        first.FadeOut(0.5f);
        first.StopAndDestroy();

        var second = SoundData.Create(data.Clip!, 1, loop: false).CreatePooledSound()!;
        Assert.Equal((first.source, false), (second.source, second.source.IsPlaying));
        second.Play();
        engine.Wait(0.9f);
        Assert.Equal((playing, 1), (second.PlayingStatus, second.Volume));
        engine.Wait(0.2f);
        // The second sound has ended by now, 1.1 seconds in, so a handler left over from the first
        // would have counted it.
        Assert.Equal(0, ends);
    }

    [Fact]
    public void A_source_returns_after_its_delay_and_emptying_the_pool_spares_those_in_use()
    {
        var pooler = SceneObject.Create("Pooler").Add<AudioSourcePooler>();
        var (returned, kept) = (AudioSourcePooler.Instantiate(Vector3.One)!, AudioSourcePooler.Instantiate(Vector3.One)!);

        AudioSourcePooler.Destroy(returned, 1);
        engine.Wait(0.9f);
        Assert.True(returned.IsRunning);
        engine.Wait(0.2f);
        // By 1.1 seconds the first source is back in the pool and is destroyed with it, while the
        // other was never returned and must survive.
        pooler.ForceDestroyPool();

        Assert.Equal((false, true), (returned.IsAlive(), kept.IsAlive()));
    }

    [Fact]
    public void Misuse_is_logged_and_play_goes_on()
    {
        Assert.Null(data.Clip!.CreateSound());
        engine.ExpectError("No sound manager in scene");
        Assert.Null(data.CreatePooledSound());
        engine.ExpectError("Pooled source is null");

        // Data without a clip still yields a sound; Play then logs the problem and leaves the
        // status at none rather than throwing.
        var silent = new SoundData().CreateSound();
        silent.Play();
        engine.ExpectError("a problem occurs in the play function of newSoundData(source)");
        Assert.Equal(none, silent.PlayingStatus);
    }

    [Fact]
    public void Muting_silences_present_and_later_sounds_and_unmuting_restores_their_maximum()
    {
        var manager = SceneObject.Create("Manager").Add<SoundManager>();
        var present = data.CreateSound();
        var hidden = data.CreateSound();
        present.NormalizedVolume = 0.4f;
        // An inactive sound is easy to miss when muting walks the scene, so this one is hidden
        // during the toggle and shown again afterwards.
        hidden.SceneObject.SetActive(false);

        manager.ToggleMuteAll();
        hidden.SceneObject.SetActive(true);
        Sound[] sounds = [present, hidden, data.CreateSound()];
        Array.ForEach(sounds, sound => sound.Play());
        // The cue plays straight from the data, without a Sound of the test's own, and has to
        // respect the mute as well.
        SoundCue.Play(data);
        Assert.Equal(0, Heard());

        manager.ToggleMuteAll();
        // Unmuting goes to the maximum, not to the earlier level: the first sound was at 0.4 * 0.5
        // = 0.2 and comes back at 0.5.
        Assert.All(sounds, sound => Assert.Equal(0.5f, sound.Volume));
    }

    [Fact]
    public void A_volume_above_the_maximum_raises_the_shared_data()
    {
        // Setting 0.8 over a cap of 0.5 is not clamped. It moves the cap in the data, which other
        // sounds may share, hence the logged message.
        data.CreateSound().Volume = 0.8f;

        Assert.Equal(0.8f, data.MaxVolume);
        Assert.True(engine.HasLogged("pushing max volume to (0.8, you should"));
    }

    [Fact]
    public void A_fade_in_starts_from_silence_and_drops_the_stop_of_the_fade_it_replaces()
    {
        // Looping keeps the one-second clip from ending by itself, so that a stop can come from a
        // fade alone.
        data.loop = true;
        var sound = data.CreateSound();
        sound.Play();
        sound.FadeOut();
        engine.Wait(0.25f);
        // The default fade lasts one second, so a quarter of it leaves three quarters of the
        // volume.
        Assert.Equal(0.75, sound.NormalizedVolume, 0.02);

        sound.FadeIn(2);
        engine.Wait(0.5f);
        // Half a second of a two-second fade gives 0.25, which shows that it began at zero and not
        // at the 0.75 reached before. The next wait runs past the moment when the replaced fade
        // would have stopped the sound.
        Assert.Equal(0.25, sound.NormalizedVolume, 0.02);
        engine.Wait(2);
        Assert.Equal((playing, 1f), (sound.PlayingStatus, sound.NormalizedVolume));

        sound.FadeOut();
        engine.Wait(1.05f);
        Assert.Equal(none, sound.PlayingStatus);
    }

    [Fact]
    public void A_copy_of_a_template_plays_on_awake_through_its_own_modifiers()
    {
        data.playOnAwake = true;
        // The template is built outside the scene, so it stays silent; its copy is what wakes and
        // plays.
        var template = new SceneObject("Template").With(
            new PitchModifier { pitchRange = new(1.5f, 2) },
            new VolumeModifier { volumeRange = new(0.5f) },
            new Sound { data = data });

        var sound = template.Copy().Get<Sound>()!;

        // The volume modifier's 0.5 scales the data's maximum of 0.5, giving 0.25.
        Assert.Equal((playing, 0.25f), (sound.PlayingStatus, sound.Volume));
        Assert.InRange(sound.Pitch, 1.5f, 2);
    }

    [Fact]
    public void A_finite_repeater_plays_its_count_over_its_whole_life()
    {
        var plays = 0;
        var repeater = data.CreateSound().SceneObject.Add(new SoundRepeater { repeatCount = 2, delayBetweenClip = 1 });
        repeater.OnRepeat += _ => plays++;

        engine.Wait(0.9f);
        Assert.Equal(1, plays);
        engine.Wait(3);
        // Switching the object off and on must not start the count again: the total stays at two.
        repeater.SceneObject.SetActive(false).SetActive(true);
        engine.Wait(3);
        Assert.Equal(2, plays);
    }

    [Fact]
    public void A_burst_of_cues_is_heard_once_and_outlives_its_objects()
    {
        // Each object is destroyed in the frame its cue fires, so the sound cannot depend on it. A
        // hundred added copies would reach 10 instead of 0.1.
        for (var i = 0; i < 100; i++)
            SceneObject.Create("Hit").With(new SoundCue { data = data, playOnEnable = true }).Destroy();
        engine.Step();

        Assert.Equal(0.1, Heard(), 3);
    }

    [Fact]
    public void Placed_cues_are_heard_from_where_they_are_once_a_burst_and_give_their_sources_back()
    {
        // The tagged camera stands at the origin as the listener, so the cues at x = 10 are ten
        // units to its right.
        SceneObject.Create("Camera").With(new Camera()).Tag = Camera.MainTag;
        SceneObject.Create("Pooler").Add(new AudioSourcePooler { prewarmedSourcePoolCount = 1 });
        (data.spatialize3D, data.minDistance) = (true, 5);
        for (var i = 0; i < 100; i++)
        {
            var hit = SceneObject.Create("Hit");
            hit.Transform.Position = new Vector3(10, 0, 0);
            hit.With(new SoundCue { data = data, playOnEnable = true }).Destroy();
        }
        engine.Step();

        var heard = Stereo();
        // Twice the minimum distance of 5 halves the level: 0.2 * 0.5 * 0.5 = 0.05 on the right.
        // The left channel gets 0.3 of that, 0.015.
        Assert.Equal(0.2 * 0.5 * 0.5, heard.Max(frame => frame.Y), 3);
        Assert.Equal(0.2 * 0.5 * 0.5 * 0.3, heard.Max(frame => frame.X), 3);

        engine.Wait(1.1f);
        Assert.DoesNotContain(Scenes.FindAll<AudioSource>(), source => source.SceneObject.IsActive);
    }

    private static Vector2[] Stereo()
    {
        // The mixer writes left and right samples in turn, so the buffer needs room for both
        // channels, and each pair becomes one vector: X left, Y right.
        var samples = new float[AudioMixer.SampleRate / 4 * AudioMixer.Channels];
        Audio.Mixer.Mix(samples);
        return [.. samples.Chunk(2).Select(frame => new Vector2(frame[0], frame[1]))];
    }

    private static float Heard()
    {
        var samples = new float[AudioMixer.SampleRate / 2];
        Audio.Mixer.Mix(samples);
        // The clip is constant, so the highest sample is the level itself.
        return samples.Max();
    }
}
