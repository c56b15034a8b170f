using QuillmarTools.SoundManager;
using static Parapet.Content.EffectKit;

namespace Parapet.Content;

/// <summary>The blasts and fires. A shot's blast reaches about 1.8 times its effect size, and a vast one about once.</summary>
internal static class Explosions
{
    private static readonly Color Earth = Color.Hex(0x7A5A3C);
    private static readonly Color Haze = Color.Hex(0xEFE3CF);

    /// <summary>
    /// The sounds of a blast by its size; the ball's and the bomb's share the largest, and a salvo's take turns.
    /// </summary>
    public static (float FromScale, SoundData[] Sounds)[] Blasts =>
    [
        (0, [Sounds.BulletImpact]),
        (0.5f, [Sounds.ExplosionSmall]),
        (1.2f, [Sounds.ExplosionMedium, Sounds.ExplosionSmall]),
    ];

    /// <summary>The sound of a vast blast, wherever it lands.</summary>
    public static SoundData VastBlast => Sounds.ExplosionLarge;

    public static ParticleEffect Blast => field ??= Layered("Blast",
        Fire(14, radius: 5, seconds: 0.65f).Tuned(ball => (ball.Spread, ball.Speed, ball.Palette) = ((0, 65), (12, 36), Mottled)),
        Smoke(6, radius: 4.8f, seconds: 1.1f),
        Flash(11, 0.09f),
        Glare(15, 0.35f),
        ShockRing(13, 0.4f),
        Dust(7, radius: 5.6f, seconds: 0.6f, Haze).Tuned(skirt => (skirt.Spread, skirt.Gravity) = ((80, 88), -2)),
        Sparks(14, speed: 34, size: 0.32f),
        Debris(7, speed: 17, size: 0.3f, Earth, Earth.Darker(0.35f)))
        .Tuned(blast => blast.SceneObject.Add(new SoundBySize
        {
            sounds = Blasts,
        }));

    /// <summary>A dome of fire that lifts into a mushroom, and clears the view within the two seconds that it is given.</summary>
    /// <remarks>A nuke's and a bomb carrier's alike: the nuke brings its own roar.</remarks>
    public static ParticleEffect Vast => field ??= Layered("Vast blast",
        Fire(30, radius: 0.95f, seconds: 0.75f).Tuned(dome =>
            (dome.Spread, dome.Speed, dome.Gravity, dome.Palette) = ((45, 90), (3.5f, 8.5f), -1, Mottled)),
        Flash(7, 0.14f, ParticleShape.Glow),
        Glare(6, 1.1f),
        ShockRing(5.6f, 0.55f),
        Dust(26, radius: 0.85f, seconds: 1.2f, Haze).Tuned(skirt =>
            (skirt.Spread, skirt.Speed, skirt.Gravity) = ((86, 90), (8, 10), -0.4f)),
        Sparks(40, speed: 10, size: 0.06f),
        Debris(20, speed: 5, size: 0.06f, Earth, Earth.Darker(0.4f), Flame))
        .Tuned(blast => Mushroom.AddTo(blast.SceneObject))
        .Sounding(VastBlast);

    public static ParticleEffect GroundFire => field ??= Layered("Ground fire",
        new ParticleEffect
        {
            Looping = true, Rate = 20, Shape = ParticleShape.Flame, Facing = ParticleFacing.Upright, Spread = (60, 80),
            Radius = (1, 3.4f), Gravity = -7, Size = (3.4f, 5.6f), Lifetime = (0.45f, 0.7f), SizeOverLife = Billow, Additive = 0,
            ColorOverLife = Gradient.Of(Theme.Gold, Flame, Color.Hex(0xF5541E), Color.Hex(0xC9301E, 0.7f)),
        },
        new ParticleEffect
        {
            Burst = 1, Shape = ParticleShape.Splat, Facing = ParticleFacing.Ground, Size = 9, Lifetime = 3,
            Color = Color.Hex(0x3A1A10, 0.4f), SizeOverLife = Curve.Linear((0, 0.3f), (0.08f, 1)),
        },
        Sparks(0, speed: 6, size: 0.25f).Tuned(embers =>
            (embers.Looping, embers.Rate, embers.Gravity, embers.Radius) = (true, 4, -12, (0, 3)))).Sounding(Sounds.Burn);

    /// <summary>What a blast leaves on the ground, one unit in radius for each unit of effect size.</summary>
    public static ParticleEffect Scorch => field ??= Layered("Scorch mark", new ParticleEffect
    {
        Burst = 1, Shape = ParticleShape.Splat, Facing = ParticleFacing.Ground, Size = (2.2f, 2.7f), Lifetime = 6,
        Color = Color.Hex(0x2A1C18, 0.5f), SizeOverLife = Curve.Linear((0, 0.4f), (0.02f, 1)),
    });
}
