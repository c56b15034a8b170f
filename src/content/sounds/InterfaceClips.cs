/*
 * Builds the recipes for the interface clips and the jingles. Each public field hands its layers
 * to Synthesiser.Clip, which takes the field's name as the clip's name, works out the length and
 * gives AudioClip a callback that fills the samples. Sounds.AllClips finds these fields by
 * reflection and casts them, so a public static field of another type would make it throw; helpers
 * stay private. Gains only balance layers within a clip, as the result is normalised; loudness in
 * the mix is set in Sounds.
 */
using static Parapet.Content.Synthesis.Instruments;
using static Parapet.Content.Synthesis.Synthesiser;

namespace Parapet.Content.Synthesis;

/// <summary>How buttons, rewards and the jingles sound. All are in C, so any two of them agree.</summary>
internal static class InterfaceClips
{
    public static readonly AudioClip Coin = Clip(
        [Notes("G6", 0, Bell, 0.09f), Notes("C7", 0, Bell, 0.32f).After(0.055f)], room: 0.15f);

    public static readonly AudioClip Key = Clip(
        [Metal(2093, 0.16f).Scaled(0.5f), Notes("G5 C6 E6 G6 C7", 0.06f, Bell, 0.6f).After(0.03f)], room: 0.55f);

    public static readonly AudioClip Chest = Clip(
        [
            Clack(520),
            Saw((38, 85, 0.3f), 0.1f, 1.6f).BandPass((520, 900, 0.3f), 6).Swelling(0.04f).Held(0.12f).After(0.04f),
            Thud(120, 0.16f).Scaled(0.7f).After(0.22f),
            Notes("C5 G5 C6 E6 G6 C7", 0.045f, Bell, 0.7f).Scaled(0.5f).After(0.24f),
            Cymbal(0.7f, 0.12f).Swelling(0.15f).After(0.22f),
        ],
        drive: 0.8f, room: 0.5f);

    // A crisp snap up high, over a short knock that gives it some body.
    public static readonly AudioClip Button = Clip(
        [
            Noise(0.006f, 1.3f).BandPass(4600, 1.3f),
            Sine((3000, 2100, 0.008f), 0.016f, 0.45f),
            Sine((420, 210, 0.015f), 0.03f, 0.7f),
        ],
        drive: 1.4f, room: 0.05f);

    public static readonly AudioClip Denied = Clip([Notes("Eb3 C3", 0.11f, Brass, 0.05f)], drive: 1);

    /// <summary>
    /// With no room and a longest layer of about 57 ms, the clip ends after some 67 ms, its fade
    /// included.
    /// </summary>
    public static readonly AudioClip RollTick = Clip([Notes("C6", 0, Mallet, 0.055f), Noise(0.012f, 0.7f).BandPass(3400, 2)]);

    /// <summary>
    /// The mallet notes start at 0, 0.055 and 0.11 s, so the bells at 0.165 s fall on the next
    /// beat.
    /// </summary>
    public static readonly AudioClip Pick = Clip(
        [Notes("G4 C5 G5", 0.055f, Mallet, 0.3f), Notes("C6 E6", 0.02f, Bell, 0.55f).Scaled(0.5f).After(0.165f)], room: 0.4f);

    /// <summary>
    /// Five mallet notes from 0.08 s, 0.055 s apart, put the next beat at 0.355 s, where the brass
    /// chord and the bells enter. Changing the interval or the number of notes means moving both.
    /// </summary>
    public static readonly AudioClip Upgrade = Clip(
        [
            Metal(523, 0.3f),
            Thud(130, 0.14f).Scaled(0.7f),
            Swish(700, 6000, 0.5f, 0.2f),
            Notes("C5 E5 G5 C6 E6", 0.055f, Mallet, 0.25f).Scaled(0.7f).After(0.08f),
            Notes("C4 G4 E5", 0, Brass, 0.18f).Scaled(0.5f).After(0.355f),
            Notes("G6 C7", 0.05f, Bell, 0.7f).Scaled(0.45f).After(0.355f),
        ],
        drive: 0.8f, room: 0.5f);

    public static readonly AudioClip Heal = Clip(
        [
            Notes("C5 E5 G5 B5 D6", 0.075f, Bell, 0.8f).Each(layer => layer.Swelling(0.03f).Wobbling(6, 0.004f)),
            Swish(1500, 6500, 0.7f, 0.12f),
        ],
        room: 0.7f);

    public static readonly AudioClip Whoosh = Clip([Swish(350, 3200, 0.32f), Swish(160, 800, 0.3f, 0.8f)], room: 0.1f);

    /// <summary>
    /// Six snare hits 0.06 s apart and three notes 0.12 s apart both fill 0.36 s, which is when the
    /// chord, drum and cymbal land.
    /// </summary>
    public static readonly AudioClip BattleStart = Clip(
        [
            Snare().Scaled(0.5f).Repeated(6, 0.06f),
            Notes("G3 C4 E4", 0.12f, Brass, 0.06f),
            Notes("C3 G3 C4 G4", 0, Brass, 0.5f).Scaled(0.65f).After(0.36f),
            Drum(65).After(0.36f),
            Cymbal(1, 0.35f).After(0.36f),
        ],
        drive: 1.2f, room: 0.7f);

    /// <summary>
    /// The beat is 0.11 s: three notes lead to the first stab at 0.33 s, and the stabs follow every
    /// three beats. The drums are given in hertz and follow the bass notes, so 52 goes with Ab and
    /// 58 with Bb.
    /// </summary>
    public static readonly AudioClip Victory = Clip(
        [
            Notes("G4 C5 E5", 0.11f, Brass, 0.055f),
            Snare().Scaled(0.3f).Repeated(3, 0.11f),
            Stab("C3 E4 C5 G5", 0.18f, drum: 65).After(0.33f),
            Stab("Ab2 Eb4 C5 Ab5", 0.18f, drum: 52).After(0.66f),
            Stab("Bb2 F4 D5 Bb5", 0.18f, drum: 58).After(0.99f),
            Stab("C3 G4 E5 C6", 0.75f, drum: 65).After(1.32f),
            Cymbal(1.5f, 0.35f).After(1.32f),
            Notes("C6 E6 G6 C7 G6 C7", 0.075f, Bell, 0.7f).Scaled(0.22f).After(1.4f),
        ],
        drive: 1.1f, room: 0.8f);

    /// <summary>
    /// Two lines fall in step, three notes of 0.32 s each, so the last chord comes at 0.96 s.
    /// </summary>
    public static readonly AudioClip Defeat = Clip(
        [
            Notes("G4 F#4 F4", 0.32f, Brass, 0.18f),
            Notes("Eb4 D4 Db4", 0.32f, Brass, 0.18f).Scaled(0.6f),
            Stab("C3 G3 C4 Eb4", 0.75f, drum: 55).Each(layer => layer.Wobbling(5, 0.012f)).After(0.96f),
        ],
        drive: 1, room: 0.8f);

    /// <summary>
    /// The zero interval makes the notes a chord. The hold also sets how long the brass dies away:
    /// 0.75 s gives a decay of 0.12 + 0.7 * 0.75 = 0.645 s.
    /// </summary>
    private static Layers Stab(string chord, float hold, float drum) =>
        Layers.Of(Notes(chord, 0, Brass, hold).Scaled(0.55f), Drum(drum).Scaled(0.7f));
}
