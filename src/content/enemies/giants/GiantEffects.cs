/*
 * Assembles particle layers and a sound under one named root, which the caller attaches to a
 * giant. Upwards creates that root and aims the layers. Arrival and Downfall start as soon as they
 * are enabled, whereas Blow waits for the attack clip to play it. Fuse and Blaze loop and have no
 * sound.
 */
using QuillmarTools.SoundManager;
using static Parapet.Content.EffectKit;

namespace Parapet.Content;

/// <summary>The dust, sparks and sounds that go with big enemies.</summary>
internal static class GiantEffects
{
    private static readonly Color Earth = Color.Hex(0x7A5A3C);

    /// <summary>The giant bursts out of the ground.</summary>
    public static SceneObject Arrival(float radius) => Upwards("Arrival",
            Skirt(12, radius, seconds: 1.3f), Debris(10, speed: 18, size: radius / 16, Earth, Earth.Darker(0.35f)),
            ShockRing(radius * 3, 0.6f))
        .With(new SoundCue { data = Sounds.GroundImpact, playOnEnable = true, pitchSpread = 0.1f });

    /// <summary>
    /// Everything grows with the radius: at 7 the ring gets 21 and the sparks a speed of 42.
    /// </summary>
    public static SceneObject Downfall(float radius) => Upwards("Downfall",
            Skirt(10, radius, seconds: 0.9f), ShockRing(radius * 3, 0.45f), Sparks(18, speed: radius * 6, size: 0.4f))
        .With(new SoundCue { data = Sounds.BigEnemyDeath, playOnEnable = true, pitchSpread = 0.1f });

    /// <summary>
    /// The root must be named GiantClips.Impact, because the attack clip signals the dust and the
    /// sound by that name at the moment of the strike.
    /// </summary>
    public static SceneObject Blow(Vector3 position, float radius)
    {
        // Without this the dust would also burst when the giant appears.
        var blow = Upwards(GiantClips.Impact, Skirt(8, radius, seconds: 0.7f).Tuned(dust => dust.PlayOnEnable = false));
        blow.Transform.LocalPosition = position;
        return blow.With(new SoundCue { data = Sounds.BigEnemyStrike, pitchSpread = 0.1f });
    }

    public static SceneObject Fuse(Vector3 position)
    {
        // Both layers have a burst of zero and live on their looping rate instead, which gives a
        // steady stream rather than one puff.
        var fuse = Upwards("Fuse",
            Sparks(0, speed: 12, size: 0.45f).Tuned(sparks => (sparks.Looping, sparks.Rate) = (true, 30)),
            Flash(4.2f, 0.1f)
                .Tuned(flame => (flame.Burst, flame.Looping, flame.Rate, flame.FollowsObject) = (0, true, 16, true)));
        fuse.Transform.LocalPosition = position;
        return fuse;
    }

    /// <summary>A fire that never goes out, for a creature that is made of it.</summary>
    public static SceneObject Blaze(Vector3 position)
    {
        var blaze = Upwards("Blaze", Fire(0, radius: 2.2f, seconds: 0.8f).Tuned(fire =>
            (fire.Looping, fire.Rate, fire.FollowsObject, fire.Spread, fire.Gravity) = (true, 16, true, (0, 60), -20)));
        blaze.Transform.LocalPosition = position;
        return blaze;
    }

    /// <summary>
    /// The wide, narrow-banded spread about the upward direction keeps the dust low, like a skirt
    /// round the feet.
    /// </summary>
    private static ParticleEffect Skirt(int count, float radius, float seconds) =>
        Dust(count, radius, seconds, EnemyPaints.Dust).Tuned(dust => (dust.Spread, dust.Gravity) = ((70, 88), -3));

    private static SceneObject Upwards(string name, params ReadOnlySpan<ParticleEffect> layers)
    {
        var root = new SceneObject(name);
        // This overwrites a Direction set earlier on the layer.
        foreach (var layer in layers)
            root.Add(layer).Direction = Vector3.Up;
        return root;
    }
}
