/*
 * Describes each battle sound as a list of layers that Clip joins into one AudioClip. Scaled sets
 * how loud a layer is against the others and After how late it enters, while drive and room belong
 * to the whole clip. No clip is built from another, so each can be tuned alone. The explosions
 * form a ladder: from small to vast the longest blast goes 0.6, 1.3, 2.2, 3.8 and the room 0.35,
 * 0.6, 0.8, 1, so a change to one step should keep its place between its neighbours.
 */
using static Parapet.Content.Synthesis.Instruments;
using static Parapet.Content.Synthesis.Synthesiser;

namespace Parapet.Content.Synthesis;

/// <summary>How impacts, enemies and the wall sound.</summary>
internal static class BattleClips
{
    public static readonly AudioClip GroundImpact = Clip(
        [Thud(72, 0.32f), Debris(0.35f).Scaled(0.35f).After(0.03f)], drive: 2.2f, room: 0.2f);

    public static readonly AudioClip BulletImpact = Clip(
        [Thud(190, 0.06f).Scaled(0.6f), Noise(0.08f, 1.3f).BandPass((3000, 1100, 0.05f))], drive: 1.2f);

    // A salvo's blasts take turns by the bodies of these two, told here so that a fight chooses without making them.
    public static readonly AudioClip ExplosionSmall = Clip(
        [Blast(0.6f), Debris(0.45f).Scaled(0.3f).After(0.06f)], drive: 2.6f, room: 0.35f, body: 0.2823f);

    /// <summary>
    /// The body is a typed number that nothing here works out again, so it has to be renewed when
    /// the layers change.
    /// </summary>
    public static readonly AudioClip ExplosionMedium = Clip(
        [Blast(1.3f), Blast(0.5f).Scaled(0.4f).After(0.07f), Debris(1).Scaled(0.3f).After(0.15f)], drive: 3, room: 0.6f,
        body: 0.5423f);

    // A bomb carrier's load and a nuke's blast alike; the nuke adds its roar.
    public static readonly AudioClip ExplosionLarge = Clip(
        [Blast(2.2f), Blast(0.6f).Scaled(0.45f).After(0.06f), Debris(1.5f).Scaled(0.3f).After(0.25f)], drive: 3.2f, room: 0.8f);

    /// <summary>
    /// A short blast leads the main one by 0.09, so the sound has a sharp start before its long
    /// roar.
    /// </summary>
    public static readonly AudioClip ExplosionVast = Clip(
        [
            Blast(0.5f).Scaled(0.7f),
            Blast(3.8f).After(0.09f),
            Blast(1.6f).Scaled(0.3f).After(0.55f),
            Swish(1600, 220, 3, 0.6f).After(0.1f),
            Debris(2.4f).Scaled(0.22f).After(0.7f),
        ],
        drive: 3.6f, room: 1);

    public static readonly AudioClip Burn = Clip(
        [Swish(250, 1100, 0.35f, 1.4f), Crackle(55, 0.7f, 0.7f).BandPass(2600).Swelling(0.08f).Held(0.15f)], drive: 1.6f);

    /// <summary>
    /// The two metal tones stand about 1.41 apart (905 / 640), which is no simple harmony, so they
    /// ring as struck metal and not as a chord.
    /// </summary>
    public static readonly AudioClip ShieldHit = Clip(
        [Metal(640, 0.5f), Metal(905, 0.25f).Scaled(0.5f), Thud(170, 0.08f).Scaled(0.6f)], drive: 1.3f, room: 0.25f);

    // Heard by the hundred, so it is a short, round pop with nothing shrill in it.
    public static readonly AudioClip EnemyHit = Clip(
        [Sine((720, 230, 0.05f), 0.1f), Noise(0.035f, 0.9f).BandPass(1500, 1.4f)], drive: 1.4f);

    public static readonly AudioClip BigEnemyHit = Clip(
        [Thud(115, 0.18f), Noise(0.05f, 1.2f).BandPass(1100, 1.5f)], drive: 2.4f, room: 0.1f);

    /// <summary>
    /// The thud enters at 0.08, halfway through the swish of 0.16, so the blow lands while the
    /// swing is still heard.
    /// </summary>
    public static readonly AudioClip BigEnemyStrike = Clip(
        [Swish(900, 250, 0.16f, 0.7f), Thud(58, 0.6f).After(0.08f), Debris(0.55f).Scaled(0.45f).After(0.1f)],
        drive: 3, room: 0.4f);

    /// <summary>
    /// The growl slides from 165 down to 52, and the fall of the body at 0.75 is pitched at 52 too;
    /// its debris follows 0.05 later.
    /// </summary>
    public static readonly AudioClip BigEnemyDeath = Clip(
        [
            Thud(95, 0.2f),
            Growl((165, 52, 1.3f), 0.4f, 0.8f).Scaled(1.5f),
            Thud(52, 0.7f).After(0.75f),
            Debris(0.5f).Scaled(0.25f).After(0.8f),
        ],
        drive: 2.2f, room: 0.5f);

    /// <summary>
    /// The second chord is the first raised by a semitone. The drum repeats at 0.6, the same delay
    /// as that chord, so a beat falls on each; change both together.
    /// </summary>
    public static readonly AudioClip BossHorn = Clip(
        [
            Notes("D2 D3 A3", 0, Brass, 0.42f),
            Notes("Eb2 Eb3 Bb3", 0, Brass, 0.95f).After(0.6f),
            Drum(58).Scaled(0.8f).Repeated(2, 0.6f),
        ],
        drive: 1.8f, room: 0.9f);

    public static readonly AudioClip WallHit = Clip(
        [Thud(100, 0.2f), Noise(0.09f, 3).BandPass(680, 3), Debris(0.22f).Scaled(0.45f).After(0.02f)], drive: 2, room: 0.2f);

    /// <summary>
    /// The later thuds come at 0.27, 0.49 and 0.78, unevenly spaced and ever quieter, so they sound
    /// like falling stones and not like a rhythm.
    /// </summary>
    public static readonly AudioClip WallCrumble = Clip(
        [
            Thud(60, 0.6f),
            Debris(1.3f),
            Noise(1.3f, 3).LowPass(210).Swelling(0.1f).Held(0.15f).Pulsing(9, 0.5f),
            Thud(88, 0.25f).Scaled(0.6f).After(0.27f),
            Thud(70, 0.3f).Scaled(0.5f).After(0.49f),
            Thud(115, 0.2f).Scaled(0.25f).After(0.78f),
        ],
        drive: 2.4f, room: 0.45f);

    /// <summary>
    /// Told in order: the crack, the creak from 0.06, the rush of leaves from 0.35, and the trunk's
    /// landing at 0.62.
    /// </summary>
    public static readonly AudioClip TreeFall = Clip(
        [
            Crackle((700, 50, 0.2f), 0.3f, 2.4f).BandPass(1300, 2),
            Mallet(240, 0.1f).Scaled(0.6f),
            Saw((62, 24, 0.6f), 0.3f, 1.6f).BandPass((760, 480, 0.6f), 6).Swelling(0.08f).Held(0.22f).After(0.06f),
            Swish(4200, 2200, 0.6f, 0.18f).After(0.35f),
            Thud(80, 0.3f).Scaled(0.7f).After(0.62f),
        ],
        drive: 1.8f, room: 0.3f);
}
