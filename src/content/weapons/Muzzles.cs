namespace Parapet.Content;

/// <summary>The layers that muzzle effects are made of. They wait to be played.</summary>
internal static class Muzzles
{
    private static readonly Curve Swelling = Curve.Linear((0, 0.3f), (0.2f, 0.8f), (1, 1.2f));

    /// <summary>From the head of a shot's trail to its tail.</summary>
    public static readonly Gradient Exhaust = Gradient.Of(EffectKit.Flame, Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0));

    /// <summary>Puts the layers at the weapon's muzzle, and answers the one that plays them all.</summary>
    public static ParticleEffect AtMuzzle(this Weapon weapon, params ParticleEffect[] layers)
    {
        var effect = weapon.barrelOrigin.SceneObject.AddChild("Effect").With(layers);
        foreach (var layer in layers)
            layer.PlayOnEnable = false;
        return effect.Get<ParticleEffect>()!;
    }

    private static ParticleEffect Flash(float size, float lifetime, Color color) => new()
    {
        Burst = 1,
        Shape = ParticleShape.Flash,
        Size = (size * 0.85f, size * 1.15f),
        Lifetime = lifetime,
        Color = color,
        Additive = 0.1f,
        FollowsObject = true,
    };

    /// <summary>A white-hot flash inside an orange one, which shows even against sand and snow.</summary>
    public static ParticleEffect[] Blaze(float size, float lifetime) =>
        [Flash(size, lifetime, Color.Hex(0xFF6A14)), Flash(size * 0.65f, lifetime, EffectKit.Heat)];

    public static ParticleEffect Halo(float size, float lifetime, Color color) =>
        new() { Burst = 1, Size = size, Lifetime = lifetime, Color = color, Additive = 0.6f, FollowsObject = true };

    public static ParticleEffect Sparks(int count) => new()
    {
        Burst = count,
        Spread = (10, 45),
        Speed = (9, 18),
        Lifetime = (0.12f, 0.25f),
        Size = (0.07f, 0.12f),
        Facing = ParticleFacing.Motion,
        Stretch = 0.03f,
        Palette = [EffectKit.Heat, EffectKit.Flame],
        Additive = 0.4f,
        FollowsObject = true,
    };

    /// <summary>A ring of small clouds that leaves the line of sight clear.</summary>
    public static ParticleEffect SmokeRing(int count, float size) => new()
    {
        Burst = count,
        Shape = ParticleShape.Smoke,
        Color = Color.White.WithAlpha(0.85f),
        Gravity = -3,
        Spread = (55, 70),
        Radius = 0.3f,
        Speed = (4, 6),
        Drag = 7,
        Lifetime = (0.35f, 0.6f),
        Size = (size * 1.6f, size * 2.4f),
        SizeOverLife = Swelling,
        Facing = ParticleFacing.Upright,
    };

    /// <summary>A steady glimmer, shown while the finger is down and the weapon waits for its release.</summary>
    public static ParticleEffect Glimmer(Color color) => new()
    {
        Looping = true,
        Rate = 30,
        Shape = ParticleShape.Sparkle,
        Radius = (0.3f, 0.55f),
        Speed = (-1.4f, -0.8f),
        Lifetime = 0.3f,
        Size = (0.15f, 0.32f),
        Color = color,
        Additive = 0.5f,
        FollowsObject = true,
    };
}
