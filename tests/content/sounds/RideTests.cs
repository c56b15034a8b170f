using QuillmarTools.SoundManager;

namespace Parapet.Content.Tests;

/// <summary>How the cues' gain rides on the rest of the mix, with the game's own groups, levels and blasts.</summary>
public sealed class RideTests : IDisposable, IMixerListener
{
    // A steady probe in the cues' own group: what it is heard at is the gain that the ride gives a cue started then.
    private static readonly AudioClip Probe = new("Probe", 0.05f, samples => Array.Fill(samples, 0.1f));

    private const float Tail = 0.05f;

    private readonly TestEngine engine = new();
    private readonly MixerGroup cues = Sounds.BossHorn.OutputMixerGroup!;
    private float ridden;

    public RideTests()
    {
        Listen(10);
        Audio.Mixer.Listener = this;
    }

    public void Dispose()
    {
        Audio.Mixer.Listener = null;
        engine.Dispose();
    }

    [Fact]
    public void A_lone_blast_over_a_steady_bed_lifts_a_cue_little_and_briefly()
    {
        Bed(level: -34);
        Listen(15);
        var before = RideNow();

        Play(Sounds.ExplosionLarge);
        var lifts = Rides(4, before);

        // The blast lasts about a second: the ride's level rises over some seconds and falls over some half a second, so
        // that a cue started in its tail is lifted by under 2 dB, and one started once it is over by next to nothing.
        Assert.All(lifts, lift => Assert.InRange(lift.Decibels, -0.1, lift.After < 2 ? 2 : 0.5));
    }

    [Fact]
    public void When_a_battle_begins_the_cues_come_up_over_some_seconds_and_not_in_its_first()
    {
        var quiet = RideNow();
        Bed(level: -22);
        var rides = Rides(8, quiet);

        // The first second of a battle leaves the cues where they were among quiet; a battle that goes on lifts them by
        // 6 dB within some five seconds.
        const double Lift = 6;
        Assert.All(rides, ride => Assert.InRange(ride.Decibels, -0.1, ride.After <= 1 ? 0.5 : Lift + 0.1));
        Assert.All(rides.Where(ride => ride.After >= 5), ride => Assert.Equal(Lift, ride.Decibels, 1));
    }

    [Fact]
    public void A_cue_that_is_playing_keeps_its_level_while_a_battle_roars_up_under_it()
    {
        // As long as the boss horn, the longest of the cues, and begun as the ride comes up.
        var source = SceneObject.Create("Probe").Add(new AudioSource { Group = cues });
        var horn = new AudioClip("Held", Sounds.BossHorn.Clip!.Length, samples => Array.Fill(samples, 0.1f));
        Bed(level: -22);
        Listen(1.5f);
        source.PlayOneShot(horn);
        var heard = new List<float>();
        for (var after = 0f; after < horn.Length - 0.1f; after += 0.1f)
        {
            ridden = 0;
            Listen(0.1f);
            heard.Add(ridden);
        }

        // The first tenth glides in; after it, what is heard is what the cue started with.
        Assert.True(RideNow() > 1.5f * heard[^1]);
        Assert.InRange(Decibels(heard[1..].Max() / heard[1..].Min()), 0, 0.5);
    }

    void IMixerListener.Started(AudioClip clip, long frame)
    {
    }

    void IMixerListener.Taken(AudioClip clip, double position)
    {
    }

    void IMixerListener.Limited(long frame, float gain)
    {
    }

    void IMixerListener.Mixed(long frame, ReadOnlySpan<Vector2> rest, ReadOnlySpan<Vector2> ridden)
    {
        foreach (var pair in ridden)
            this.ridden = Math.Max(this.ridden, pair.X);
    }

    /// <summary>The ride that a cue started at each moment over the next seconds is heard at, in dB against a gain.</summary>
    private List<(float After, double Decibels)> Rides(float seconds, float against)
    {
        var rides = new List<(float After, double Decibels)>();
        for (var after = 0f; after < seconds; after += Probe.Length + Tail)
            rides.Add((after, Decibels(RideNow() / against)));
        return rides;
    }

    /// <summary>The gain that a cue started just now is heard at, for the whole of it.</summary>
    private float RideNow()
    {
        var source = SceneObject.Create("Probe").Add(new AudioSource { Group = cues });
        ridden = 0;
        source.PlayOneShot(Probe);
        Listen(Probe.Length + Tail);
        return ridden / (0.1f * cues.Volume);
    }

    /// <summary>A steady bed in the battle's group, at this RMS level in decibels under full scale.</summary>
    private void Bed(float level)
    {
        var value = MathF.Pow(10, level / 20) / Sounds.ExplosionLarge.OutputMixerGroup!.Volume;
        var source = SceneObject.Create("Bed").Add(new AudioSource
        {
            Clip = new AudioClip("Bed", 1, samples => Array.Fill(samples, value)),
            Group = Sounds.ExplosionLarge.OutputMixerGroup,
            Loop = true,
        });
        source.Play();
    }

    private static void Play(SoundData sound) => sound.CreateSound().PlayOneShot();

    private static double Decibels(double ratio) => 20 * Math.Log10(ratio);

    private static void Listen(float seconds) =>
        Audio.Mixer.Mix(new float[(int)(seconds * AudioMixer.SampleRate) * AudioMixer.Channels]);
}
