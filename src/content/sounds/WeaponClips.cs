/*
 * Builds the recipes for firing, reloading and switching weapons, as public fields that Sounds
 * wraps and lists by reflection. One-shots go through Synthesiser.Clip, which sizes a clip by its
 * last layer to end plus room for echoes. Loops go through Synthesiser.Loop, which has a fixed
 * length: it renders a longer take, skips the first 0.25 s and blends 0.02 s past the end into the
 * start. Loop layers therefore have to last the whole take, and their rhythms have to fit the
 * loop, or the seam is heard.
 */
using static Parapet.Content.Synthesis.Instruments;
using static Parapet.Content.Synthesis.Synthesiser;

namespace Parapet.Content.Synthesis;

/// <summary>How the six weapons sound.</summary>
internal static class WeaponClips
{
    /// <summary>
    /// Drive 3 lifts what is quiet: a sample at half the peak comes out at tanh(1.5), about 0.91,
    /// against nearly 1 for the peak itself.
    /// </summary>
    public static readonly AudioClip CannonFire = Clip(
        [Blast(0.55f), Thud(68, 0.4f), Metal(210, 0.35f).Scaled(0.3f), Swish(1800, 500, 0.5f, 0.25f).After(0.06f)],
        drive: 3, room: 0.5f);

    // A reload is driven hard and rattles, rings or hisses, so that it carries over a fight without a peak to match.
    public static readonly AudioClip CannonReload = Clip(
        [
            Clack(620), Swish(500, 1500, 0.18f, 1.2f).After(0.05f), Clack(880).After(0.2f), Thud(110, 0.14f).After(0.2f),
            Metal(1250, 0.3f).After(0.2f),
        ],
        drive: 4, room: 0.15f);

    /// <summary>
    /// Both sweeps end together at 0.72 s: 0.12 + 0.35 + 0.25 for the saw and 0.2 + 0.27 + 0.25 for
    /// the triangle. A change to one swell or hold needs the opposite change to the other.
    /// </summary>
    public static readonly AudioClip GatlingSpinUp = Clip(
        [
            Saw((45, 250, 0.6f), 0.25f).BandPass((350, 1700, 0.6f), 2.5f).Swelling(0.12f).Held(0.35f),
            Triangle((120, 750, 0.6f), 0.25f, 0.15f).Swelling(0.2f).Held(0.27f),
            Clack(900).Scaled(0.35f),
        ],
        drive: 1);

    /// <summary>
    /// Sixteen shots a second put one at 0.25 s, where the loop starts, and one at 1.25 s, where
    /// the seam blends back, so the rhythm carries on. The 22 shots reach past the 1.27 s take, and
    /// what lies beyond it is not rendered. The saw makes 256 whole cycles, and its 2 s hold keeps
    /// it from fading within the take.
    /// </summary>
    public static readonly AudioClip GatlingLoop = Loop(1,
        [Gunshot().Repeated(22, 1 / 16f), Saw(256, 1, 0.12f).BandPass(1700, 2.5f).Held(2)],
        drive: 2.5f);

    /// <summary>
    /// Six ticks run from 0.1 to 0.325 s, before the closing clack and thud at 0.42 s.
    /// </summary>
    public static readonly AudioClip GatlingReload = Clip(
        [
            Clack(760),
            Clack(1500).Scaled(0.9f).Repeated(6, 0.045f).After(0.1f),
            Clack(1050).After(0.42f),
            Thud(130, 0.1f).After(0.42f),
        ],
        drive: 3.5f, room: 0.15f);

    /// <summary>
    /// The pulsing noise outlasts the rest, at 0.18 + 0.25 + 1.5 = 1.93 s, so it sets the clip's
    /// length.
    /// </summary>
    public static readonly AudioClip NukeFire = Clip(
        [
            Thud(55, 0.7f),
            Blast(0.45f).Scaled(0.6f),
            Noise(1.5f, 1.8f).BandPass((350, 1500, 1.6f), 0.9f).Swelling(0.18f).Held(0.25f).Pulsing(27, 0.3f),
            Crackle(260, 1.3f, 0.7f).LowPass(1800).Swelling(0.2f).Held(0.2f),
        ],
        drive: 2.4f, room: 0.5f);

    /// <summary>
    /// The saw is still dying away, until 0.48 s, when the clack and thud cut in at 0.42 s.
    /// </summary>
    public static readonly AudioClip NukeReload = Clip(
        [
            Noise(0.35f, 0.5f).BandPass(4200).Swelling(0.02f),
            Saw((70, 130, 0.5f), 0.1f, 0.5f).LowPass(800, 2).Swelling(0.08f).Held(0.3f),
            Clack(430).After(0.42f),
            Thud(80, 0.25f).After(0.42f),
            Notes("A5 E6", 0.1f, Bell, 0.18f).Scaled(0.3f).After(0.6f),
        ],
        drive: 2.5f, room: 0.2f);

    /// <summary>
    /// The loop lasts two seconds, so 8.5 pulses a second come to 17 whole ones and 13 to 26. The 3
    /// s holds outlast the 2.27 s take.
    /// </summary>
    public static readonly AudioClip FlameLoop = Loop(2,
        [
            Noise(1, 4).LowPass(260).Held(3).Pulsing(13, 0.4f),
            Noise(1, 1.3f).BandPass(800, 0.7f).Held(3).Pulsing(8.5f, 0.3f),
            Noise(1, 0.16f).BandPass(4200).Held(3),
            Crackle(28, 1, 0.7f).BandPass(2400).Held(3),
        ],
        drive: 1.5f);

    public static readonly AudioClip FlameReload = Clip(
        [
            Clack(700),
            Swish(1800, 5200, 0.45f, 1.1f).After(0.04f),
            Clack(1300).After(0.42f),
            Swish(200, 700, 0.25f, 1.3f).After(0.45f),
        ],
        drive: 1.2f, room: 0.15f);

    public static readonly AudioClip AirStrikeCall = Clip(
        [Noise(0.05f, 0.5f).BandPass(2200, 2).Held(0.05f), Notes("E6 E6 A6", 0.085f, Beep, 0.045f).After(0.09f)],
        drive: 1, room: 0.2f);

    /// <summary>
    /// The default drive of 0.1 leaves the beeps almost undistorted: tanh(0.1) is within half a
    /// percent of 0.1.
    /// </summary>
    public static readonly AudioClip AirStrikeReload = Clip(
        [Clack(1000).Scaled(0.6f), Notes("A5 E6", 0.1f, Beep, 0.06f).After(0.08f)], room: 0.2f);

    // The engines drop in pitch as they pass overhead.
    public static readonly AudioClip Planes = Clip(
        [
            Layers.Of(
                    Saw((132, 80, 4.5f), 1.9f, 0.6f).LowPass((1900, 520, 4), 1.3f).Pulsing(26, 0.45f),
                    Saw((139, 83, 4.5f), 1.9f, 0.5f).LowPass((1600, 480, 4), 1.3f).Pulsing(29, 0.45f),
                    Noise(1.9f, 1.2f).BandPass((2400, 450, 4), 1.1f))
                .Each(layer => layer.Swelling(0.7f).Held(0.45f)),
        ],
        drive: 1.2f, room: 0.4f);

    /// <summary>
    /// Tone and noise share one sweep and one envelope, so the hiss follows the whistle; change
    /// them together. They last 0.9 s of a 2.2 s sweep, so the pitch is still falling, near 890 Hz,
    /// at the end.
    /// </summary>
    public static readonly AudioClip BombWhistle = Clip(
        [
            Sine((2100, 620, 2.2f), 0.2f).Swelling(0.25f).Held(0.45f).Wobbling(9, 0.006f),
            Noise(0.2f, 1.5f).BandPass((2100, 620, 2.2f), 9).Swelling(0.25f).Held(0.45f),
        ],
        room: 0.2f);

    // Every pitch and rate fits a whole number of times into the loop.
    public static readonly AudioClip LaserLoop = Loop(1,
        [
            Saw(110, 1, 0.6f).LowPass(1300, 3).Held(2),
            Saw(112, 1, 0.35f).LowPass(1900, 2).Held(2),
            Sine(880, 1, 0.22f).Wobbling(30, 0.07f).Held(2),
            Sine(1320, 1, 0.1f).Wobbling(6, 0.01f).Pulsing(12, 0.8f).Held(2),
            Crackle(70, 1, 0.25f).BandPass(4800).Held(2),
        ],
        drive: 1.3f);

    /// <summary>
    /// The triangle's hold ends at 0.4 s, so the bells at 0.42 s enter as it dies away.
    /// </summary>
    public static readonly AudioClip LaserReload = Clip(
        [
            Triangle((180, 1500, 0.75f), 0.08f, 0.6f).Swelling(0.25f).Held(0.15f).Pulsing(24, 0.6f),
            Notes("E6 B6", 0.06f, Bell, 0.3f).Scaled(0.5f).After(0.42f),
        ],
        room: 0.3f);

    public static readonly AudioClip WeaponSwitch = Clip(
        [Swish(600, 2400, 0.14f, 0.6f), Clack(720).After(0.08f), Clack(1150).After(0.16f)], drive: 1.2f, room: 0.15f);

    /// <summary>
    /// Repeated copies these layers for each shot, and Sum seeds layers by their place, so the
    /// shots differ in their noise.
    /// </summary>
    private static Layers Gunshot() => Layers.Of(
        Noise(0.025f, 0.6f).HighPass(2200),
        Noise(0.11f, 1.7f).LowPass((4200, 650, 0.06f), 1.1f),
        Sine((290, 88, 0.035f), 0.1f));

    /// <summary>
    /// Fits the instrument parameter of Notes, whose length arrives here as the hold; the 0.05 s
    /// decay comes on top.
    /// </summary>
    private static Layers Beep(float pitch, float hold) => Triangle(pitch, 0.05f, 0.6f).Swelling(0.004f).Held(hold);
}
