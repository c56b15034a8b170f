using System.Globalization;

namespace Parapet.Content.Synthesis;

/// <summary>The vocabulary that clips are written in: plain waves, and the instruments made from them.</summary>
/// <remarks>Frequencies are in hertz and times in seconds.</remarks>
internal static class Instruments
{
    public static SoundLayer Sine(Sweep pitch, float decay, float gain = 1) => new(Wave.Sine, pitch, decay, gain);
    public static SoundLayer Triangle(Sweep pitch, float decay, float gain = 1) => new(Wave.Triangle, pitch, decay, gain);
    public static SoundLayer Saw(Sweep pitch, float decay, float gain = 1) => new(Wave.Saw, pitch, decay, gain);
    public static SoundLayer Noise(float decay, float gain = 1) => new(Wave.Noise, 1, decay, gain);
    public static SoundLayer Crackle(Sweep popsPerSecond, float decay, float gain = 1) =>
        new(Wave.Crackle, popsPerSecond, decay, gain);

    /// <summary>A crack, a roar that darkens, a thump and a rumble; the longer it lasts, the deeper it is.</summary>
    public static Layers Blast(float seconds)
    {
        var depth = MathF.Pow(seconds, -0.25f);
        return Layers.Of(
            Noise(0.05f, 0.7f).HighPass(1400),
            Noise(seconds * 0.8f, 2.2f).LowPass((5000, 420 * depth, seconds * 0.45f)).Held(seconds * 0.1f),
            Sine((190 * depth, 52 * depth, seconds * 0.2f), seconds * 0.6f, 0.9f),
            Noise(seconds, 4).LowPass(170 * depth).Swelling(0.04f).Held(seconds * 0.15f).Pulsing(11, 0.35f));
    }

    /// <summary>Stones and splinters coming down, thick at first and then one by one.</summary>
    public static Layers Debris(float seconds) => Layers.Of(
        Crackle((160, 14, seconds), seconds, 1.1f).BandPass(2300, 1.2f).Held(seconds * 0.2f),
        Crackle((90, 10, seconds), seconds, 3).BandPass(620, 2.5f).Held(seconds * 0.2f));

    /// <summary>Something heavy landing on something dull.</summary>
    public static Layers Thud(float pitch, float decay) => Layers.Of(
        Sine((pitch * 2.4f, pitch, 0.05f), decay),
        Noise(decay * 0.6f, 1.6f).LowPass((pitch * 24, pitch * 5, decay * 0.4f)));

    /// <summary>Struck steel, whose overtones are out of tune with each other.</summary>
    public static Layers Metal(float pitch, float decay) => Layers.Of(
        Sine(pitch, decay, 0.5f),
        Sine(pitch * 1.59f, decay * 0.8f, 0.35f),
        Sine(pitch * 2.76f, decay * 0.6f, 0.3f),
        Sine(pitch * 4.07f, decay * 0.35f, 0.18f),
        Noise(0.02f, 0.8f).BandPass(pitch * 3));

    /// <summary>A part of a mechanism snapping into place.</summary>
    public static Layers Clack(float pitch) => Layers.Of(
        Metal(pitch, 0.07f).Scaled(0.6f),
        Noise(0.05f, 1.6f).BandPass(pitch * 1.3f, 2),
        Sine((pitch / 2, pitch / 4, 0.02f), 0.06f, 0.5f));

    /// <summary>Air rushing past.</summary>
    public static SoundLayer Swish(float from, float to, float seconds, float gain = 1) =>
        Noise(seconds * 0.6f, 2 * gain).BandPass((from, to, seconds * 1.4f), 1.8f).Swelling(seconds * 0.4f);

    /// <summary>A throat: a rough buzz, shaped into a vowel by two resonances.</summary>
    public static Layers Growl(Sweep pitch, float hold, float decay) => Layers.Of(
            Saw(pitch, decay, 1.6f).BandPass((720, 420, hold + decay), 4),
            Saw(pitch, decay).BandPass((1250, 780, hold + decay), 5),
            Saw(pitch, decay, 0.5f).LowPass(300))
        .Each(layer => layer.Swelling(0.04f).Held(hold).Wobbling(23, 0.06f).Pulsing(31, 0.5f));

    public static Layers Bell(float pitch, float decay) => Layers.Of(
        Sine(pitch, decay),
        Sine(pitch * 2, decay * 0.6f, 0.3f),
        Sine(pitch * 3.01f, decay * 0.25f, 0.14f));

    /// <summary>A wooden bar under a soft mallet.</summary>
    public static Layers Mallet(float pitch, float decay) => Layers.Of(
        Sine(pitch, decay),
        Sine(pitch * 4, decay * 0.2f, 0.3f),
        Noise(0.01f, 0.3f).BandPass(pitch * 3));

    /// <summary>Two horns, a hair apart, that brighten as the breath arrives.</summary>
    public static Layers Brass(float pitch, float hold) => Layers.Of(
            Saw((pitch * 0.97f, pitch, 0.05f), 1, 0.45f).Wobbling(5.5f, 0.003f),
            Saw((pitch * 0.98f, pitch * 1.004f, 0.06f), 1, 0.25f))
        .Each(horn => horn.LowPass((pitch * 1.5f, pitch * 4 + 600, 0.09f), 1.1f).Swelling(0.02f).Held(hold)
            with
        { Decay = 0.12f + hold * 0.7f });

    public static Layers Drum(float pitch) => Layers.Of(Thud(pitch, 0.55f), Sine(pitch * 1.5f, 0.35f, 0.35f));

    public static Layers Snare() => Layers.Of(Noise(0.14f, 0.9f).BandPass(3200, 0.6f), Triangle((260, 185, 0.03f), 0.09f, 0.5f));

    public static SoundLayer Cymbal(float decay, float gain) => Noise(decay, gain).BandPass(7500, 1.2f);

    /// <summary>Plays notes such as "C5 F#5 Bb5" one after another; with no interval they are a chord.</summary>
    public static Layers Notes(string notes, float interval, Func<float, float, Layers> instrument, float length) =>
        Layers.Of(notes.Split(' ').Select((note, i) => instrument(PitchOf(note), length).After(i * interval)));

    private static float PitchOf(string note)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var octave = int.Parse(note[^1..], CultureInfo.InvariantCulture);
        var semitonesFromConcertA = "C D EF G A B".IndexOf(note[0]) - 9 + accidental + 12 * (octave - 4);
        return 440 * MathF.Pow(2, semitonesFromConcertA / 12f);
    }
}
