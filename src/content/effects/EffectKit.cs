using QuillmarTools.SoundManager;

namespace Parapet.Content;

/// <summary>
/// The layers that the battle's effects are put together from. An effect's z axis points away from what was hit.
/// </summary>
internal static class EffectKit
{
    public static readonly Color Heat = Color.Hex(0xFFE9A0);
    public static readonly Color Flame = Color.Hex(0xFF8A24);

    public static readonly Color Soot = Color.Hex(0x554A5E);

    /// <summary>From white-hot to a dull red.</summary>
    public static readonly Gradient Cooling = new(
        (0, Color.White), (0.2f, Color.Hex(0xFFF07A)), (0.45f, Color.Hex(0xFFB52E)), (0.75f, Color.Hex(0xE8641E)),
        (1, Color.Hex(0x5A2420)));

    /// <summary>Makes some balls of a fire cooler than others.</summary>
    public static readonly Color[] Mottled = [Color.White, Color.White, Color.Hex(0xFFC890), Color.Hex(0xF09060)];

    /// <summary>Swells at once and shrinks away slowly.</summary>
    public static readonly Curve Billow = Curve.Linear((0, 0.3f), (0.1f, 0.85f), (0.3f, 1), (0.7f, 0.75f), (1, 0));

    private static readonly Curve Spreading = Curve.Linear((0, 0.1f), (0.2f, 0.6f), (0.5f, 0.88f), (1, 1));
    private static readonly Curve Shrinking = Curve.Linear((0, 1), (1, 0.2f));

    private static readonly Mesh Fireball =
        new MeshBuilder().Tint().Glowing(0.5f).Lump(default, Vector3.One, seed: 3, 0.1f).Build();
    private static readonly Mesh Puff = new MeshBuilder().Tint().Glowing(0.5f).Lump(default, Vector3.One, seed: 7, 0.05f).Build();
    private static readonly Mesh Chip =
        new MeshBuilder().Tint().Lump(default, new(1, 0.7f, 0.8f), seed: 1, 0.35f, detail: 0).Build();

    /// <summary>Adds red light, so that the shaded side of a flame is a deeper orange and not a dirty yellow.</summary>
    public static Material Fiery => field ??= new Material { Emission = new Color(0.42f, 0.02f, -0.14f) };

    /// <summary>One template out of several layers, ready for a pool that multiplies its scale at every use.</summary>
    public static ParticleEffect Layered(string name, params ReadOnlySpan<ParticleEffect> layers)
    {
        var root = new SceneObject(name).With(new ResetScaleOnDisable());
        foreach (var layer in layers)
            root.Add(layer);
        return layers[0];
    }

    public static ParticleEffect Sounding(this ParticleEffect effect, SoundData sound)
    {
        effect.SceneObject.Add(new SoundCue { data = sound, playOnEnable = true, pitchSpread = 0.12f });
        return effect;
    }

    public static ParticleEffect Tuned(this ParticleEffect layer, Action<ParticleEffect> change)
    {
        change(layer);
        return layer;
    }

    public static ParticleEffect Flash(float size, float seconds, ParticleShape shape = ParticleShape.Flash) => new()
    {
        Burst = 1, Shape = shape, Size = size, Lifetime = seconds, Color = Heat, Additive = 0.7f, Radius = size / 6, Spread = 0,
    };

    public static ParticleEffect ShockRing(float size, float seconds) => new()
    {
        Burst = 1, Shape = ParticleShape.Ring, Facing = ParticleFacing.Ground, Size = size, Lifetime = seconds,
        SizeOverLife = Spreading, Color = Color.Hex(0xFFF6DC, 0.9f), Additive = 0.3f,
    };

    /// <summary>Balls of fire that swell to about <paramref name="radius"/> together.</summary>
    public static ParticleEffect Fire(int count, float radius, float seconds) => new()
    {
        Burst = count, Mesh = Fireball, Material = Fiery, Spread = (0, 85), Radius = (0, radius * 0.2f),
        Speed = (radius * 2, radius * 5), Drag = 7, Gravity = -radius * 4, Size = (radius * 0.2f, radius * 0.42f),
        Spin = (-90, 90), Lifetime = (seconds * 0.5f, seconds), ColorOverLife = Cooling, SizeOverLife = Billow,
    };

    /// <summary>The dark smoke that a fire of that <paramref name="radius"/> leaves behind.</summary>
    public static ParticleEffect Smoke(int count, float radius, float seconds) => new()
    {
        Burst = count, Shape = ParticleShape.Smoke, Facing = ParticleFacing.Upright, Delay = seconds / 8, Spread = (0, 60),
        Radius = (radius * 0.3f, radius * 0.6f), Speed = (radius, radius * 3), Drag = 4.5f, Gravity = -radius * 3,
        Size = (radius * 0.7f, radius * 1.1f), Lifetime = (seconds * 0.7f, seconds), SizeOverLife = Spreading,
        Palette = [Soot.WithAlpha(0.8f), Soot.Lighter(0.25f).WithAlpha(0.8f)],
    };

    /// <summary>A glare that hangs over a blast while it burns.</summary>
    public static ParticleEffect Glare(float size, float seconds) => new()
    {
        Burst = 1, Size = size, Lifetime = seconds, Color = Color.Hex(0xFF9A30, 0.6f), Additive = 0.8f, Radius = size / 8,
        Spread = 0,
    };

    /// <summary>Puffs of dust or smoke that roll out to about <paramref name="radius"/>.</summary>
    public static ParticleEffect Dust(int count, float radius, float seconds, Color color) => new()
    {
        Burst = count, Mesh = Puff, Spread = (0, 80), Speed = (radius * 2.5f, radius * 4.5f), Drag = 4.5f, Gravity = -radius,
        Size = (radius * 0.16f, radius * 0.28f), Spin = (-60, 60), Lifetime = (seconds * 0.6f, seconds),
        Palette = [color, color.Lighter(0.3f), color.Darker(0.1f)], SizeOverLife = Billow,
    };

    public static ParticleEffect Sparks(int count, float speed, float size) => new()
    {
        Burst = count, Shape = ParticleShape.Disc, Facing = ParticleFacing.Motion, Spread = (0, 80),
        Speed = (speed * 0.4f, speed), Drag = 2.5f, Gravity = speed, Size = (size * 0.6f, size), Lifetime = (0.2f, 0.5f),
        Palette = [Heat, Color.White, Theme.Gold], SizeOverLife = Shrinking, Additive = 0.4f,
    };

    /// <summary>Solid bits that fly, bounce and lie for a moment.</summary>
    public static ParticleEffect Debris(int count, float speed, float size, params Color[] colors) => new()
    {
        Burst = count, Mesh = Chip, Spread = (5, 55), Speed = (speed * 0.5f, speed), Gravity = speed * 2.4f, Bounce = 0.35f,
        Size = (size * 0.45f, size), Spin = (-500, 500), Lifetime = (0.8f, 1.4f), Palette = colors,
    };
}
