/*
 * Makes the particle bursts that other screens attach to their objects. Both methods return an
 * effect that does not start by itself: the caller plays it or sets PlayOnEnable, and for sparks
 * the nested ring needs the same treatment.
 */
namespace Parapet.Content;

/// <summary>The bursts of light that the screens celebrate with.</summary>
internal static class Sparks
{
    private static readonly Color[] Golds = [Color.White, Theme.PaleGold, Theme.Gold];
    private static readonly Color[] Festive = [Theme.Gold, Theme.Green, Theme.Blue, Theme.Red, Theme.Purple, Color.White];

    /// <summary>A ring and a scatter of twinkles that reach about <paramref name="reach"/> pixels.</summary>
    public static ParticleEffect AddSparks(this Component parent, float reach)
    {
        // Everything scales with reach: at 200 the twinkles start within 60 pixels and fly at 300
        // to 800, while the strong drag stops them near the intended distance.
        var sparks = parent.AddChild("Sparks", new ParticleEffect
        {
            OverInterface = true, PlayOnEnable = false, Burst = 18, Shape = ParticleShape.Sparkle, Palette = Golds,
            Radius = reach * 0.3f, Speed = (reach * 1.5f, reach * 4), Drag = 5, Size = (36, 84), Lifetime = (0.4f, 0.75f),
            Spin = (-160, 160),
        });
        // The size is a diameter, hence twice the reach: 400 for a reach of 200. The ring is gone
        // after 0.32 seconds, before the first twinkle dies at 0.4.
        sparks.AddChild("Ring", new ParticleEffect
        {
            OverInterface = true, PlayOnEnable = false, Burst = 1, Shape = ParticleShape.Ring, Color = Theme.PaleGold,
            Additive = 0.6f,
            Size = reach * 2, Lifetime = 0.32f, SizeOverLife = Curve.Linear((0, 0.3f), (0.4f, 0.8f), (1, 1)),
        });
        return sparks;
    }

    /// <summary>A fountain of coloured paper.</summary>
    public static ParticleEffect AddConfetti(this Component parent) => parent.AddChild("Confetti", new ParticleEffect
    {
        OverInterface = true, PlayOnEnable = false, Burst = 70, Shape = ParticleShape.Square, Palette = Festive,
        Direction = Vector3.UnitY, Spread = (0, 75), Speed = (600, 1900), Gravity = 1500, Drag = 2.4f, Size = (16, 30),
        Lifetime = (1.1f, 1.9f), Spin = (-500, 500),
    });
}
